using System.Text.RegularExpressions;

namespace Ziriv.Tests;

public sealed partial class RaceKindTests
{
    /// <summary>Each kind as the menus choose it, with the flags that the rest of the game still reads and the screen it ends on.</summary>
    [Fact]
    public void Each_kind_is_chosen_once_and_the_flags_and_its_result_screen_follow() => Sandbox.Run(() =>
    {
        (Action Choose, RaceKind Kind, bool Story, bool Hardcore, bool Stage, bool Duel, bool Vip, bool Daily, bool Sprint, bool FreeRide, RaceKind.ResultScreen Screen)[] cases =
        [
            (() => RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode), RaceKind.Story, true, false, true, false, false, false, false, false, RaceKind.ResultScreen.StageSummary),
            (() => RaceKind.SetHardcore(true), RaceKind.Hardcore, false, true, true, false, false, false, false, false, RaceKind.ResultScreen.StageSummary),
            (() => RaceKind.ChooseMode(Global.RaceTypeEnum.multiplayer), RaceKind.Duel, false, false, false, true, false, false, false, false, RaceKind.ResultScreen.Result),
            (() => RaceKind.ChooseMode(Global.RaceTypeEnum.vipMode), RaceKind.Vip, false, false, false, false, true, false, false, false, RaceKind.ResultScreen.Result),
            (() => RaceKind.Choose(RaceKind.Daily), RaceKind.Daily, false, false, false, false, false, true, false, false, RaceKind.ResultScreen.NearMissBonus),
            (() => RaceKind.Choose(RaceKind.Sprint), RaceKind.Sprint, false, false, false, false, false, false, true, false, RaceKind.ResultScreen.SprintPanel),
            (() => RaceKind.ChooseFreeRide(Global.PlayModeType.two_line), RaceKind.FreeRide, false, false, false, false, false, false, false, true, RaceKind.ResultScreen.Score),
        ];
        foreach (var (choose, kind, story, hardcore, stage, duel, vip, daily, sprint, freeRide, screen) in cases)
        {
            choose();
            Assert.Equal((kind, screen), (RaceKind.Current, RaceKind.Current.Screen));
            Assert.Equal(
                (story, hardcore, stage, duel, vip, daily, sprint, freeRide),
                (Global.isStoryMode, Global.isHardcoreMode, Global.isStageRace, Global.isMultiplayerMode, Global.isVipMode, Global.isDailyRace, Global.isMinigameMode, Global.isFreeRide));
        }
    });

    [Fact]
    public void The_map_falls_back_to_stages_on_one_line_and_keeps_the_hardcore_switch() => Sandbox.Run(() =>
    {
        RaceKind.Choose(RaceKind.Daily);
        RaceKind.FallBackToStages();
        Assert.Equal((RaceKind.Story, Global.PlayModeType.one_line, false), (RaceKind.Current, Global.playModeType, Global.isDailyRace));

        RaceKind.SetHardcore(true);
        RaceKind.RideLayout(Global.PlayModeType.two_line);
        RaceKind.FallBackToStages();
        Assert.Equal((RaceKind.Hardcore, Global.PlayModeType.two_line), (RaceKind.Current, Global.playModeType));

        RaceKind.ChooseMode(Global.RaceTypeEnum.vipMode);
        Assert.Equal(RaceKind.Vip, RaceKind.Current);
        RaceKind.ChooseStageRaces();
        Assert.Equal(RaceKind.Hardcore, RaceKind.Current);
    });

    /// <summary>
    /// A daily race allows one revive of each sort and ends on the clock, not on lives; the duel and the sprint sell no
    /// revive by video, and the sprint none at all; the daily race and the sprint do not restart; the lessons come in
    /// the stage races and the free ride; only a duel rides on through a pause.
    /// </summary>
    [Fact]
    public void The_kinds_answer_revives_restarts_lives_lessons_and_pauses() => Sandbox.Run(() =>
    {
        Assert.Equal((1, 1, false), (RaceKind.Daily.ReviveLimit(3, byVideo: true), RaceKind.Daily.ReviveLimit(3, byVideo: false), RaceKind.Daily.EndsOnLastLife));
        Assert.All([RaceKind.Story, RaceKind.Hardcore, RaceKind.Vip, RaceKind.Daily, RaceKind.FreeRide], kind => Assert.True(kind.RevivesByVideo));
        Assert.All([RaceKind.Duel, RaceKind.Sprint], kind => Assert.False(kind.RevivesByVideo));
        RaceKind[] all = [RaceKind.Story, RaceKind.Hardcore, RaceKind.Duel, RaceKind.Vip, RaceKind.Daily, RaceKind.Sprint, RaceKind.FreeRide];
        Assert.Equal([true, true, true, true, false, false, true], all.Select(kind => kind.CanRestart));

        // The sprint alone is offered no revive and settles nothing in the race: its panel pays it in the menu.
        Assert.Equal([true, true, true, true, true, false, true], all.Select(kind => kind.OffersRevive));
        Assert.Equal([true, true, true, true, true, false, true], all.Select(kind => kind.SettlesInRace));
        Assert.Equal([true, true, false, false, false, false, true], all.Select(kind => kind.TeachesControls));
        Assert.Equal([false, false, true, false, false, false, false], all.Select(kind => kind.RidesOnThroughPause));
        (RaceKind Kind, int Stage, bool OneLife, bool Bought, bool RevivesOn, int Lives)[] lives =
        [
            (RaceKind.Sprint, 5, false, true, true, 1),
            (RaceKind.Story, 0, true, false, true, PlayerCarControl.EndlessLives),
            (RaceKind.Hardcore, 0, false, false, true, 3),
            (RaceKind.Vip, 4, false, false, false, PlayerCarControl.EndlessLives),
            (RaceKind.Story, 4, true, true, true, 1),
            (RaceKind.Duel, 4, false, true, true, 4),
        ];
        foreach (var (kind, stage, oneLife, bought, revivesOn, expected) in lives)
        {
            Assert.Equal(expected, kind.StartingLives(stage, oneLife, bikeLives: 3, bought, revivesOn));
        }
    });

    /// <summary>
    /// The VIP tier raises what the stage races, the duel and the VIP race pay, by the tier's <c>bonus_races</c>; the
    /// daily race, the sprint and the free ride pay at fixed rates that no tier raises. With 200 VIP points the player
    /// holds the third tier of the table, 10 %.
    /// </summary>
    [Fact]
    public void The_kind_says_whether_the_VIP_tier_raises_its_pay_and_by_how_much() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        ShopManager.Instance.Init();
        (RaceKind Kind, bool Takes)[] kinds =
        [
            (RaceKind.Story, true), (RaceKind.Hardcore, true), (RaceKind.Duel, true), (RaceKind.Vip, true),
            (RaceKind.Daily, false), (RaceKind.Sprint, false), (RaceKind.FreeRide, false),
        ];
        Assert.All(kinds, entry => Assert.Equal((entry.Kind.Name, 1f, 0), (entry.Kind.Name, entry.Kind.VipBonus, entry.Kind.VipPercent)));
        ShopManager.CreditBalance(200, SourceOfFunds.iap, CurrencyType.vip);
        foreach (var (kind, takes) in kinds)
        {
            Assert.Equal((kind.Name, takes, takes ? 1.1f : 1f, takes ? 10 : 0), (kind.Name, kind.TakesVipBonus, kind.VipBonus, kind.VipPercent));
        }

        // The bill takes the kind's factor: the worked VIP race of 300 + 104 + 60 and a mode reward of 500 pays 1,060.
        var tally = new RaceTally { DistanceTravelled = 3000, NearMisses = 20, Over100Time = 30 };
        var bike = new CarInfo { nearMissBonus = 1.2f, speedingBonus = 1 };
        Assert.Equal((1060, 964), (
            RaceBill.Count(tally, bike, (10, 5, 2), 500, doubled: false, RaceKind.Vip.VipBonus).Total,
            RaceBill.Count(tally, bike, (10, 5, 2), 500, doubled: false, RaceKind.FreeRide.VipBonus).Total));
    });

    /// <summary>A VIP race is as long and its clock starts as the length level's row says, whatever the other picks.</summary>
    [Fact]
    public void A_VIP_race_takes_its_length_and_its_clock_from_the_length_picked() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var vip = new SceneObject("Vip").Add<VipModeController>();
        (RaceLaunch.Vip.Players, RaceLaunch.Vip.Difficulty) = (2, 1);
        (int Level, float Metres, int Seconds)[] lengths = [(0, 1500, 60), (1, 2200, 78), (2, 2900, 96), (3, 3600, 114)];
        Assert.Equal(lengths, lengths.Select(row =>
        {
            RaceLaunch.Vip.StageLength = row.Level;
            return (row.Level, vip.Distance, VipModeController.stageTime);
        }));
    });

    /// <summary>Nothing but the kind asks the VIP tier for the race bonus, so that no result screen decides it apart.</summary>
    [Fact]
    public void Nothing_but_the_kind_asks_the_tier_for_the_race_bonus()
    {
        var askers = TextRules.SourceFiles()
            .Where(file => !file.EndsWith($"{Path.DirectorySeparatorChar}RaceKind.cs", StringComparison.Ordinal))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Where(entry => entry.line.Contains("GetBonusRace()", StringComparison.Ordinal) || entry.line.Contains(".bonus_races", StringComparison.Ordinal))
            .Select(entry => $"{Path.GetFileName(entry.file)}:{entry.index + 1}: {entry.line.Trim()}")
            .Where(entry => !entry.StartsWith("vip_system_tsv.cs:", StringComparison.Ordinal) && !entry.StartsWith("VipModeGroupView.cs:", StringComparison.Ordinal))
            .ToList();
        Assert.Empty(askers);
    }

    /// <summary>Every kind's near-miss money, from the tables' rates: the worked sums of each result screen.</summary>
    [Fact]
    public void Near_misses_pay_by_one_rule_at_each_kinds_rate() => Sandbox.Run(() =>
    {
        // A stage: 20 near misses at the stage's 5 coins with a bike bonus of 1.2 pay (1.2 + 5 - 1) x 20.
        Assert.Equal(104, NearMissMoney.Pay(20, NearMissMoney.StageRate(1.2f, 5)));
        Assert.Equal(0, NearMissMoney.Pay(20, NearMissMoney.StageRate(1, 0)));
        Assert.Equal(150, NearMissMoney.Pay(10, NearMissMoney.FreeRideRate));

        (int NearMisses, int Rate, bool Doubled, Global.SceneType Scene, int Bonus, int Summary)[] daily =
        [
            (12, 25, true, Global.SceneType.night_city, 1200, 600),
            (12, 25, false, Global.SceneType.suburbs, 300, 300),
            (7, 200, false, Global.SceneType.night_city, 2800, 1400),
        ];
        foreach (var (nearMisses, rate, doubled, scene, bonus, summary) in daily)
        {
            (Global.dailyReward, Global.sceneType) = (rate, scene);
            Preferences.SetInt("doubleMoney", doubled ? 1 : 0);
            Assert.Equal((bonus, summary), (ResultBonusWindow.NearMissPay(nearMisses), NearMissMoney.Pay(nearMisses, NearMissMoney.DailyRate(nightDoubles: false))));
        }
    });

    /// <summary>The race's kind is chosen in one place: no other file assigns the mode, the road or the hardcore switch.</summary>
    [Fact]
    public void Nothing_but_the_kind_writes_the_race_fields()
    {
        var writers = TextRules.SourceFiles()
            .Where(file => !file.EndsWith($"{Path.DirectorySeparatorChar}RaceKind.cs", StringComparison.Ordinal))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Where(entry => RaceFieldWrite().IsMatch(entry.line) || TupleWrite().IsMatch(entry.line))
            .Select(entry => $"{Path.GetFileName(entry.file)}:{entry.index + 1}: {entry.line.Trim()}")
            .ToList();
        Assert.Empty(writers);
        Assert.Matches(RaceFieldWrite(), "        Global.raceMode = Global.RaceTypeEnum.storeMode;");
        Assert.Matches(TupleWrite(), "        (Global.playModeType, lastClick) = (road, now);");
        Assert.DoesNotMatch(RaceFieldWrite(), "        if (Global.raceMode == mode)");
    }

    [GeneratedRegex(@"Global\.(raceMode|playModeType|hardcoreMode)\s*(=[^=>]|\+=|-=)")]
    private static partial Regex RaceFieldWrite();

    [GeneratedRegex(@"^\s*\([^()]*Global\.(raceMode|playModeType|hardcoreMode)[^()]*\)\s*=[^=>]")]
    private static partial Regex TupleWrite();
}
