/*
 * Plays whole sessions of the game and then reads back what the analytics services logged. A
 * Player is launched, driven through menus, races and direct AnalyticsManager calls, and sometimes
 * relaunched; LoggedEvent then gives the lines of the "engine", "mobile" or "attribution" service
 * by name. The checks cover what a single call cannot show: order over a race, events kept from
 * repeating across launches, and figures drawn from the save.
 */
namespace Ziriv.Tests;

public class AnalyticsJourneys
{
    [Fact]
    public void A_first_race_leaves_its_events_with_the_common_pack()
    {
        using var player = Player.New();
        player.FirstLaunch().ToMap().StartRace().Wait(1).Hold(Key.Down).Wait(1).Release(Key.Down).Hold(Key.Left).Wait(0.5f).RideToResult();
        var (mobile, engine) = (LoggedEvent.Of(player, "mobile"), LoggedEvent.Of(player, "engine"));

        string[] story =
        [
            "tut_main_screen_play", "tut_garage_play", "version_1.23_flag", "tut_map_play", "start_gameplay", "tut_slow_down", "tut_tilt", "stage_start_0",
            "tut_crash", "tut_near_miss", "tut_brake_meters", "stage_win_info_0", "unlock_stage_1", "stage_play_info_0",
        ];
        // Other events may come between these, since the filter keeps the names in the story
        // alone. A repeated event falls into one group and would not show here, which is why
        // tut_slow_down is checked for a single line below.
        Assert.Equal(story, mobile.Select(group => group.Key).Where(story.Contains));
        Assert.Single(mobile["tut_slow_down"]);
        Assert.Equal(LoggedEvent.Pack, mobile["start_gameplay"].Single().Keys);
        Assert.Empty(engine["start_gameplay"]);

        var (plain, packed) = (engine["stage_play_info_0"].Single(), mobile["stage_play_info_0"].Single());
        Assert.Equal(["crash_amount", "soft_amount", "motor_id", "stage_id", "crash_amount_traffic", "crash_amount_boundary", "crash_amount_ai"], plain.Keys);
        // Order matters in both key checks: the play report puts the common pack before the
        // event's own keys, while the win report puts it after them.
        Assert.Equal([.. LoggedEvent.Pack, .. plain.Keys], packed.Keys);
        Assert.Equal($"\"{plain["soft_amount"]}\"", packed["soft_state"]);
        Assert.Equal(("1", "1", "1"), (packed["gameplay_count"], packed["player_realtime"], packed["motor_amount"]));
        Assert.Equal([.. engine["stage_win_info_0"].Single().Keys, .. LoggedEvent.Pack], mobile["stage_win_info_0"].Single().Keys);
    }

    [Fact]
    public void Leaving_a_race_reports_it_unless_something_of_ours_is_in_front()
    {
        using var player = Player.WithSave(Saves.Taught);
        player.ToMainMenu().ToMap().StartRace();
        player.World.SetFocus(false);
        player.World.SetFocus(true);
        // This second loss of focus must add nothing, because the block is set just before it. The
        // single line checked next therefore comes from the first loss.
        player.Do(() => AnalyticsManager.BlockExitEvent()).World.SetFocus(false);
        Assert.Single(LoggedEvent.Of(player, "engine")["stage_play_info_0"]);

        player.Relaunch().ToMainMenu().Relaunch();
        // The count goes from one to two over both relaunches: the first leaves a race that is
        // still on, the second starts from the main menu, where there is none to report.
        Assert.Equal(2, LoggedEvent.Read(player.DataFolder, "engine").Count(line => line.Name == "stage_play_info_0"));
    }

    [Fact]
    public void One_time_events_outlast_a_restart_and_a_damaged_list()
    {
        // The saved list of sent events is null here, so the manager has to cope with it and still
        // save a usable list for the launches that follow.
        using var player = Player.WithSave(Saves.Veteran.With("_AnalyticsPrefs", """{"sendOneTimeEvents":null}"""));
        player.ToMainMenu().Do(() =>
        {
            AnalyticsManager.vip(0, 2);
            AnalyticsManager.tut_acc();
            AnalyticsManager.tut_acc();
            // Two losses before the win give lose_stage1_amount_win=2. Stage 1 sends nothing for
            // the losses themselves, and the loss after the win is silent too, whereas stage 2
            // reports its first loss at once.
            Array.ForEach([false, false, true, false], won => AnalyticsManager.EarlyStageResult(1, won));
            AnalyticsManager.EarlyStageResult(2, won: false);
            (ShopControllerNew.shopEntryCount, ShopControllerNew.shopEntryTimer) = (2, 7.9f);
        });
        player.Relaunch().ToMainMenu().Do(() =>
        {
            // Levels run from the first number to the second, both included, so this asks for
            // vip_2 and vip_3. The first was sent before the restart, so vip_3 alone is added.
            AnalyticsManager.vip(2, 3);
            AnalyticsManager.EarlyStageResult(1, won: false);
            AnalyticsManager.EarlyStageResult(2, won: true);
        });

        // Nothing calls shop_entry directly: the visit set up above is reported by the relaunch,
        // so it stands between the two groups of calls, with 7.9 seconds cut to 7.
        var events = LoggedEvent.Read(player.Relaunch().DataFolder, "engine");
        Assert.Equal(["vip_0", "vip_1", "vip_2", "tut_acc", "stage_id_1_win", "stage_id_2_lose", "shop_entry", "vip_3", "stage_id_2_win"], events.Select(line => line.Name));
        Assert.Equal(("2", "1", "7"), (events[4]["lose_stage1_amount_win"], events[5]["lose_stage2_amount"], events[6]["shop_entry_time_session"]));
    }

    [Fact]
    public void Purchases_and_ad_revenue_carry_the_state_of_the_player()
    {
        using var player = Player.WithSave(Saves.Veteran);
        player.ToMainMenu().MoveCalendar(TimeSpan.FromHours(30)).Do(() =>
        {
            // The oldest result drops out, leaving loss, loss, win: one win and two losses, logged
            // as "1;2".
            Array.ForEach([true, false, false, true], AnalyticsManager.AddGameResult);
            var item = ShopManager.Instance.iapList[0];
            item.bundle_id = "sample";
            // The same item is reported before and after it is taken. Both calls log iap_sample,
            // but first_iap goes out once, because by the second call an item with a bundle has
            // been taken.
            AnalyticsManager.buy(item);
            item.Buy();
            AnalyticsManager.buy(item);
            AnalyticsManager.buy_moto(3);
            AnalyticsManager.piggybank_iap();
            AdImpressionTrack.OnAdImpressionSuccess(null);
            AdImpressionTrack.OnAdImpressionSuccess(new PaidImpression(0.0123, "id", "unit", "auction", "network", "place", "video"));
            SingularManager.Init();
            Assert.Equal(1, ((LocalSocialService)Outside.Get<ISocialService>()).Activations);
        });
        var (mobile, engine, attribution) = (LoggedEvent.Of(player, "mobile"), LoggedEvent.Of(player, "engine"), LoggedEvent.Of(player, "attribution"));

        Assert.Equal(["\"1;2\"", "\"1;2\""], engine["iap_sample"].Select(line => line["win_lose_last_3_gameplay"]));
        Assert.Equal(["first_iap_id", .. LoggedEvent.Pack], mobile["first_iap"].Single().Keys);
        var bike = mobile["buy_moto_3"].Single();
        Assert.Equal([.. LoggedEvent.Pack, "max_unlocked_stage", "soft_amount_befor", "hard_amount_befor"], bike.Keys);
        Assert.Equal(("\"50000\"", "2", "9", "1"), (bike["soft_state"], bike["player_realtime"], bike["stage_adv"], bike["stage_ext"]));
        // One key, two counters: the bike event carries the pack's gameplay_count, while
        // piggybank_iap gives its own, taken from the saved number of races.
        Assert.Equal(("0", "5"), (bike["gameplay_count"], mobile["piggybank_iap"].Single()["gameplay_count"]));
        Assert.Equal(("0.0123", "0.0123"), (mobile["custom_ad_impression"].Single()["value"], attribution["ad_revenue"].Single()["Revenue"]));
        Assert.Single(attribution["service_start"]);
    }

    [Fact]
    public void Only_the_minigame_is_heard_before_the_manager_starts()
    {
        // With an empty stage no manager has started, so the first two calls are dropped, while
        // minigame_start still gets through. No list of sent events may be saved either.
        using var player = Player.New(new LaunchOptions { EmptyStage = true });
        player.Do(() =>
        {
            AnalyticsManager.tut_crash();
            AnalyticsManager.stage_play_info(1);
            AnalyticsManager.minigame_start();
        });
        Assert.Equal(["minigame_start"], LoggedEvent.Of(player, "mobile").Select(group => group.Key));
        Assert.False(player.Saved.Values.ContainsKey("_AnalyticsPrefs"));
    }
}
