using System.Globalization;

namespace Ziriv.Tests;

public sealed class LiveOpsJourneys
{
    /// <summary>The Monday of a distance event on the first bikes, in the shipped schedule; the first launch is on a Wednesday.</summary>
    private static readonly TimeSpan ToDistanceEvent = new DateTime(2027, 3, 15, 10, 0, 0) - new DateTime(2027, 3, 3, 10, 0, 0);

    [Fact]
    public void A_daily_race_adds_nothing_to_a_running_event()
    {
        using var player = Player.WithSave(Saves.Veteran).MoveCalendar(ToDistanceEvent).Relaunch().Tap("Calendar/Claim").ToMainMenu();
        player.WaitUntilGame(() => LiveOpsController.instance!.LiveOpsAvalible).Tap("DailyPlay").UntilRolling();

        // Brought near its finish, so that the ride is short and still well past the event's first 2,000 m.
        player.Do(() =>
        {
            var race = GameController.instance;
            race.prevDistanceTravelled += race.timeGateController.FinishDistance - 20 - race.distanceTravelled;
        }).RideDaily(started: true);

        Assert.Equal(("DistanceChallenge", "0", 0), player.Ask(() => ($"{LiveOpsController.instance!.currentLiveOps!.type}", $"{LiveOpsController.instance.currentLiveOps.task[0].amount}", LiveOpsController.instance.currentLiveOps.point)));
    }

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

    /// <summary>The duels' table counts wins and the time table seconds on the road, and each row says so: a count, or a time.</summary>
    [Fact]
    public void The_time_table_writes_its_scores_as_times_and_the_duels_table_as_counts()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("LeaderboardHandle").Wait(1.5f);
        var duels = Scores();
        player.Tap("LeaderboardNext").Wait(1);
        var times = Scores();

        Assert.NotEmpty(duels);
        Assert.All(duels, score => Assert.Matches(@"^\d{1,3}(,\d{3})*$", score));
        Assert.NotEmpty(times);
        Assert.All(times, score => Assert.Matches(@"^(\d+H \d\dM|\d{1,2}M \d\dS|\d{1,2}S)$", score));

        List<string> Scores() => [.. Enumerable.Range(0, 9).Select(i => player.TextOf($"Field-{i}/name_txt")).Where(line => line.Contains(" - ", StringComparison.Ordinal)).Select(line => line[(line.LastIndexOf(" - ", StringComparison.Ordinal) + 3)..])];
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

    /// <summary>
    /// The pane draws what the event holds: its title, a bar whose end lies a tenth beyond the last milestone, a glow on
    /// each pin reached and not claimed, the first milestone not fully claimed with a tile for each reward it names (a
    /// coin reward of 0 too), and the tasks, finished once paid their whole need. The menu's button marks a reward that
    /// waits and, past the guide's first steps, an event not opened yet.
    /// </summary>
    [Fact]
    public void The_pane_and_its_button_draw_what_the_event_holds()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps");

        // Milestones at 100 (claimed), 200 (coins of 0 and gems) and 400; the player holds exactly 200 points.
        player.Do(() =>
        {
            var lo = LiveOpsController.instance!.currentLiveOps!;
            (lo.type, lo.point, lo.show) = (LiveOpsType.DistanceChallenge, 200, false);
            lo.rewardsPoint = [new() { minPoint = 100, hard = 10, receivedHard = true }, new() { minPoint = 200, soft = 0, hard = 10 }, new() { minPoint = 400, soft = 10, hard = 10, lootbox = 1 }];
            lo.task = [new() { requiredAmount = 10, rewardsPoint = 100, amount = 10, amountRewards = 10 }, new() { requiredAmount = 30, rewardsPoint = 300 }];
        });

        // Each row: the guide's progress and whether the event was opened, then the waiting-reward and new-event marks.
        var marks = player.Ask(() =>
        {
            var (progress, button) = (Global.TutorialProgress, MenuController.Instance.liveOpsButton);
            var marks = new[] { (2, false), (1, false), (2, true) }.Select(row =>
            {
                (Global.TutorialProgress, LiveOpsController.instance!.currentLiveOps!.show) = row;
                button.Refresh();
                return (button.alert.ActiveSelf, button.newLiveOps.ActiveSelf);
            }).ToList();
            (Global.TutorialProgress, LiveOpsController.instance!.currentLiveOps!.show) = (progress, false);
            return marks;
        });
        Assert.Equal([(true, true), (true, false), (true, false)], marks);

        player.Tap("LiveOps").Wait(0.5f);
        Assert.Equal(("Long Haul", 440f, "False;True;False", 1, "0;10", "True;True"), Drawn(player));
        var tasks = player.Ask(() => LiveOpsMain.instance!.taskContainer.GetAllInChildren<TaskDetail>().Select(row => (row.checkedObject.ActiveSelf, row.background.Color == (row.Owner.LocalY < 0 ? row.color2 : row.color1))).ToList());
        Assert.Equal([(true, true), (false, true)], tasks);

        // A milestone not reached yet marks none of its rewards new; with all claimed, the last is chosen.
        player.Do(() => LiveOpsMain.instance!.ClickRewardPoint(2)).Wait(0.1f);
        Assert.Equal((2, "10;10;Case", "False;False;False"), Drawn(player) is var (_, _, _, chosen, texts, fresh) ? (chosen, texts, fresh) : default);
        player.Do(() =>
        {
            Array.ForEach(LiveOpsController.instance!.currentLiveOps!.rewardsPoint, milestone => (milestone.receivedSoft, milestone.receivedHard, milestone.receivedLootbox) = (milestone.soft > 0, milestone.hard > 0, milestone.lootbox >= 0));
            LiveOpsMain.instance!.Show();
        }).Wait(0.1f);
        Assert.Equal(2, player.Ask(() => LiveOpsMain.instance!.currentRewardPointIndex));

        // Without the network the button shows its mark for 3 s, and only while the button itself shows.
        player.Do(() => MenuController.Instance.liveOpsButton.ShowInternetError());
        Assert.True(player.Wait(2.8f).Ask(() => MenuController.Instance.liveOpsButton.noInternet.ActiveSelf));
        Assert.False(player.Wait(0.4f).Ask(() => MenuController.Instance.liveOpsButton.noInternet.ActiveSelf));
        Assert.False(player.Ask(() =>
        {
            var button = MenuController.Instance.liveOpsButton;
            button.button.SetActive(false);
            button.ShowInternetError();
            var shown = button.noInternet.ActiveSelf;
            button.button.SetActive(true);
            return shown;
        }));

        // Each row says where a press leads: a distance task to the map, an upgrade task to the garage; and it leads there.
        string WhereTo() => player.Ask(() => LiveOpsMain.instance!.taskContainer.GetInChildren<TaskDetail>()!.whereTo.display.Text);
        Assert.Equal("To the map", WhereTo());
        player.Do(() =>
        {
            LiveOpsController.instance!.currentLiveOps!.type = LiveOpsType.UpgradeChallenge;
            LiveOpsMain.instance!.Show();
        }).Wait(0.2f);
        Assert.Equal("To the garage", WhereTo());
        player.Tap("Task").Wait(1);
        Assert.True(player.Sees("GaragePane"));
    }

    /// <summary>
    /// The standings list the unranked first and then by rank, give the first three their medals, show an absent score as
    /// 0 and mark the player's row; the rewards list names each band, marks the player's and shows each reward of 0 or
    /// more, gems before coins, a special case's icon set higher. A player without a rank is sent to the platform's own board.
    /// </summary>
    [Fact]
    public void The_standings_and_the_bands_draw_ranks_medals_scores_and_rewards_and_mark_the_player()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps").Tap("LiveOps").Tap("LiveOpsLeaderboard").WaitFor("Standing").Wait(1);
        player.Do(() => LiveOpsView.ClearContainer(MenuController.Instance.paneLiveOpsLeaderboards.leaderboardsContainer)).Wait(0.1f).Do(() =>
        {
            var standings = MenuController.Instance.paneLiveOpsLeaderboards;
            standings.loadAsync = true;
            standings.ShowLeaderboardSuccess(
            [
                new() { name = "Ann", rank = 2, score = 990 }, new() { name = "You", rank = 5, local = true }, new() { name = "Bo", score = 5 },
                new() { name = "Cy", rank = 1, score = 999 }, new() { name = "Di", rank = 3, score = 900 },
            ]);
            LiveOpsController.instance!.currentLiveOps!.liveOpsRewardsPos =
            [
                new() { minPos = 1, maxPos = 1, soft = 10, hard = 10, lootbox = 2 }, new() { minPos = 2, maxPos = 2, soft = 10, hard = 0 },
                new() { minPos = 4, maxPos = 10, soft = 10, hard = 10, lootbox = 1 },
            ];
        }).Wait(0.1f);

        var rows = player.Ask(() => MenuController.Instance.paneLiveOpsLeaderboards.leaderboardsContainer.GetAllInChildren<LeaderboardsItem>().Where(row => row.IsAlive())
            .OrderByDescending(row => row.Owner.LocalY).Select(row => $"{row.pos.Text}|{row.icon.Owner.ActiveSelf}|{row.playerName.Text}|{row.point.Text}|{row.background.Color == row.player}").ToList());
        Assert.Equal(["|False|Bo|5|False", "1|True|Cy|999|False", "2|True|Ann|990|False", "3|True|Di|900|False", "5|False|You|0|True"], rows);

        player.Tap("LiveOpsRewards").Wait(0.5f);
        var bands = player.Ask(() => Scenes.Find<LiveOpsRewardsPopup>()!.rewardsPopupContainer.GetAllInChildren<LiveOpsRewardsItem>().Where(band => band.IsAlive()).OrderByDescending(band => band.Owner.LocalY)
            .Select(band => $"{band.pos.Text}|{band.background.Color == band.myColor}|{string.Join(";", band.container.GetAllInChildren<RewardDetailItem>().Select(item => item.txt.Text))}").ToList());
        Assert.Equal(["1|False|10;10;Gold case", "2|False|0;10", "4-10|True|10;10;Case"], bands);
        var raised = player.Ask(() =>
        {
            var cases = Scenes.Find<LiveOpsRewardsPopup>()!.rewardsPopupContainer.GetAllInChildren<RewardDetailItem>().Where(item => item.iconLootbox.Owner.ActiveSelf).ToList();
            return cases[0].iconLootbox.Owner.LocalY - cases[^1].iconLootbox.Owner.LocalY;
        });
        Assert.Equal(14, raised, 3);

        player.Press(Key.Escape).Wait(0.5f).Do(() =>
        {
            var standings = MenuController.Instance.paneLiveOpsLeaderboards;
            standings.loadAsync = true;
            standings.ShowLeaderboardSuccess([new() { name = "You", rank = 0, local = true }]);
        }).Wait(0.5f);
        Assert.False(player.Sees("LiveOpsLeaderboards"));
    }

    private static (string Title, float BarEnd, string Glows, int Chosen, string Tiles, string New) Drawn(Player player) => player.Ask(() =>
    {
        var main = LiveOpsMain.instance!;
        var tiles = main.rewardDetailContainer.GetAllInChildren<RewardDetail>().Where(tile => tile.IsAlive()).ToList();
        var pins = main.rewardPointContainer.GetAllInChildren<PointReward>().Where(pin => pin.IsAlive());
        return (main.title.Text, main.bar.maxPoint, string.Join(";", pins.Select(pin => pin.flare.ActiveSelf)), main.currentRewardPointIndex,
            string.Join(";", tiles.Select(tile => tile.txt.Text)), string.Join(";", tiles.Select(tile => tile.iconNew.ActiveSelf)));
    });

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
