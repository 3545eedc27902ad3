/*
 * Checks rules of the game's core without starting a player: rival ratings and draws, traffic
 * bands, the difficulty curve, screen classes, saved values, the race log and localized text.
 * Tests that touch game state wrap their body in Sandbox.Run, and those needing table data first
 * add a TSV component loaded through TableReader. Many expectations depend on the order of calls,
 * because a getter, a lookup or a language switch changes static state that the next line reads.
 */
using System.Globalization;

namespace Ziriv.Tests;

public sealed class CoreRuleTests
{
    [Fact]
    public void A_window_with_too_few_rivals_is_filled_with_the_nearest_rated() => Sandbox.Run(() =>
    {
        // The list position in ai_fever_tsv doubles as the rival id, which is why a drawn id can
        // index ratings further down.
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var ratings = tables.file.ai_fever_tsv.ConvertAll(tables.GetOverall);
        // The first window holds just the top rating and the second, 1000 above it, holds no
        // rival, so both must be topped up to three from below.
        foreach (var window in new[] { ratings.Max(), ratings.Max() + 1000 })
        {
            var drawn = tables.GetCarsIDOverall(window, window, 3);
            // Distinct makes a rival drawn twice fail the test, since fewer than three ratings
            // would remain. Sorting both sides leaves the order of the draw open.
            Assert.Equal(ratings.OrderDescending().Take(3), drawn.Distinct().Select(id => ratings[id]).OrderDescending());
        }
    });

    [Fact]
    public void A_rival_row_is_rated_by_its_bike_at_its_upgrade_levels() => Sandbox.Run(() =>
    {
        // The component is dropped but must be added first: GetOverallAI is handed only a row
        // number and no tables.
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Equal([133, 150], new[] { 0, 1 }.Select(LoaderGameplay.GetOverallAI));
    });

    [Fact]
    public void A_traffic_kind_keeps_its_periods_by_speed_band_and_the_curve_its_steps() => Sandbox.Run(() =>
    {
        var row = new traffic_tsv { spawn_period = 2, spawn_period2 = 1, spawn_period3 = 0.5f, spawn_period_mod_speed = 100, spawn_period_mod_speed2 = 130, car_spawn_distance = 1, car_spawn_distance2 = 3, car_spawn_mod_speed = 100, spawn_chance = 4, car_spawn_chance_mod = 1 };
        var free = new SpawningCar(row, trafficFactor: 1.5f) { counter = 1 };
        // A limit belongs to the band below it. With the factor 1.5, speed 100 gives 2 * 1.5 = 3,
        // 101 and 130 give 1 * 1.5 = 1.5, and 131 gives 0.5 * 1.5 = 0.75. The distance changes at
        // the same place, from 1 * 1.5 to 3 * 1.5.
        Assert.Equal([3, 1.5f, 1.5f, 0.75f], new[] { 100, 101, 130, 131 }.Select(free.PeriodAt));
        Assert.Equal((1.5f, 4.5f, 1f), (free.DistanceModAt(100), free.DistanceModAt(101), free.Weight));

        var curve = Difficulty.Draw(1000, 0, 200, 200, (0.25f, 0.5f, 0.375f), 1.5f, [14, 13, 12, 11, 8, 4, 2]);
        // The total is 1000 + 0 + 200 + 200 = 1400, the amplitude 0.5 - 0.25, and 0.375 lies 0.125
        // from either end. These fractions are exact in binary, so no tolerance is needed.
        Assert.Equal((0.25f, 0.125f, 0.125f, 1400), (curve.Amplitude, curve.DifficultyStep, curve.RelapseStep, curve.TotalDistance));

        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Equal((0, tables.SpawnCarsList.Count), (tables.GetSpawnChance(999), tables.SpawnListSize));
    });

    [Fact]
    public void The_default_curve_rises_relapses_and_keeps_the_level_it_last_worked_out() => Sandbox.Run(() =>
    {
        var curve = new Difficulty();
        // Factor and level add up to 1.5 in each row. The level climbs from 0.3 to 0.45 at 1300
        // and has dropped back to 0.4 at 1400.
        foreach (var (distance, factor, level) in new[] { (0, 1.2f, 0.3f), (1150, 1.15f, 0.35f), (1300, 1.05f, 0.45f), (1400, 1.1f, 0.4f) })
        {
            Assert.Equal(factor, curve.GetDifficulty(distance), 4);
            // CurrentDifficulty is static and holds the result of the latest GetDifficulty call,
            // so it has to be read after that call.
            Assert.Equal(level, Difficulty.CurrentDifficulty, 4);
        }
    });

    /// <summary>
    /// The raw ratio is the long side over the short one, while the UI range is width over height.
    /// The portrait row tells them apart: 1920 / 1080 = 1.7778 against 1080 / 1920 = 0.5625. A
    /// screen as wide as 2.1667 still counts as Ratio169.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, Device.ScreenRatio.Ratio169, 1.7778f, 1.7778f)]
    [InlineData(1080, 1920, Device.ScreenRatio.Ratio169, 1.7778f, 0.5625f)]
    [InlineData(1024, 768, Device.ScreenRatio.Ratio43, 1.3333f, 1.3333f)]
    [InlineData(1500, 1000, Device.ScreenRatio.Ratio32, 1.5f, 1.5f)]
    [InlineData(1680, 1050, Device.ScreenRatio.Ratio1610, 1.6f, 1.6f)]
    [InlineData(2340, 1080, Device.ScreenRatio.Ratio169, 2.1667f, 2.1667f)]
    public void A_screen_falls_in_its_aspect_class(int width, int height, Device.ScreenRatio expected, float raw, float uiRange)
    {
        var (ratio, measuredRaw, measuredRange) = Device.AspectOf(width, height);
        Assert.Equal((expected, raw, uiRange), (ratio, MathF.Round(measuredRaw, 4), MathF.Round(measuredRange, 4)));
    }

    [Fact]
    public void The_first_session_flag_answers_once_and_the_avatar_is_read_once() => Sandbox.Run(() =>
    {
        // Reading the flag changes it: the first read gives true and stores 0, the second gives
        // false. The default of 1 passed to GetInt proves that the 0 was really written. The tuple
        // relies on left-to-right evaluation.
        Assert.Equal((true, false, 0), (Global.KIllSwitchFirstSesion, Global.KIllSwitchFirstSesion, Preferences.GetInt("KIllSwitchFirstSesion", 1)));

        Preferences.SetInt("PlayerAvatarID", 3);
        Assert.Equal(3, Global.PlayerAvatarID);
        // Changing the preference directly goes unnoticed, because the first read has been kept.
        // Setting the property updates both the kept value and the preference.
        Preferences.SetInt("PlayerAvatarID", 5);
        Assert.Equal(3, Global.PlayerAvatarID);
        Global.PlayerAvatarID = 7;
        Assert.Equal((7, 7), (Global.PlayerAvatarID, Preferences.GetInt("PlayerAvatarID")));
    });

    [Fact]
    public void A_daily_reward_that_is_missing_is_looked_for_again() => Sandbox.Run(() =>
    {
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Null(tables.DailyRewardEntry(0, 999));
        var late = new daily_rewards_tsv { id_daily = 999, days_row = 1 };
        tables.file.daily_rewards_tsv.Add(late);
        // Fails if the earlier miss had been remembered. The day argument counts from 0 and
        // days_row from 1, so day 0 finds this row and day 1 finds none.
        Assert.Same(late, tables.DailyRewardEntry(0, 999));
        Assert.Null(tables.DailyRewardEntry(1, 999));
    });

    [Fact]
    public void The_sample_old_save_holds_no_owned_bike() => Sandbox.Run(() =>
    {
        // Puts the sample save in place, so it must run before LoadOld reads the bike from it.
        UpdateRewards.FakeTest();
        var old = UpdateRewards.LoadOld("Car2");
        Assert.Equal((2, false, 2, 1, 1), (Global.TutorialProgress, old.available, old.speed, old.lives, old.totalLives));
    });

    [Fact]
    public void A_bike_is_saved_alike_whatever_the_number_format() => Sandbox.Run(() =>
    {
        var usual = CultureInfo.CurrentCulture;
        // Under this culture a careless parse would take the dot in 1.5 for a group separator and
        // read 15, and a careless save would write 1,5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            const string record = "1;2;3;4;5;6;7;8;9;10;1.5;1.25;1.75;1;0.5;11;12";
            var bike = CarInfo.Parse("Car2", record);
            bike.Save();
            // The eleventh field, 1.5, is nearMissBonus. Comparing the whole record covers the
            // other sixteen fields and their order.
            Assert.Equal((1.5f, record), (bike.nearMissBonus, Preferences.GetString("Car2")));
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed would affect whatever runs
            // there next.
            CultureInfo.CurrentCulture = usual;
        }
    });

    [Fact]
    public void The_race_log_goes_on_after_a_file_error() => Sandbox.Run(() =>
    {
        var (log, path) = (new SceneObject("Log").Add<LoggerGame.Logger>(), Path.Combine(App.DataFolder, $"{Clock.Now:yyyy-MM-dd}.txt"));
        // A directory with the log file's name makes the first write fail. Log must swallow that
        // error, or the test would end there.
        Directory.CreateDirectory(path);
        log.Log("lost");
        Directory.Delete(path);
        log.Log("kept");
        // The failed entry still used up ID 1. The pattern spans the whole file, so it also shows
        // that the lost text is not written later.
        Assert.Matches(@"^Race ID 2 .*\nkept$", File.ReadAllText(path));
    });

    [Fact]
    public void A_missing_or_misfitting_text_shows_a_placeholder() => Sandbox.Run(() =>
    {
        Assert.Equal(("#ARGH", ""), (LocalizationManager.GetText("nowhere"), Translations.Get("nowhere")));
        // One figure does not fit this text's placeholders, which yields a marker instead of an
        // exception. Without figures the text comes back unformatted, with {0} still in it.
        Assert.Equal("#FOARGH", LocalizationManager.GetText("stage_ratings", 1));
        Assert.Contains("{0}", LocalizationManager.GetText("stage_ratings"));
        LocalizationManager.SwitchTo("de");
        // Going through German first shows that an unknown language falls back to English rather
        // than keeping the current one.
        LocalizationManager.SwitchTo("unknown");
        Assert.Equal("en", LocalizationManager.currentLangId);
    });

    /// <summary>Figures follow the chosen language while parsing stays invariant, so saves and tables read the same everywhere.</summary>
    [Fact]
    public void Figures_are_written_with_the_chosen_languages_separators() => Sandbox.Run(() =>
    {
        // Russian and French groups are parted by the no-break space U+00A0; an ordinary space
        // would not match.
        foreach (var (language, money, time) in new[]
        {
            ("en", "1,234,567", "12.50 s"), ("jap", "1,234,567", "12.50 s"), ("th", "1,234,567", "12.50 s"),
            ("de", "1.234.567", "12,50 s"), ("ru", "1\u00A0234\u00A0567", "12,50 c"), ("fr", "1\u00A0234\u00A0567", "12,50 s"),
        })
        {
            LocalizationManager.SwitchTo(language);
            Assert.Equal((money, time), (LanguageCulture.Format($"{1234567:N0}"), LanguageCulture.Format($"{12.5f:0.00} {UnitsMeasurement.seconds}")));
            Assert.Equal(money, LanguageCulture.Number(1234567));
            Assert.Equal($"+{money} P", LanguageCulture.VipPoints(1234567));
            // A plain interpolated string uses the thread's culture, so its commas here show that
            // SwitchTo leaves that culture alone.
            Assert.Equal(("1,234,567", 0.5f), ($"{1234567:N0}", ParserHelper.ParserFloat("0.5").value));
        }

        LocalizationManager.SwitchTo("en");
    });

    /// <summary>A text's figures are written as its language writes them, whatever type the caller holds them in.</summary>
    [Theory]
    [InlineData("en", 4000, "You need 4,000 ")]
    [InlineData("de", 4000, "Du brauchst 4.000 ")]
    [InlineData("de", 4000f, "Du brauchst 4.000 ")]
    [InlineData("de", 4000L, "Du brauchst 4.000 ")]
    [InlineData("de", 999, "Du brauchst 999 ")]
    [InlineData("de", -1500, "Du brauchst -1.500 ")]
    [InlineData("de", 1.5f, "Du brauchst 1,5 ")]
    [InlineData("de", "x1000", "Du brauchst x1000 ")]
    public void A_text_s_figures_follow_its_language(string language, object figure, string text) => Sandbox.Run(() =>
    {
        LocalizationManager.SwitchTo(language);
        // The int, float and long 4000 must come out alike, 999 is too short for a separator, and
        // a string such as x1000 passes through untouched.
        Assert.Equal(text, LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", figure));
        LocalizationManager.SwitchTo("en");
    });

    [Fact]
    public void The_older_texts_come_from_a_document_or_from_their_defaults()
    {
        // The file is deleted at the end, so the language code must be one that no real document
        // uses.
        var path = ContentFiles.PathOf("languages/lang.zz.xml");
        try
        {
            File.WriteAllText(path, "<strings><play>SPILL</play></strings>");
            // An element absent from the document keeps its default, here BACK, whereas XML that
            // breaks off makes the whole load return null.
            Assert.True(Lang.LoadXML("zz") is { play: "SPILL", back: "BACK" });
            File.WriteAllText(path, "<strings><play>");
            Assert.Null(Lang.LoadXML("zz"));
        }
        finally
        {
            File.Delete(path);
        }

        // Covers the whole enum, so a new LocalizedString value without a text fails here. The
        // label must exist before GetLocalizedString is added, since its text is read straight
        // afterwards.
        Sandbox.Run(() => Assert.All(Enum.GetValues<LocalizedString>(), text =>
        {
            var label = new SceneObject("Label").Add<TextLabel>();
            label.Owner.Add(new GetLocalizedString { text = text });
            Assert.NotEmpty(label.Text);
        }));
    }
}
