using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class DailyRaceJourneys
{
    /// <summary>The calendar of a test starts on this day.</summary>
    private const string Today = "03/03/2027 00:00:00";

    private static Save TodayWon(int wins) => Saves.Veteran.With(DailyQuestsManager.RowStartKey, Today).With(DailyQuestsManager.dailyProgress + Today, wins);

    [Fact]
    public void A_daily_race_won_by_riding_pays_its_reward_and_its_near_misses_and_counts_the_day()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
        var (coins, gems) = (player.Coins(), player.Gems());

        player.RideDaily();
        var (won, pay, title) = player.Ask(() => (Summary.win, Race.playerObj.overTaked * Global.dailyReward, Summary.dailyQuest.Text));
        Assert.True(won);
        Assert.Equal("DAILY RACE WON", title.ToUpperInvariant());
        Assert.Equal(coins + 800 + pay, player.Coins());
        Assert.Equal(gems, player.Gems());
        Assert.Equal("1/3", player.TextOf("StripInfo/Progress"));

        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.Equal("1/3", player.TextOf("DailyRace/Progress"));
        Assert.True(player.CanTap("DailyPlay"));
        Assert.Equal((1, coins + 800 + pay), (player.Balance(DailyQuestsManager.dailyProgress + Today), player.AfterPowerCut().ToMainMenu().Coins()));
        Assert.Equal("1/3", player.TextOf("DailyRace/Progress"));
    }

    [Fact]
    public void A_rider_who_does_not_steer_loses_and_waits_out_the_cool_down_or_skips_it_by_video()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var coins = player.Coins();
        player.RideDaily(AutoRider.Aim.Straight);
        var (won, pay) = player.Ask(() => (Summary.win, Race.playerObj.overTaked * Global.dailyReward));
        Assert.False(won);
        Assert.True(player.Ask(() => Summary.x.IsActive && Summary.x2.IsActive));
        Assert.Equal(coins + pay, player.Coins());

        player.Press(Key.Escape).WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.True(player.Sees("DailyRace/CoolDown"));
        Assert.False(player.Sees("DailyPlay"));
        Assert.Matches(@"^00:(29:5\d|30:00)$", player.Ask(() => Scenes.Find<DailyQuest>()!.DailyCountdowns[0].Text));

        player.AfterPowerCut().ToMainMenu();
        Assert.True(player.Sees("DailyRace/CoolDown"));
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.DAILY_SKIP)).Tap("DailySkip").WaitUntilGame(() => !AdManager.blockUI).Wait(0.5f);
        Assert.True(player.CanTap("DailyPlay"));
        Assert.Equal("", player.Ask(() => Preferences.GetString(DailyQuestsManager.CoolDownKey)));

        player.Relaunch().ToMainMenu();
        Assert.True(player.CanTap("DailyPlay"));
    }

    [Fact]
    public void The_day_s_last_win_shows_the_row_and_pays_its_max_reward_and_the_next_day_opens_the_button_again()
    {
        using var player = Player.WithSave(TodayWon(2)).ToMainMenu();
        Assert.Equal("2/3", player.TextOf("DailyRace/Progress"));
        var (coins, gems) = (player.Coins(), player.Gems());

        player.RideDaily().Wait(5);
        var pay = player.Ask(() => Race.playerObj.overTaked * Global.dailyReward);
        Assert.True(player.Sees("MaxRewards"));
        Assert.Equal(14, player.Ask(() => Summary.dailyMaxRewardsController.tiles.Count));
        Assert.Equal((coins + 1200 + pay + 2000, gems), (player.Coins(), player.Gems()));
        Assert.Equal((1, (int)DailyMaxRewardEnum.Soft), (player.Balance(DailyQuestsManager.WinDayInRowProgress), player.Balance(DailyQuestsManager.DailyMaxRewardKey + 0)));

        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.True(player.Sees("DailyRace/Locked"));
        Assert.Matches(@"^1[34]:\d\d:\d\d$", player.Ask(() => Scenes.Find<DailyQuest>()!.DailyCountdown.Text));

        // Left running past midnight, the button counts the new day's wins, under the new day's key.
        player.MoveCalendar(TimeSpan.FromHours(14)).WaitUntil(() => player.CanTap("DailyPlay"));
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
        player.RideDaily();
        Assert.Equal((3, 1), (player.Balance(DailyQuestsManager.dailyProgress + Today), player.Balance(DailyQuestsManager.dailyProgress + "03/04/2027 00:00:00")));
        Assert.Equal(1, player.Balance(DailyQuestsManager.WinDayInRowProgress));
        Assert.Equal("1/3", player.Relaunch().ToMainMenu().TextOf("DailyRace/Look/Progress"));
    }

    [Fact]
    public void A_row_whose_days_have_run_out_starts_again_at_its_first_day()
    {
        using var player = Player.WithSave(Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/10/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 5)).ToMainMenu();
        Assert.Equal((0, Today), (player.Balance(DailyQuestsManager.WinDayInRowProgress), player.Ask(() => Preferences.GetString(DailyQuestsManager.RowStartKey))));
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
    }

    [Fact]
    public void A_daily_race_cut_short_by_a_closed_game_counts_as_lost_at_the_next_start()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("DailyPlay").UntilRolling();
        Assert.Equal(1, player.Balance(DailyQuestsManager.DailyStartedKey));
        player.AfterPowerCut().ToMainMenu();
        Assert.Equal(0, player.Balance(DailyQuestsManager.DailyStartedKey));
        Assert.True(player.Sees("DailyRace/CoolDown"));
    }

    [Fact]
    public void A_daily_race_after_hardcore_and_a_van_takes_neither_the_hardcore_rivals_nor_the_van_s_money()
    {
        var vanStage = StoryStage.Where(stage => stage.HasVan).Reached.WithVanDue().With(Saves.VipPoints, 0);
        using var player = Start(vanStage).Untouchable().UntilVanPays().Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Menu).ToMainMenu();
        var coins = player.Do(() => Global.hardcoreMode = true).Coins();

        player.Tap("DailyPlay").UntilRolling();
        Assert.Equal((false, false, 0), player.Ask(() => (Global.hardcoreMode, ModeManager.Active is not null, Rivals.Length)));
        player.RideDaily(started: true);
        var (pay, vanPay) = player.Ask(() => (Race.Settlement.ArrivedFor(DailyQuestSummaryController.RaceRewardSoft) + Race.Settlement.ArrivedFor(RaceSettlement.NearMissPay), Race.Settlement.ArrivedFor(RaceSettlement.Van)));
        Assert.Equal(0, vanPay);
        Assert.Equal(coins + pay, player.Coins());
    }

    [Fact]
    public void Holding_the_back_key_on_the_summary_claims_once()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily().Wait(2);
        player.Hold(Key.Escape).Step(12);
        Assert.Equal(10, player.Ask(() => Summary.coinsAnimation.Owner.Children.Count(coin => coin.Name == "Coin")));
        player.Release(Key.Escape).WaitForScene(SceneFlow.Menu);
    }

    [Fact]
    public void Without_the_current_daily_race_a_daily_race_rides_the_police_bike_and_ends_in_the_near_miss_bonus()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => RemoteConfig.killswitch.dailyUpdate = false);
        player.Press(Key.Escape).Tap("Cancel").Tap("DailyPlay").UntilRolling();
        Assert.Equal(TSV_LastBike(player), player.Ask(() => Race.playerObj.Owner.Name));
        var coins = player.Coins();
        player.UntilOver().WaitUntil(() => player.Sees("Revive") || player.Sees("DailyBonus"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("DailyBonus").Wait(1);
        var pay = player.Ask(() => ResultBonusWindow.NearMissPay(Race.playerObj.overTaked));
        Assert.Equal(coins + pay, player.Coins());
        Assert.True(player.CanTap("DailyBonusMenu"));
        player.Tap("DailyBonusMenu").WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.True(player.Sees("DailyRace/Locked"));
    }

    private static string TSV_LastBike(Player player) => player.Ask(() => TSV.Instance.GetMotorcycles_tsv(TSV.Instance.GetCarCount() - 1)!.template_player.Name);

    private static DailyQuestSummaryController Summary => GameInterface.instance.dailyQuestSummaryController;
}

internal static class DailyMoves
{
    /// <summary>From the main menu, or from a daily race under way, to the daily summary, declining any revive.</summary>
    public static Player RideDaily(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe, bool started = false)
    {
        if (!started)
        {
            player.Tap("DailyPlay").UntilRolling();
        }

        player.Autopilot(aim).WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
        player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("DailySummary") || player.Sees("Revive"));
        return (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("DailySummary").Wait(1);
    }
}
