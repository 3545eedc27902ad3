/*
 * Checks reminders, leaderboard rows, the rater and promotion claims against rows of worked
 * values. The notification tests put a LocalDesktopNotifications in place before they spawn
 * Notifications, step the sandbox so that it can start, and then read what was scheduled. The row
 * tests build a FieldUI with just the parts the call under test needs. The rater tests work on the
 * static AppRaterController, directly or through StandardRater, and set their own values after
 * Init wherever they call it.
 */
using Orbix.Rater.Controller;

namespace Ziriv.Tests;

/// <summary>The rules of the notifications, the leaderboard rows, the rater and the promotions, each at the value the rules give it.</summary>
public sealed class ServiceRuleTests
{
    [Fact]
    public void The_five_channels_are_made_as_listed_and_only_loud_ones_ring() => Sandbox.Run(() =>
    {
        Outside.Replace<IDesktopNotifications>(new LocalDesktopNotifications(() => new NoticeRecord()));
        var manager = CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);

        // Each channel is flattened to one text so that a mismatch shows all its settings at once.
        // A channel without a sound of its own ends in an empty field.
        Assert.Equal(
            [
                "high_importance|High importance notifications|Only high importance notifs|High|True|True|custom_sound",
                "basic|Basic notifications|All of the notifications|Default|True|False|",
                "low_importance|Low importance notifications|Only low importance notifs|Low|False|False|",
                "s_low_importance|Super low importance notifications|Only super low importance notifs|Low|False|False|",
                "none_importance|The lowest importance notifications|Only the lowest importance notifs|None|False|False|",
            ],
            new[] { "high_importance", "basic", "low_importance", "s_low_importance", "none_importance" }.Select(id => manager.GetChannel(id)!).Select(c => $"{c.Id}|{c.DisplayName}|{c.Description}|{c.Importance}|{c.VibrationEnabled}|{c.SoundEnabled}|{c.CustomSoundName}"));

        // The sound flag is set for all three, yet Low stays silent: a notification rings only if
        // its channel has sound and its importance is at least Default.
        var sounds = new[] { NotificationChannel.ChannelImportance.Low, NotificationChannel.ChannelImportance.Default, NotificationChannel.ChannelImportance.High }
            .Select(importance => NotificationsDesktop.ToData(new Notification(1, new NotificationChannel("x") { SoundEnabled = true, Importance = importance })).soundEnabled);
        Assert.Equal([false, true, true], sounds);
        // The reverse case: High importance alone does not ring, as a new channel's sound flag is
        // off until it is set.
        Assert.False(NotificationsDesktop.ToData(new Notification(1, new NotificationChannel("x") { Importance = NotificationChannel.ChannelImportance.High })).soundEnabled);
    });

    [Fact]
    public void A_game_reminder_goes_to_the_basic_channel_under_its_title_and_keeps_the_earlier_ones() => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        Notifications.CreateNotification(Clock.Now.AddHours(3), "Daily race open", Notifications.DailyRaceId);

        // Fails if nothing was scheduled and also if more than one reminder was.
        var sent = Assert.Single(desktop.Scheduled);
        // Title and status both carry the game's name, and the text given goes into the content. A
        // repeat of 0 milliseconds belongs to a reminder that fires once; vibration on and sound
        // off are the settings of the basic channel.
        Assert.Equal(
            (2, "basic", "Ziriv Uvo Dadaru", "Ziriv Uvo Dadaru", "Daily race open", 0L, false, true, false),
            (sent.id, sent.channelId, sent.title, sent.status, sent.content, sent.millisToRepeat, sent.clearPreviousNotifications, sent.vibration, sent.soundEnabled));
    });

    [Fact]
    public void A_start_withdraws_the_fixed_reminders_and_forgets_the_pack_reminders_that_are_past() => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        // These reminders are scheduled before Notifications exists, so the test has to start the
        // desktop service itself.
        desktop.Init(false);
        // Ids 0, 1 and 2 are the fixed reminders that a start withdraws; 30 and 33 lie outside
        // them and must survive. All are set for a day ahead, so none goes missing by falling due
        // during the test.
        foreach (var id in new[] { 0, 1, 2, 30, 33 })
        {
            desktop.ScheduleNotification(new NotifData { id = id, millisToFire = NotifClock.MillisFrom(NotifClock.StartTime(), Clock.Now.AddDays(1)), channelId = "basic" });
        }

        // Saved before the spawn, because the start is what sorts the records: one pack is a
        // minute past and goes, the other is five hours ahead and stays.
        Preferences.SetString(Notifications.PrefsKey, Json.Write(new NotificationsPrefs { notifications = [NotifPrefs.NewIAP(5, "gone", Clock.Now.AddMinutes(-1)), NotifPrefs.NewIAP(6, "kept", Clock.Now.AddHours(5))] }));
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);

        Assert.Equal([30, 33], desktop.Scheduled.Select(each => each.id));
        Assert.Equal(["kept"], Json.Read<NotificationsPrefs>(Preferences.GetString(Notifications.PrefsKey)).notifications.Select(record => record.iap_id));
    });

    // Each row: when a second pack ends, in hours after a first that ends at 20:00 and was reminded of at 19:00, and the hour of
    // its own reminder: none while the first reminder lies within the two hours before its end, both bounds included.
    [Theory]
    [InlineData(1.0, null)]
    [InlineData(-1.0, null)]
    [InlineData(2.0, 21.0)]
    [InlineData(-1.5, 17.5)]
    public void A_pack_reminder_keeps_clear_of_one_within_the_two_hours_before_its_end(double endsAfter, double? remindedAt) => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        // Two days ahead, so that every time in the rows still lies in the future at whatever hour
        // the test runs.
        var first = Clock.Now.Date.AddDays(2).AddHours(20);
        Notifications.CreateSpecialPackNotification(first, "first");
        // A reminder comes an hour before its pack's end. An end at 21:00 looks back to 19:00 and
        // an end at 19:00 looks at 17:00 to 19:00; both find the first reminder at 19:00 and add
        // none. An end at 22:00 looks back only to 20:00 and gets 21:00; an end at 18:30 is over
        // before 19:00 and gets 17:30.
        Notifications.CreateSpecialPackNotification(first.AddHours(endsAfter), "second");

        var start = NotifClock.StartTime();
        // The scheduled times are milliseconds from NotifClock's start, so they are turned back
        // into clock time and then into hours since midnight of the first pack's day.
        Assert.Equal(remindedAt is null ? [19.0] : [19.0, remindedAt.Value], desktop.Scheduled.Select(each => (start.AddMilliseconds(each.millisToFire) - first.Date).TotalHours));
    });

    // Each row: a name, a score and a rank, and what the row shows: its position, its badge and its text.
    [Theory]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", 1234567, 2, "2", 2, "AAAAAAAAAAAAAAA... - 1,234,567")]
    [InlineData("AAAAAAAAAAAAAAAA", 1234567, 3, "3", 3, "AAAAAAAAAAAAAAAA - 1,234,567")]
    [InlineData("AAAAAAAAAAAAAAAAA", 1234567, 4, "4", 4, "AAAAAAAAAAAAAAA... - 1,234,567")]
    [InlineData("RIDER", 0, 7, "7", 4, "RIDER")]
    [InlineData("RIDER", 1, 1, "1", 1, "RIDER - 1")]
    [InlineData("RIDER", -5, 0, "-", 0, "RIDER")]
    public void A_row_shows_its_position_badge_and_a_name_cut_to_fit_its_score(string name, int score, int rank, string position, int badge, string text) => Sandbox.Run(() =>
    {
        var owner = new SceneObject("Row");
        // Five badges: ranks 1 to 3 have their own, every later rank in the rows shares the one at
        // index 4, and rank 0, which shows "-" as its position, uses index 0.
        var sprites = Enumerable.Range(0, 5).Select(i => Sprite.Painted($"badge{i}", 1, 1, _ => { })).ToArray();
        var row = owner.Add(new FieldUI { position = owner.Add<TextLabel>(), nameText = new SceneObject("Name", owner).Add<TextLabel>(), leader = owner.Add<SpriteRenderer>(), _PositionSprites = sprites });
        // Beside a score a name of 16 characters still fits, and one of 17 is cut to its first 15
        // plus three dots. A score of 0 or below is left out together with its dash.
        row.UpdateText(name, score, rank);
        Assert.Equal((position, sprites[badge], text), (row.position.Text, row.leader.Sprite, row.nameText.Text));
    });

    // Each row: whether the row is the player's own, and then its highlight, its touch and the colour of its name.
    [Theory]
    [InlineData(true, 1f, 1f, 1f)]
    [InlineData(false, 0.88f, 0.51f, 0.07f)]
    public void Only_the_player_s_own_row_is_lit_and_touchable_and_its_name_white(bool own, float red, float green, float blue) => Sandbox.Run(() =>
    {
        var owner = new SceneObject("Row");
        var row = owner.Add(new FieldUI { nameText = owner.Add<TextLabel>(), selection = new SceneObject("Selection", owner), touch = owner.Add<BoxCollider>() });
        // One call sets all three signs, so highlight, touch and colour cannot disagree. The row
        // has no position or badge here, so Select must manage without them.
        row.Select(own);
        Assert.Equal((own, own, new Color(red, green, blue, 1)), (row.selection.ActiveSelf, row.touch.Enabled, row.nameText.Color));
    });

    // Each row of the time table: the language, a name and its seconds on the road, and the row's text, the time written
    // with the countdown's letters; a long name is cut to leave the time room.
    [Theory]
    [InlineData("en", "KESTREL", 5025, "KESTREL - 01H 23M")]
    [InlineData("en", "MARROW", 621, "MARROW - 10M 21S")]
    [InlineData("en", "LUMO", 45, "LUMO - 45S")]
    [InlineData("en", "PIPIT", 305, "PIPIT - 05M 05S")]
    [InlineData("de", "WREN", 7, "WREN - 07S")]
    [InlineData("en", "RIDER", 0, "RIDER")]
    [InlineData("en", "AAAAAAAAAAAAAAAAAAAA", 621, "AAAAAAAAAAAAAAA... - 10M 21S")]
    [InlineData("ru", "MARROW", 5025, "MARROW - 01Ч 23М")]
    [InlineData("jap", "LUMO", 621, "LUMO - 10分 21秒")]
    public void A_row_of_the_time_table_writes_its_score_as_a_time(string language, string name, int seconds, string text) => Sandbox.Run(() =>
    {
        // The language has to be chosen before UpdateText, which is where the time's letters are
        // written into the text.
        LocalizationManager.SwitchTo(language);
        var owner = new SceneObject("Row");
        var row = owner.Add(new FieldUI { position = owner.Add<TextLabel>(), nameText = new SceneObject("Name", owner).Add<TextLabel>(), leader = owner.Add<SpriteRenderer>(), scoresAreTimes = true });
        // The two largest units are shown, each with two digits: 5025 seconds are 1 hour, 23
        // minutes and 45 seconds, and the 45 are dropped. 621 gives 10 minutes and 21 seconds, and
        // below a minute the seconds stand alone. A score of 0 leaves the bare name, as in the
        // table of points.
        row.UpdateText(name, seconds, 3);
        Assert.Equal(text, row.nameText.Text);
        LocalizationManager.SwitchTo("en");
    });

    // Each row: the skip limit, the later answers given before, and what is saved after one more.
    [Theory]
    [InlineData(0, 2, null)]
    [InlineData(-1, 2, null)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 2, -1)]
    [InlineData(1, 0, -1)]
    public void A_later_answer_counts_towards_the_limit_and_the_last_switches_the_rater_off(int limit, int before, int? saved) => Sandbox.Run(() =>
    {
        // With no earlier answers the key is left out altogether, as it is for a player who has
        // never been asked.
        if (before > 0)
        {
            Preferences.SetInt(StandardRater.SkipsKey, before);
        }

        var rater = StandardRater.Instance;
        rater.Init();
        // Set after Init, so that the row's own limit is the one in force when the answer is
        // given.
        AppRaterController.maxSkipsToDisable = limit;
        rater.NoAction();
        // -1 is the mark for "never again". With a limit of 3, two answers before and this one
        // reach it, so -1 is saved instead of 3. With a limit of 0 or below nothing is counted:
        // the 2 stays and the rater does not report too many skips.
        Assert.Equal((saved ?? before, saved == -1), (Preferences.GetInt(StandardRater.SkipsKey), rater.HasSkippedTooMuchTimes()));
        // The rater's own record is written only when the answer counted, so a limit of 0 or below
        // leaves no trace of it.
        Assert.Equal(saved is not null, Preferences.HasKey(StandardRater.RaterKey));
    });

    // Each row: the stars of the rater's stage (5 by the remote default) and of the one before, whether the daily race's guide
    // is due, and whether the rater opens on the way back from a race.
    [Theory]
    [InlineData(0, 3, false, true)]
    [InlineData(3, 3, false, true)]
    [InlineData(-1, 3, false, false)]
    [InlineData(0, -1, false, true)]
    [InlineData(0, 3, true, false)]
    public void The_rater_waits_for_its_stage_and_gives_way_to_the_daily_guide(int stars, int starsBefore, bool dailyGuide, bool opens) => Sandbox.Run(() =>
    {
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Global.TutorialProgress = 3;
        // The guide's stage number comes from the table, and its saved stars decide: 1 makes the
        // daily guide due in these rows, -1 does not.
        Preferences.SetInt(Global.SavedKeyNames.stage + TSV.Instance.GetTutDailyMission(), dailyGuide ? 1 : -1);
        // Zero stars on stage 5 are enough to open the rater; only -1 holds it back.
        Preferences.SetInt(Global.SavedKeyNames.stage + 5, stars);
        // The stage before is varied to show that it has no say: -1 there still lets the rater
        // open.
        Preferences.SetInt(Global.SavedKeyNames.stage + 4, starsBefore);
        var launched = 0;
        (AppRaterController.raterTrigger, AppRaterController.raterEnabled) = (StandardRater.DefaultTrigger, true);
        AppRaterController.SetRaterLaunchAction(() => launched++);

        // The returned answer and the launch are checked together, so neither a launch reported as
        // refused nor a success without a launch can pass.
        Assert.Equal((opens, opens ? 1 : 0), (StandardRater.Instance.ShowDefault(), launched));
    });

    // Each row: the configured switch and skip limit, and what the rater makes of them.
    [Theory]
    [InlineData("true", "3", true, 3)]
    [InlineData("YES", "0", true, 0)]
    [InlineData("yes", "2", false, 2)]
    [InlineData("1", "x", false, 0)]
    [InlineData("TRUE", "-4", false, -4)]
    public void The_rater_is_on_only_for_true_or_YES_and_a_skip_limit_that_is_no_number_is_none(string enabled, string skips, bool on, int limit) => Sandbox.Run(() =>
    {
        AppRaterController.Init();
        var values = AppRaterController.requiredKeys.ToDictionary(key => key, key => key == "apprater_enabled" ? enabled : "5");
        // Written over the "5" that every key received, so that the rewards below keep their 5
        // whatever the limit is.
        values["apprater_not_now_never_show"] = skips;
        AppRaterController.ApplyDownloadedConfig(System.Text.Json.JsonSerializer.Serialize(values));
        // The switch is compared with its case: "true" and "YES" turn the rater on, while "TRUE"
        // and "yes" do not. A limit of "x" becomes 0, but "-4" is a number and is kept as it is.
        Assert.Equal((on, limit, 5, 5), (AppRaterController.raterEnabled, AppRaterController.maxSkipsToDisable, AppRaterController.RateRewardSoft, AppRaterController.RateRewardHard));
    });

    [Theory]
    [InlineData(0, "CrossPromoManager.RewardClaimed.Promo0")]
    [InlineData(1, "CrossPromoManager.RewardClaimed.Promo1")]
    [InlineData(2, null)]
    [InlineData(-1.0, null)]
    public void Only_the_two_promotions_keep_a_claim_and_any_other_counts_as_claimed(int id, string? key) => Sandbox.Run(() =>
    {
        // A promotion without a key counts as claimed before anything is saved, so it can never be
        // paid; the two with a key start unclaimed.
        Assert.Equal((key, key is null), (CrossPromoManager.GetRewardPrefsKey(id), CrossPromoManager.IsRewardClaimed(id)));
        // Also called for ids without a key, where it must neither throw nor change the answer.
        CrossPromoManager.SetRewardClaimed(id);
        Assert.True(CrossPromoManager.IsRewardClaimed(id));
        Assert.Equal(key is null ? 0 : 1, key is null ? 0 : Preferences.GetInt(key));
    });

    // Each row: the rater's condition and its target, against a game value of 4 for all four; a condition holds from its target up.
    [Theory]
    [InlineData("apprater_cond_gamesession", 4, true)]
    [InlineData("apprater_cond_gamesession", 5, false)]
    [InlineData("apprater_cond_game_counter", 4, true)]
    [InlineData("apprater_cond_game_counter", 5, false)]
    [InlineData("apprater_cond_minimum_game_balance", 4, true)]
    [InlineData("apprater_cond_minimum_game_balance", 5, false)]
    [InlineData("apprater_cond_minimum_win_in_row", 4, true)]
    [InlineData("apprater_cond_minimum_win_in_row", 5, false)]
    public void Each_condition_of_the_rater_holds_from_its_target_up(string condition, int target, bool holds) => Sandbox.Run(() =>
    {
        // All four getters answer 4, so the rows hold whichever condition each getter serves.
        StandardRater.Instance.Init(() => 4, () => 4, () => 4, () => 4, () => true, () => { });
        Assert.Equal(4, AppRaterController.conditions.Count);
        foreach (var name in AppRaterController.conditions.Keys)
        {
            // The other three targets are set to 0, which a value of 4 meets, so the named
            // condition is the only one whose target the row varies.
            AppRaterController.targetValues[name] = name == condition ? target : 0;
        }

        Assert.Equal(holds, AppRaterController.conditions[condition].IsSatisfied());
    });
}
