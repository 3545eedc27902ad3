/*
 * Checks that prizes earned earlier are paid in order and only when due: level-ups, cases, the
 * second spin, the daily calendar, free bikes and stage gifts. Most tests shape a save, launch a
 * Player on it and follow the windows that open, reading balances between presses. What is owed
 * lives in the saved preferences, so a relaunch is what makes several of these windows appear. The
 * last test needs no player and draws straight from a CaseRandomPrize.
 */
namespace Ziriv.Tests;

public class RewardJourneys
{
    [Fact]
    public void Levels_and_cases_earned_before_a_restart_are_paid_one_window_after_another()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap().StartRace();
        var owed = player.Ask(() =>
        {
            // Enough for levels 1 and 2 with 7 to spare, so the player must come back at level 3
            // with 7 experience.
            PlayerLevelManager.Instance.AddExp(TSV.Instance.LevelUpExpNeeded(1) + TSV.Instance.LevelUpExpNeeded(2) + 7);
            // Case 2 is given last and so opens first: the Gold case, then the Parts case.
            Array.ForEach([1, 2], CaseManager.Give);
            var rewards = new[] { 1, 2 }.Select(level => TSV.Instance.LevelUpRewardNormalDataEntry(TSV.Instance.LevelUpNormalRewardId(level))).ToList();
            return (rewards.Sum(reward => reward.soft_amount), rewards.Sum(reward => reward.hard_amount));
        });

        player.Relaunch().WaitFor("LevelUp").Wait(1);

        Assert.Equal((3, 7, false), (player.Balance("PlayerLevel"), player.Balance("PlayerExpCurrentLevel"), player.Sees("Case")));
        // Both levels' rewards are already in the balances while the first window stands, before
        // any press.
        Assert.Equal(owed, (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
        Assert.Equal("Gold case", player.Press(Key.Escape).WaitFor("Case/Banner").TextOf("Case/Banner"));
        // The limit of six presses keeps a window that will not close from holding the loop
        // forever.
        for (var presses = 0; presses < 6 && player.Sees("Case/Banner"); presses++)
        {
            player.Press(Key.Escape).Wait(0.3f); // The strip stops, then the case is claimed.
        }

        Assert.Equal("Parts case", player.WaitFor("Case/Banner").TextOf("Case/Banner"));
    }

    /// <summary>
    /// The case in _prefsCaseID is taken before those in the stack, so "2;1;2" with 1 in front
    /// gives 1, 2, 1, 2. One unreadable entry drops the whole stack: "x;2" leaves only the 1. A
    /// null stack stands for 50,000 entries, cut to MostWaiting, which must be no more than the 200
    /// tries for the row to pass.
    /// </summary>
    [Theory]
    [InlineData("2;1;2", 9, new[] { 1, 2, 1, 2 })]
    [InlineData("", 9, new[] { 1 })]
    [InlineData("x;2", 9, new[] { 1 })]
    [InlineData(null, 200, null)]
    public void Cases_wait_newest_first_and_a_damaged_stack_holds_no_more_than_could_wait(string? stack, int tries, int[]? taken)
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        player.Do(() =>
        {
            Preferences.SetString("_prefsCaseStack", stack ?? string.Concat(Enumerable.Repeat("1;", 50_000)));
            Preferences.SetInt("_prefsCaseID", 1);
            // TakeWhile asks before each Take, so the draw ends at the first moment no case waits.
            var opened = Enumerable.Range(0, tries).TakeWhile(_ => CaseManager.isAvailableCase).Select(_ => CaseManager.Take()).ToArray();
            Assert.Equal(taken ?? Enumerable.Repeat(1, CaseManager.MostWaiting).ToArray(), opened);
        });
    }

    [Fact]
    public void An_empty_premium_reward_is_an_empty_box()
    {
        // A premium reward of -1 stands for none, and one unpaid level makes the window open at
        // launch.
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1).With("PlayerLevelPremiumReward", -1));
        // Read once the window is up, when the level's own prize is already credited, so that only
        // the second spin could change it.
        var before = player.WaitFor("LevelUp").Balance(Saves.Coins);

        player.Tap("SpinAgain").Wait(9);

        Assert.Equal(("", null), player.Ask(() => MenuController.Instance.playerLevelWindow.spinBoxes[0] is var box ? (box.rewardAmmountLabel.Text, box.rewardGraf.Sprite) : default));
        Assert.Equal((before, false), (player.Balance(Saves.Coins), player.Sees("SpinAgain")));
    }

    [Fact]
    public void The_second_spin_waits_for_the_network_and_runs_on_stripes()
    {
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1)).WaitFor("SpinAgain");

        // Two steps let the open window notice the lost connection and swap its button for the
        // offline notice.
        player.Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = false).Step(2);
        Assert.Equal((true, false, false), (player.Sees("LevelUp/Offline"), player.Sees("SpinAgain"), player.Sees("LevelUp/Stripes")));

        player.Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = true).Tap("SpinAgain").WaitFor("LevelUp/Stripes").Wait(3);
        Assert.Equal((false, false), (player.Sees("LevelUp/Offline"), player.Sees("LevelUp/Stripes")));
    }

    [Fact]
    public void The_calendar_pays_a_frequent_player_daily_and_starts_over_after_a_missed_day()
    {
        using var player = Player.WithSave(Saves.Taught.Without("dailyLastDate"));

        // The hours add up from launch to launch. After a claim, 13 hours are too few and give 0,
        // 26 bring the next day, and 50 break the run, so the count returns to 1. The query is
        // lazy: the launches happen when ToList runs it below, and it must run only once, before
        // the balance is read.
        var claimed = new[] { 0, 13, 13, 13, 13, 50 }.Select(hours =>
        {
            player.MoveCalendar(TimeSpan.FromHours(hours)).Relaunch().WaitUntilGame(() => Global.loaderDone).Wait(1);
            return player.Sees("Calendar") ? player.Tap("Claim").Balance("dailyComboCount") : 0;
        });

        Assert.Equal([1, 0, 2, 0, 3, 1], claimed.ToList());
        Assert.Equal(player.Ask(() => new[] { 0, 1, 2, 0 }.Sum(day => DailyBonusController.DailyBonusReward(day, 0, -1).soft)), player.Balance(Saves.Coins));
    }

    [Fact]
    public void Two_bikes_due_at_once_both_arrive_and_gifts_wait_beyond_a_skipped_stage()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        // This first player only reads the tables, so the rider's save can follow whatever stages
        // they name.
        var (bikeStages, giftStage) = player.Ask(() => (TSV.Instance.file.free_bike_tsv.Select(row => row.stage_motor_id).ToArray(), Enumerable.Range(2, 50).First(FreeGiftData.IsStageWithFreeGift)));
        using var rider = Player.WithSave(bikeStages.Aggregate(Saves.Taught.AtStage(59), (save, stage) => save.Without($"FreeBike{stage}")).Without($"ClaimedFreeGift{giftStage}").With("stage1", 0));

        // One bike comes per launch: the first, then the stage's gift and its case, and the second
        // bike only after the relaunch.
        rider.WaitFor("FreeBikePopup").ClaimAll().Tap("StageGift/Take").WaitFor("Case").ClaimAll().Relaunch().WaitFor("FreeBikePopup").ClaimAll();

        // The bike owned from the start and the two that arrived.
        Assert.Equal(3, rider.Ask(() => CarsData.OwnedCarsCount));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 1)]
    [InlineData(50, 2)]
    [InlineData(100, 2)]
    public void Every_draw_wins_a_prize(float draw, int prize)
    {
        var prizes = new CaseRandomPrize();
        // Each prize takes the list's length as its id, giving 0, 1 and 2. The chances add up to
        // bounds of 20, 50 and 100; a draw on a bound goes to the next prize, so 20 wins prize 1,
        // except that 100 still wins the last.
        Array.ForEach([20, 30, 50], chance => prizes.AddPrize(prizes.prizeList.Count, chance));
        Assert.Equal(prize, prizes.Drop(draw));
    }
}
