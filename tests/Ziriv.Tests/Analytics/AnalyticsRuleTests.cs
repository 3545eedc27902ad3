/*
 * Pins what AnalyticsManager and its helpers send to the engine's and the mobile service, rule by
 * rule. A test that listens calls Listen first, which puts recording services in place, starts the
 * manager and returns two lists that go on filling as events are sent. The test then sets saved
 * values or static counters, makes its calls and compares the lists. The big table of events works
 * through Calls, which maps a row's label to an operation, and through Shown and Expand, which
 * bring the heard and the expected events to the same text. Bodies run inside Sandbox.Run.
 */
using System.Globalization;

namespace Ziriv.Tests;

/// <summary>What each analytics service receives: the names and keys are what the services' readers expect, so they are pinned here.</summary>
public sealed class AnalyticsRuleTests
{
    /// <summary>
    /// The key is the label a row of the table below uses, not always the event's name: "reward_d"
    /// sends reward_d3, and "age_tagging_ok 18" and "age_tagging_ok 17" are two cases of one event.
    /// A label used in a row but missing here makes the lookup throw. The actions run only when a
    /// test invokes them, so they see the state that test has set up.
    /// </summary>
    private static readonly Dictionary<string, Action> Calls = new()
    {
        ["start_gameplay"] = AnalyticsManager.start_gameplay,
        ["stage_start"] = () => AnalyticsManager.stage_start(12),
        ["skip_stage"] = () => AnalyticsManager.skip_stage(4),
        ["stage_ad_rewarded"] = AnalyticsManager.stage_ad_rewarded,
        ["multi_gameplay"] = () => AnalyticsManager.multi_gameplay(7),
        ["multi_win"] = () => AnalyticsManager.multi_win(3),
        ["multi_lose"] = () => AnalyticsManager.multi_lose(3),
        ["multi_special_milestone_reward"] = () => AnalyticsManager.multi_special_milestone_reward(2),
        ["vip_gameplay"] = AnalyticsManager.vip_gameplay,
        ["daily_race_gameplay"] = () => AnalyticsManager.daily_race_gameplay(4),
        ["minigame_start"] = AnalyticsManager.minigame_start,
        ["minigame_finish"] = () => AnalyticsManager.minigame_finish(3, 900),
        ["live_ops_entry_menu"] = AnalyticsManager.live_ops_entry_menu,
        ["live_ops_order_complete"] = () => AnalyticsManager.live_ops_order_complete(2),
        ["live_ops_reward_minPoint"] = () => AnalyticsManager.live_ops_reward_minPoint(100),
        ["shop_entry"] = () =>
        {
            (ShopControllerNew.shopEntryCount, ShopControllerNew.shopEntryTimer) = (2, 7.9f);
            // The visit has to be set just before this call, because without one the summary is
            // not sent. The row expects the 7.9 seconds as 7.
            AnalyticsManager.shop_entry();
        },
        ["buy_moto"] = () => AnalyticsManager.buy_moto(5),
        ["upgrade_speed_moto"] = () => AnalyticsManager.upgrade_speed_moto(1),
        ["upgrade_nitro_moto"] = () => AnalyticsManager.upgrade_nitro_moto(1),
        ["case_normal"] = AnalyticsManager.case_normal,
        ["ad_case_premium"] = AnalyticsManager.ad_case_premium,
        ["vip"] = () => AnalyticsManager.vip(0, 1),
        ["subscription_iap"] = () => AnalyticsManager.subscription_iap(new ShopItemParameters(new shop_bundle_tsv { iap_id = "sub_normal" })),
        ["piggybank_iap"] = AnalyticsManager.piggybank_iap,
        ["special_offer_shop_entry"] = () => AnalyticsManager.special_offer_shop_entry("pack_x"),
        ["free_gift_stage_shop_entry"] = () => AnalyticsManager.free_gift_stage_shop_entry("7"),
        ["free_bike_claim"] = AnalyticsManager.free_bike_claim,
        ["ad_reward_collect"] = () => AnalyticsManager.ad_reward_collect("HARD"),
        ["ad_final_reward_collect"] = () => AnalyticsManager.ad_final_reward_collect("CASE"),
        ["reward_d"] = () => AnalyticsManager.reward_d(3),
        ["crosspromo 0"] = () => CrossPromoManager.SendAnalyticsEvent(0),
        ["crosspromo 1"] = () => CrossPromoManager.SendAnalyticsEvent(1),
        ["tut_main_screen_play"] = AnalyticsManager.tut_main_screen_play,
        ["tut_tilt"] = AnalyticsManager.tut_tilt,
        ["tut_acc"] = AnalyticsManager.tut_acc,
        ["starter_gift_open"] = AnalyticsManager.starter_gift_open,
        ["age_tagging_ok 18"] = () => AnalyticsManager.age_tagging_ok(18),
        ["age_tagging_ok 17"] = () => AnalyticsManager.age_tagging_ok(17),
        ["ageTagAdsTimeOutVer0"] = () => AnalyticsManager.ageTagAdsTimeOutVer0(3),
        ["ageTagAdsTimeOutVer1"] = () => AnalyticsManager.ageTagAdsTimeOutVer1(5, 3),
        ["privacy_sec_session"] = AnalyticsManager.privacy_sec_session,
        ["version_1_23_flag"] = AnalyticsManager.version_1_23_flag,
    };

    // Each row: the operation; what the engine's service receives (name and keys, a value after "="); what the mobile service
    // receives ("PACK" stands for the common pack, "=" for the same as the engine's, "-" for nothing).
    [Fact]
    public void A_one_time_event_goes_once_and_a_first_step_event_repeats_only_at_step_zero_with_the_taps_missed_since() => Sandbox.Run(() =>
    {
        // At step 0 the first call reports the two missed taps and clears the count, so the repeat
        // goes out with 0. At step 1 the event is already on the list of those sent and stays
        // silent. The saved list names it once although it went twice, followed by
        // free_bike_claim, whose second call is dropped.
        var (heard, _) = Listen();
        Global.TutorialProgress = 0;
        AnalyticsManager.AddMissClick();
        AnalyticsManager.AddMissClick();
        AnalyticsManager.tut_main_screen_play();
        AnalyticsManager.tut_main_screen_play();
        Global.TutorialProgress = 1;
        AnalyticsManager.tut_main_screen_play();
        AnalyticsManager.free_bike_claim();
        AnalyticsManager.free_bike_claim();

        Assert.Equal(["tut_main_screen_play", "tut_main_screen_play", "free_bike_claim"], heard.Select(each => each.Name));
        Assert.Equal([2, 0], heard.Take(2).Select(each => each.Values.Single(pair => pair.Key == "tut_miss_tap_amount").Value));
        Assert.Equal("""{"sendOneTimeEvents":["tut_main_screen_play","free_bike_claim"]}""", Preferences.GetString("_AnalyticsPrefs"));
    });

    [Fact]
    public void Only_the_last_three_results_count() => Sandbox.Run(() =>
    {
        // Win, loss, loss, win: the fourth result pushes out the first win, leaving one win and
        // two losses.
        foreach (var won in new[] { true, false, false, true })
        {
            AnalyticsManager.AddGameResult(won);
        }

        Assert.Equal((1, 2), (AnalyticsManager.wonLast3game(), AnalyticsManager.loseLast3game()));
    });

    [Theory]
    [InlineData("start_gameplay", "-", "start_gameplay: PACK")]
    [InlineData("stage_start", "stage_start_12:", "=")]
    [InlineData("skip_stage", "skip_stage: id_skip_stage=4", "skip_stage: id_skip_stage, PACK")]
    [InlineData("stage_ad_rewarded", "stage_ad_rewarded:", "stage_ad_rewarded: PACK")]
    [InlineData("multi_gameplay", "multi_gameplay: multiplayer_id=7, multiplayer_story_ratio=2", "multi_gameplay: PACK, multiplayer_id, multiplayer_story_ratio")]
    [InlineData("multi_win", "multi_win: multiplayer_id_win=3", "=")]
    [InlineData("multi_lose", "multi_lose: multiplayer_id_lose=3", "=")]
    [InlineData("multi_special_milestone_reward", "multi_special_milestone_reward: multiplayer_id_rewards=2", "=")]
    [InlineData("vip_gameplay", "vip_gameplay:", "vip_gameplay: PACK")]
    [InlineData("daily_race_gameplay", "daily_race_gameplay: id_daily_race=4", "daily_race_gameplay: PACK, id_daily_race")]
    [InlineData("minigame_start", "minigame_start:", "=")]
    [InlineData("minigame_finish", "minigame_finish: reward_id=3, minimum_score=900", "=")]
    [InlineData("live_ops_entry_menu", "live_ops_entry_menu: max_stage", "=")]
    [InlineData("live_ops_order_complete", "live_ops_order_complete_2: gameplay_count=6", "live_ops_order_complete_2: gameplay_count, PACK")]
    [InlineData("live_ops_reward_minPoint", "live_ops_reward_minPoint_100: gameplay_count=6", "live_ops_reward_minPoint_100: gameplay_count, PACK")]
    [InlineData("shop_entry", "shop_entry: shop_entry_count_session=2, shop_entry_time_session=7, shop_active_special_offer=0", "=")]
    [InlineData("buy_moto", "buy_moto_5: max_unlocked_stage, soft_amount_befor, iap_count, hard_amount_befor", "buy_moto_5: PACK, max_unlocked_stage, soft_amount_befor, hard_amount_befor")]
    [InlineData("upgrade_speed_moto", "upgrade_speed_moto_1:", "upgrade_speed_moto_1: PACK")]
    [InlineData("upgrade_nitro_moto", "upgrade_nitro_moto_1:", "upgrade_nitro_moto_1: PACK")]
    [InlineData("case_normal", "case_normal: ads_case_count, max_unlocked_stage, max_overall", "case_normal: PACK, ads_case_count, max_unlocked_stage, max_overall")]
    [InlineData("ad_case_premium", "ad_case_premium:", "ad_case_premium: PACK")]
    [InlineData("vip", "vip_0: ads_case_count, max_unlocked_stage, max_overall|vip_1: ads_case_count, max_unlocked_stage, max_overall", "vip_0: PACK, ads_case_count, max_unlocked_stage, max_overall|vip_1: PACK, ads_case_count, max_unlocked_stage, max_overall")]
    [InlineData("subscription_iap", "subscription_iap: id_subscription=\"sub_normal\"", "subscription_iap: PACK, id_subscription")]
    [InlineData("piggybank_iap", "piggybank_iap: gameplay_count=6, soft_count", "piggybank_iap: gameplay_count, soft_count, PACK")]
    [InlineData("special_offer_shop_entry", "special_offer_pack_x_shop_entry:", "=")]
    [InlineData("free_gift_stage_shop_entry", "free_gift_stage_7_shop_entry:", "=")]
    [InlineData("free_bike_claim", "free_bike_claim:", "=")]
    [InlineData("ad_reward_collect", "ad_reward_collect: reward_type=\"HARD\"", "=")]
    [InlineData("ad_final_reward_collect", "ad_final_reward_collect: reward_type=\"CASE\"", "=")]
    [InlineData("reward_d", "reward_d3:", "reward_d3: PACK")]
    [InlineData("crosspromo 0", "crosspromo_g204:", "crosspromo_g204: PACK")]
    [InlineData("crosspromo 1", "crosspromo_h317:", "crosspromo_h317: PACK")]
    [InlineData("tut_main_screen_play", "tut_main_screen_play: tut_inter_time, tut_miss_tap_amount=2", "=")]
    [InlineData("tut_tilt", "tut_tilt: tut_inter_time", "=")]
    [InlineData("tut_acc", "tut_acc:", "=")]
    [InlineData("starter_gift_open", "starter_gift_open: tut_inter_time", "starter_gift_open: PACK, tut_inter_time")]
    [InlineData("age_tagging_ok 18", "age_tagging_ok: age=1", "=")]
    [InlineData("age_tagging_ok 17", "age_tagging_ok: age=0", "=")]
    [InlineData("ageTagAdsTimeOutVer0", "ageTagAdsTimeOutVer0: ageTagLoaderAdditional=3", "=")]
    [InlineData("ageTagAdsTimeOutVer1", "ageTagAdsTimeOutVer1: ageTagLoaderAdditional=3, ageTagLoaderOverall=5", "=")]
    [InlineData("privacy_sec_session", "privacy_sec_session:", "=")]
    [InlineData("version_1_23_flag", "version_1.23_flag:", "=")]
    public void Each_event_reaches_each_service_under_its_name_with_its_keys_in_order(string call, string engine, string mobile) => Sandbox.Run(() =>
    {
        // The state set here feeds the values fixed in the rows: 6 races give gameplay_count=6,
        // and two missed taps give tut_miss_tap_amount=2. The session counters 5 and 2 go with
        // multiplayer_story_ratio=2, a whole number. Changing one of them means changing the rows
        // that show it.
        var (heard, logged) = Listen();
        Preferences.SetInt(Global.SavedKeyNames.racesPlayed, 6);
        // Step 3 is the lowest at which upgrades and duels are reported; with a lower one the rows
        // for upgrade_speed_moto and multi_gameplay would hear nothing.
        Global.TutorialProgress = 3;
        (Global.SessionStoreMode, Global.SessionMultiplayer) = (5, 2);
        AnalyticsManager.AddMissClick();
        AnalyticsManager.AddMissClick();

        Calls[call]();
        // One operation may send several events, as vip(0, 1) sends vip_0 and vip_1, so they are
        // joined with "|" in the order heard. An extra or missing event fails the row as surely as
        // a wrong key.
        var engineHeard = string.Join("|", heard.Select(each => Shown(each.Name, each.Values, withValues: true)));
        Assert.Equal(engine, engineHeard is "" ? "-" : engineHeard);
        var expected = mobile == "=" ? engine : mobile;
        // Values are compared for the mobile service only when its expected text is the same as
        // the engine's. A row with its own mobile text lists bare keys, so there the names and
        // their order are checked and the values are not.
        Assert.Equal(Expand(expected), string.Join("|", logged.Select(each => Shown(each.Name, each.Values, withValues: expected == engine))));
    });

    // Each row: the stars saved per story stage from stage 0, the saved story frontier (-1 for none), a hardcore record on
    // stage 0, the hours since installation (-1 for none); then the frontier reported and the one saved afterwards, and the
    // days counted. A frontier once saved is where every later search starts, so it never goes down.
    [Theory]
    [InlineData("0,1,2,3,3", -1, 0.5, 5, 5, 1)]
    [InlineData("3,3,3,3,3", 7, 40.0, 7, 7, 2)]
    [InlineData("2,3,0", 1, 23.5, 3, 3, 1)]
    [InlineData("", -1, -1.0, 0, 0, 1)]
    public void The_pack_reports_the_frontier_it_keeps_and_counts_the_day_of_installation_as_one(string stars, int frontier, double hoursAgo, int reported, int saved, int days) => Sandbox.Run(() =>
    {
        var (_, logged) = Listen();
        // Position in the list is the stage number, so "2,3,0" saves stages 0, 1 and 2. A saved 0
        // still counts as a reached stage: that row reports frontier 3, the first stage with
        // nothing saved. Empty entries are removed so that "" saves no stage instead of failing to
        // parse.
        foreach (var (count, stage) in stars.Split(',', StringSplitOptions.RemoveEmptyEntries).Select((text, i) => (int.Parse(text, CultureInfo.InvariantCulture), i)))
        {
            Preferences.SetInt(Global.SavedKeyNames.stage + stage, count);
        }

        // A negative number leaves the key unsaved, which is a different start from a saved 0. In
        // the second row the saved 7 wins over the five stages on record.
        if (frontier >= 0)
        {
            Preferences.SetInt("maxUnlockStage", frontier);
        }

        // A hardcore record is present in every row, yet stage_ext must stay 0 and no hardcore
        // frontier may be saved.
        Preferences.SetInt(Global.SavedKeyNames.stageHardcore + 0, 2);
        if (hoursAgo >= 0)
        {
            // Days are whole days passed plus one: 23.5 hours is still day 1, and 40 hours is day
            // 2. With no installation time saved the expected count is 1 as well.
            Global.InstallationDateTime = Clock.Now.AddHours(-hoursAgo).Ticks;
        }

        // The two counters differ on purpose of the check: the pack's gameplay_count must follow
        // this one and give 9, while piggybank_iap's own gameplay_count must follow the saved
        // races and give 6.
        Global.GlobalGameCounter = 9;
        Preferences.SetInt(Global.SavedKeyNames.racesPlayed, 6);
        AnalyticsManager.start_gameplay();
        AnalyticsManager.piggybank_iap();

        // This also demands that no key comes twice in the pack and that each value converts to a
        // whole number; otherwise the line throws.
        var pack = logged[0].Values.ToDictionary(pair => pair.Key, pair => Convert.ToInt32(pair.Value, CultureInfo.InvariantCulture));
        Assert.Equal((reported, 0, days, 9), (pack["stage_adv"], pack["stage_ext"], pack["player_realtime"], pack["gameplay_count"]));
        Assert.Equal((saved, false), (Preferences.GetInt("maxUnlockStage"), Preferences.HasKey("maxUnlockStageHardcore")));
        // The event's own gameplay_count comes ahead of the pack's keys, so the first match is the
        // one wanted.
        Assert.Equal(6, Convert.ToInt32(logged[1].Values.First(pair => pair.Key == "gameplay_count").Value, CultureInfo.InvariantCulture));
    });

    [Fact]
    public void Each_loss_of_a_stage_adds_one_under_that_stage_s_own_key() => Sandbox.Run(() =>
    {
        // Two losses of stage 3 must leave stage 4 at 0, so the count cannot be shared between
        // stages.
        AnalyticsManager.AddLose(3);
        AnalyticsManager.AddLose(3);
        Assert.Equal((2, 0), (Preferences.GetInt("stage_3_loses"), Preferences.GetInt("stage_4_loses")));
    });

    // Each row: the saved bike and the bikes owned; then the bike reported, held to the fifteen that a player can own (the
    // table's last row is the rivals'), and the owned bike with the best minimum rating (133 for bike 0, 29 more for each next).
    [Theory]
    [InlineData(3, "0,3", 3, 3)]
    [InlineData(40, "0", 14, 0)]
    [InlineData(-2, "0,8,5", 0, 8)]
    public void The_bike_values_stay_among_the_table_s_bikes_and_the_best_is_one_that_is_owned(int saved, string owned, int reported, int best) => Sandbox.Run(() =>
    {
        // This test does not use Listen, so it loads the tables itself, and does so before the
        // bikes are generated.
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        var mine = owned.Split(',').Select(int.Parse).ToHashSet();
        foreach (var (bike, record) in CarsData.carsInfo.Index())
        {
            // Ownership is overwritten for every bike in the table, so whatever the generated
            // records held does not affect the row.
            record.available = mine.Contains(bike);
        }

        Preferences.SetInt(Global.SavedKeyNames.car, saved);
        // A saved 40 is reported as 14, the last of bikes 0 to 14, and -2 as 0. The best is found
        // by rating, not by place in the list: of bikes 0, 8 and 5, bike 8 has 133 + 8 × 29 = 365
        // against 278 for bike 5.
        var values = new EventsAnalytics("bikes").AddTargetCarID("motor_id").AddBestCarParameter("max_unlocked_moto").parameters;
        Assert.Equal((reported, best), (values["motor_id"], values["max_unlocked_moto"]));
    });

    [Fact]
    public void Near_misses_are_reported_one_more_than_the_mode_counted() => Sandbox.Run(() =>
    {
        var (heard, _) = Listen();
        new SceneObject("Mode").Add<ObjectivesController>().nearMissCount = 4;
        AnalyticsManager.tut_near_miss();
        // The nested checks ask for exactly one event holding exactly one value: 4 counted, 5
        // reported.
        Assert.Equal(("tut_near_miss_count", (object?)5), Assert.Single(Assert.Single(heard).Values));
    });

    // A stage's results count towards its win's report from its first loss on, and only while the next stage is locked; with a
    // bike no better than the stage asks for (133 on stage 0) the win reports them as gear_amount and the count starts again.
    [Fact]
    public void A_stage_s_results_count_from_its_first_loss_while_the_next_stage_is_locked() => Sandbox.Run(() =>
    {
        var (heard, _) = Listen();
        CarsData.GenerateCarArray();
        // The scene needs a race for the results and win reports to belong to a stage; here it is
        // stage 0, as the event name stage_win_info_0 shows.
        _ = new SceneObject("Race").Add<GameController>();
        // This win comes before any loss and is not counted. The loss after it starts the count at
        // 1, and the next win makes it 2.
        AnalyticsManager.AddGameResult(true);
        AnalyticsManager.AddGameResult(false);
        AnalyticsManager.AddGameResult(true);
        // Saving even 0 stars for stage 1 unlocks it, so the loss added next no longer counts. The
        // first win report therefore gives 2, and the second 0, because the first one started the
        // count again.
        Preferences.SetInt(Global.SavedKeyNames.stage + 1, 0);
        AnalyticsManager.AddGameResult(false);
        AnalyticsManager.stage_win_info_GameplayWin();
        AnalyticsManager.stage_win_info_GameplayWin();

        Assert.Equal([2, 0], heard.Where(each => each.Name == "stage_win_info_0").Select(each => each.Values.Single(pair => pair.Key == "gear_amount").Value));
    });

    // Each row: the session, the kind of race, whether a race scene is on; and what leaving the game reports. The crash report
    // goes only from a story race of the first session.
    [Theory]
    [InlineData(1, Global.RaceTypeEnum.storeMode, true, "stage_play_info_0 tut_crash")]
    [InlineData(2, Global.RaceTypeEnum.storeMode, true, "stage_play_info_0")]
    [InlineData(1, Global.RaceTypeEnum.multiplayer, true, "stage_play_info_0")]
    [InlineData(1, Global.RaceTypeEnum.storeMode, false, "")]
    public void Leaving_reports_the_race_on_and_its_crashes_only_in_the_first_session(int session, Global.RaceTypeEnum kind, bool racing, string sent) => Sandbox.Run(() =>
    {
        // The session number is saved before Listen starts the manager, and the kind of race is
        // chosen before the race scene is made.
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, session);
        var (heard, _) = Listen();
        CarsData.GenerateCarArray();
        RaceKind.ChooseMode(kind);
        if (racing)
        {
            _ = new SceneObject("Race").Add<GameController>();
        }

        AnalyticsManager.Exit();
        // With no race on nothing is heard, and joining an empty list gives the "" of the last
        // row. Order is checked too: the play report comes before the crash report.
        Assert.Equal(sent, string.Join(" ", heard.Select(each => each.Name)));
    });

    // The interval is cut to whole seconds and starts again with each measurement; the gift taken without a video sets its start
    // back to the start of the game.
    [Fact]
    public void The_tutorial_interval_counts_whole_seconds_since_the_last_measurement_or_since_the_start_after_the_gift_without_a_video() => Sandbox.Run(() =>
    {
        var (heard, _) = Listen();
        // Listen has already waited one second, so 2.5 seconds have passed at tut_tilt, cut to 2.
        // The summary follows at the same moment and gives 0.
        Sandbox.Wait(1.5f);
        AnalyticsManager.tut_tilt();
        AnalyticsManager.tut_summary_play();
        AnalyticsManager.starter_gift_no_ad();
        Sandbox.Wait(0.7f);
        // Measured from the last event, 0.7 seconds would be cut to 0. Because the gift without a
        // video moved the start back, the interval is the whole game time instead, about 3.2
        // seconds cut to 3.
        AnalyticsManager.tut_upgrade_speed();

        // The cast unboxes, so the values must be sent as int; a long or a float would throw here.
        var intervals = heard.SelectMany(each => each.Values.Where(pair => pair.Key == "tut_inter_time").Select(pair => (int)pair.Value!)).ToList();
        Assert.Equal([2, 0, (int)Time.RealNow], intervals);
        Assert.True(intervals[2] >= 3);
    });

    [Fact]
    public void The_shop_summary_goes_only_after_a_visit_and_counts_from_the_last_one() => Sandbox.Run(() =>
    {
        var (heard, _) = Listen();
        // No visit has been made yet, so this call sends nothing. The second of the two calls in a
        // row further down is silent too, because the first has used up the visit.
        AnalyticsManager.shop_entry();
        (ShopControllerNew.shopEntryCount, ShopControllerNew.shopEntryTimer) = (2, 7.9f);
        AnalyticsManager.shop_entry();
        AnalyticsManager.shop_entry();
        (ShopControllerNew.shopEntryCount, ShopControllerNew.shopEntryTimer) = (1, 3.2f);
        AnalyticsManager.shop_entry();

        // The values are read by position: the number of visits comes first and the seconds
        // second, so 2 visits and 7.9 seconds read "2 7".
        Assert.Equal(["2 7", "1 3"], heard.Select(each => $"{each.Values[0].Value} {each.Values[1].Value}"));
    });

    // Each row: the menu guide's progress, and whether an upgrade and the start of a duel are reported: from its third step on.
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "upgrade_speed_moto_1 multi_gameplay")]
    public void Upgrades_and_duels_are_reported_once_the_guide_has_reached_its_third_step(int progress, string sent) => Sandbox.Run(() =>
    {
        // Both calls are made at either step; at step 2 neither may reach the service, and at step
        // 3 they arrive in the order made.
        var (heard, _) = Listen();
        Global.TutorialProgress = progress;
        AnalyticsManager.upgrade_speed_moto(1);
        AnalyticsManager.multi_gameplay(7);
        Assert.Equal(sent, string.Join(" ", heard.Select(each => each.Name)));
    });

    // Each row: the bundle of the item taken, and the item taken before it (none, or "" for one without a bundle); then what the
    // engine's service hears, with the first purchase's id. Only the first item with a bundle is a first purchase, and an item
    // without one neither is one nor counts as one taken.
    [Theory]
    [InlineData("pack_a", null, "iap_pack_a first_iap=item_a")]
    [InlineData("", null, "iap_")]
    [InlineData("pack_a", "pack_b", "iap_pack_a")]
    [InlineData("pack_a", "", "iap_pack_a first_iap=item_a")]
    public void Only_the_first_item_taken_with_a_bundle_is_reported_as_the_first_purchase(string bundle, string? before, string sent) => Sandbox.Run(() =>
    {
        var (heard, logged) = Listen();
        // Null means that nothing was taken earlier, while "" means that an item without a bundle
        // was. The two must lead to the same first purchase.
        if (before is not null)
        {
            var earlier = new ShopItemParameters(new shop_bundle_tsv { iap_id = "item_b", bundle_id = before });
            // The earlier item is put on the shop's list before it is taken, whereas the item
            // under test is only reported, never listed or taken.
            ShopManager.Instance.iapList.Add(earlier);
            earlier.Buy();
        }

        AnalyticsManager.buy(new ShopItemParameters(new shop_bundle_tsv { iap_id = "item_a", bundle_id = bundle }));
        // The id is appended only where an event carries first_iap_id, so a row shows plain names
        // for the rest. An item without a bundle gives the bare name "iap_".
        Assert.Equal(sent, string.Join(" ", heard.Select(each => each.Name + string.Concat(each.Values.Where(pair => pair.Key == "first_iap_id").Select(pair => $"={pair.Value}")))));
        // The mobile service must hear the same events in the same order; the ids are cut off at
        // "=" because only names are compared here.
        Assert.Equal(sent.Split(' ').Select(each => each.Split('=')[0]), logged.Select(each => each.Name));
    });

    /// <summary>
    /// Starts the manager with recording services and returns their live lists, the engine's first.
    /// The services are replaced before the manager is spawned so that it finds these. Tests
    /// compare whole lists, so starting up must not send events of its own.
    /// </summary>
    private static (List<(string Name, List<(string Key, object? Value)> Values)> Engine, List<(string Name, List<(string Key, object? Value)> Values)> Mobile) Listen()
    {
        var (engine, mobile) = (new HeardEngine(), new HeardMobile());
        Outside.Replace<IEngineAnalytics>(engine);
        Outside.Replace<IMobileAnalytics>(mobile);
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        CreationHelper.SpawnScriptInstance<AnalyticsManager>();
        // Starting takes game time, and events sent too early would be dropped, so a second passes
        // first. Tests that measure intervals have to add this second to their own waits.
        Sandbox.Wait(1);
        Assert.True(RemoteConfig.init);
        return (engine.Heard, mobile.Heard);
    }

    /// <summary>
    /// Writes an event as "name: key, key=value", and as "name:" when it has no keys. Values are
    /// written as JSON, so a text keeps its quotes, as in reward_type="HARD", and a number has
    /// none. Keys whose values are not fixed appear bare even when values are asked for.
    /// </summary>
    private static string Shown(string name, List<(string Key, object? Value)> values, bool withValues) =>
        $"{name}:" + string.Concat(values.Select((pair, i) => (i == 0 ? " " : ", ") + pair.Key + (withValues && Pinned(pair.Key) ? $"={System.Text.Json.JsonSerializer.Serialize(pair.Value)}" : "")));

    // Values the rules fix; the others (balances, times, stages) follow the save.
    private static bool Pinned(string key) => key is "id_skip_stage" or "multiplayer_id" or "multiplayer_story_ratio" or "multiplayer_id_win" or "multiplayer_id_lose"
        or "multiplayer_id_rewards" or "id_daily_race" or "reward_id" or "minimum_score" or "gameplay_count" or "shop_entry_count_session" or "shop_entry_time_session"
        or "shop_active_special_offer" or "id_subscription" or "reward_type" or "tut_miss_tap_amount" or "age" or "ageTagLoaderAdditional" or "ageTagLoaderOverall";

    /// <summary>
    /// Replaces PACK with the common keys, leaving out those the row already names:
    /// "live_ops_order_complete_2: gameplay_count, PACK" puts gameplay_count first and does not
    /// repeat it within the pack. A key counts as named when a comma follows it or when it ends the
    /// text. A lone "-" becomes "", which is what joining no events gives.
    /// </summary>
    private static string Expand(string shown) => shown == "-" ? "" : shown.Replace("PACK", string.Join(", ", LoggedEvent.Pack.Where(key => !shown.Contains($"{key},") && !shown.EndsWith(key, StringComparison.Ordinal))));

    private sealed class HeardEngine : IEngineAnalytics
    {
        public List<(string Name, List<(string Key, object? Value)> Values)> Heard { get; } = [];

        /// <summary>
        /// An event sent without parameters is kept as an empty list, so tests need not tell null
        /// from none. The pairs are copied out in the dictionary's own order, which the rows then
        /// check.
        /// </summary>
        public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => Heard.Add((name, [.. (parameters ?? new Dictionary<string, object?>()).Select(pair => (pair.Key, pair.Value))]));
    }

    private sealed class HeardMobile : IMobileAnalytics
    {
        public List<(string Name, List<(string Key, object? Value)> Values)> Heard { get; } = [];

        /// <summary>
        /// Answers at once, within the call, that the service is available, so the manager's start
        /// does not wait on it.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> answer) => answer(DependencyStatus.Available);

        public void Start()
        {
        }

        /// <summary>
        /// Copies names and values into the same shape as the engine's list, so that Shown can
        /// write both alike.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Heard.Add((name, [.. parameters.Select(each => (each.Name, (object?)each.Value))]));

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
