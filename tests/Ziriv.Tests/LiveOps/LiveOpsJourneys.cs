using System.Globalization;

namespace Ziriv.Tests;

public sealed class LiveOpsJourneys
{
    /// <summary>The Monday of a distance event on the first bikes, in the shipped schedule; the first launch is on a Wednesday.</summary>
    private static readonly TimeSpan ToDistanceEvent = new DateTime(2027, 3, 15, 10, 0, 0) - new DateTime(2027, 3, 3, 10, 0, 0);

    [Fact]
    public void An_event_is_ridden_claimed_ended_paid_and_followed_by_the_next()
    {
        using var player = Player.WithSave(Saves.Veteran).MoveCalendar(ToDistanceEvent).Relaunch().Tap("Calendar/Claim").ToMainMenu();
        player.WaitUntilGame(() => LiveOpsController.instance!.LiveOpsAvalible);
        Assert.Equal(("DistanceChallenge", 0), player.Ask(() => ($"{LiveOpsController.instance!.currentLiveOps!.type}", LiveOpsController.instance.currentLiveOps.point)));

        player.ToMap().StartRace().RideToResult().ClaimAll().Tap("Menu").ClaimAll().ToMainMenu();
        var (ridden, points) = player.Ask(() => (LiveOpsController.instance!.currentLiveOps!.task[0].amount, LiveOpsController.instance.currentLiveOps.point));
        Assert.True(ridden >= 2000, $"{ridden} m");
        Assert.Equal(100 * (ridden / 2000), points);

        player.Relaunch().ToMainMenu().WaitUntilGame(() => LiveOpsController.instance!.LiveOpsAvalible);
        Assert.Equal((ridden, points), player.Ask(() => (LiveOpsController.instance!.currentLiveOps!.task[0].amount, LiveOpsController.instance.currentLiveOps.point)));

        var coins = player.Balance(Saves.Coins);
        player.Tap("LiveOps").Tap("Reward").Wait(0.5f);
        Assert.Equal(coins + 500, player.Balance(Saves.Coins));
        player.Tap("Reward").Wait(0.5f);
        Assert.Equal(coins + 500, player.Balance(Saves.Coins)); // Claimed once only.

        player.Press(Key.Escape).MoveCalendar(TimeSpan.FromDays(3)).WaitFor("LiveOpsFinishPopup");
        var (rank, soft) = player.Ask(() => (LiveOpsController.instance!.finishLiveOps!.pos, LiveOpsController.instance.finishLiveOps.soft));
        Assert.Equal($"{rank}", player.TextOf("FinalPosition"));
        coins = player.Balance(Saves.Coins);
        player.Tap("ClaimEvent").Wait(0.5f);
        Assert.Equal(coins + soft, player.Balance(Saves.Coins));
        Assert.Equal((true, false), player.Ask(() => (LiveOpsController.instance!.LiveOpsAvalible, LiveOpsController.instance.currentLiveOps!.timeStart < new DateTime(2027, 3, 18).Ticks)));
        Assert.Equal("", player.Saved.Values[LiveOpsController.FinishKey]);
    }

    [Fact]
    public void A_bike_bought_during_a_garage_event_pays_its_task()
    {
        var toGarageEvent = new DateTime(2027, 4, 1, 10, 0, 0) - new DateTime(2027, 3, 3, 10, 0, 0);
        using var player = Player.WithSave(Saves.Veteran).MoveCalendar(toGarageEvent).Relaunch().Tap("Calendar/Claim").ToMainMenu();
        player.WaitUntilGame(() => LiveOpsController.instance!.currentLiveOps?.type == LiveOpsType.GarageChallenge);
        var bike = player.Ask(() => LiveOpsController.instance!.currentLiveOps!.task[0].car_id);
        player.ToGarage();
        while (player.Ask(() => GarageController.selectedCarIndex) != bike)
        {
            player.Tap("NextBike");
        }

        player.Tap("BuyBike").Tap("BuyPopup/Confirm");
        Assert.Equal((1, 100, true), player.Ask(() => (LiveOpsController.instance!.currentLiveOps!.task[0].amountRewards, LiveOpsController.instance.currentLiveOps.point, LiveOpsController.instance.currentLiveOps.task[0].done)));
    }

    [Fact]
    public void A_duel_win_counts_this_week_and_is_last_week_s_once_Saturday_is_over()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().ToResult();
        Assert.Contains("\"weekBest\":1", player.Saved.Values["gameService.scores"].ToString());
        player.Tap("Menu").WaitForScene(SceneFlow.Menu).ClaimAll().ToMainMenu();
        player.Tap("LeaderboardHandle").Wait(1.1f).Tap("LeaderboardPrevious").Wait(1).Tap("LeaderboardNext").Wait(1).Do(() => GameServicesManager.Instance.ClearCache());
        var thisWeek = (string)player.Saved.Values["currentWeekMultiplayer"];
        Assert.Contains(";1_", thisWeek);

        player.MoveCalendar(TimeSpan.FromDays(4)).Do(() => LeaderboardUI.Instance!.ShowLastWeek()).Wait(0.5f);
        Assert.Equal(thisWeek, player.Saved.Values["lastWeekMultiplayer"]);
        Assert.Contains("RIDER - 1", Enumerable.Range(0, 9).Select(i => player.TextOf($"Field-{i}/name_txt")));
    }

    [Fact]
    public void The_weekly_panel_fills_its_first_table_unasked_and_shows_one_title_the_table_s_own()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("LeaderboardHandle").Wait(1.5f);
        Assert.False(player.Sees("LeaderboardLoading"));
        Assert.Contains(Enumerable.Range(0, 9), i => player.TextOf($"Field-{i}/name_txt").StartsWith("RIDER", StringComparison.Ordinal));
        Assert.Equal(["Duel wins"], Titles());

        player.Tap("LeaderboardNext").Wait(1);
        Assert.Equal(["Time"], Titles());
        player.Do(() => LeaderboardUI.Instance!.ShowLastWeek()).Wait(0.5f);
        Assert.Equal(["Time"], Titles()); // Last week's read keeps the page of the table it reads.
        player.Tap("LeaderboardPrevious").Wait(1);
        Assert.Equal(["Duel wins"], Titles());

        // Away to the garage and back: the panel sleeps meanwhile, and wakes with one title and a table, not the loader.
        player.ToGarage().Press(Key.Escape).Wait(1.5f);
        Assert.Equal(["Duel wins"], Titles());
        Assert.False(player.Sees("LeaderboardLoading"));

        string[] Titles() => [.. player.Labels().Where(label => label.Owner.Parent?.Name == "Pages" && label.Owner.IsActive).Select(label => label.Text)];
    }

    [Theory]
    [InlineData("2027-03-03 14:30:15", "Resets in 3D 09H 29M")]
    [InlineData("2027-03-06 23:59:30", "Resets in under a minute")]
    [InlineData("2027-03-07 00:00:00", "Resets in 6D 23H 59M")]
    public void The_panel_counts_down_to_the_end_of_Saturday_on_a_moved_calendar(string when, string shown)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var now = player.Ask(() => Clock.Now);
        player.MoveCalendar(DateTime.Parse(when, CultureInfo.InvariantCulture) - now).Wait(1.5f);
        Assert.Equal(shown, player.TextOf("Weeks/ResetTime"));
    }

    [Fact]
    public void A_case_won_while_another_is_on_show_waits_for_it_and_a_late_answer_after_the_event_is_ignored()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        Assert.Equal(1, player.Ask(() =>
        {
            var cases = MenuController.Instance.caseWindows;
            cases.PrepareAndShowBox(1);
            LiveOpsController.GiveCase(2);
            return cases.boxStack.Count;
        }));
        player.Do(() =>
        {
            LiveOpsController.instance!.currentLiveOps = null;
            LiveOpsController.instance.SetLeaderboardCallback(true);
        });
        Assert.Equal(0, player.Ask(() => LiveOpsController.instance!.lastSendPoint));
    }

    [Fact]
    public void A_table_that_never_answers_shows_the_time_out_view_and_its_retry()
    {
        using var player = Player.WithSave(Saves.Veteran, new LaunchOptions { Prepare = () => Outside.Replace<ILeaderboards>(new SilentBoards()) }).ToMainMenu().Tap("LeaderboardHandle");
        player.WaitUntil(() => player.Sees("LeaderboardTimeout"), 15);
        Assert.False(player.Sees("LeaderboardLoading"));
        Assert.True(player.Tap("LeaderboardRetry").Sees("LeaderboardLoading"));
    }

    /// <summary>A service that takes scores and never sends a table.</summary>
    private sealed class SilentBoards : ILeaderboards
    {
        public void LoadScores(string boardId, ScoreStart start, int rowCount, ScoreCollection collection, ScoreTimeSpan span, Action<ScorePage?> answer)
        {
        }

        public void LoadMoreScores(string token, int rowCount, Action<ScorePage?> answer)
        {
        }

        public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<RiderProfile>?> answer)
        {
        }

        public void ReportScore(long score, string boardId, Action<bool> answer) => App.Post(() => answer(true));

        public void ShowBoard(string boardId)
        {
        }
    }

    /// <summary>The event opened from the map covers the stage panel and what stands around it: the rewards below, the modes and the hardcore note.</summary>
    [Fact]
    public void The_event_opened_from_the_map_leaves_none_of_the_map_s_bars_over_it()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(3)).ToMap();
        Assert.True(player.Sees("RewardsDock") && player.Sees("HardcoreNote") && player.Sees("Duel"));

        player.WaitFor("LiveOps").Tap("LiveOps").Wait(0.5f);

        Assert.True(player.Sees("LiveOpsPane"));
        Assert.Equal((false, false, false), (player.Sees("RewardsDock"), player.Sees("HardcoreNote"), player.Sees("Duel")));
        player.Press(Key.Escape).ToMap();
        Assert.True(player.Sees("RewardsDock") && player.Sees("Duel"));
    }

    /// <summary>The standings show the ten best and, below them, the player's own row, all clear of the buttons at the panel's foot.</summary>
    [Fact]
    public void The_player_s_own_row_in_the_event_standings_stays_clear_of_the_buttons()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps").Tap("LiveOps").Tap("LiveOpsLeaderboard").WaitFor("Standing").Wait(1);
        var rows = player.FindAll("Standing").ToList();
        var lowest = rows.Min(row => player.Ask(() => row.Get<LeaderboardsItem>()!.background.Bounds.Min.Y));
        var buttons = new[] { player.Find("LiveOpsBack"), player.Find("LiveOpsRewards") }.Max(button => player.Ask(() => button.Get<BoxCollider>()!.Bounds.Max.Y));

        Assert.Equal(11, rows.Count);
        Assert.True(lowest > buttons, $"the lowest row reaches down to {lowest}, the buttons up to {buttons}");
    }

    /// <summary>A task's row leads to where the task is done; a drag that starts on it is no tap.</summary>
    [Fact]
    public void A_tap_on_a_task_to_win_a_stage_opens_the_map_and_a_drag_over_it_stays()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps").Tap("LiveOps").Wait(0.5f);
        Assert.Equal(LiveOpsType.MaxStageChallenge, player.Ask(() => LiveOpsController.instance!.currentLiveOps!.type));

        player.Drag("Task", new Vector2(0, 120)).Wait(0.5f);
        Assert.Equal((true, false), (player.Sees("LiveOpsPane"), player.Sees("MapPane")));
        player.Tap("Task").Wait(1);
        Assert.Equal((false, true), (player.Sees("LiveOpsPane"), player.Sees("MapPane")));
    }
}
