/*
 * Plays the sprint minigame through the running game, from its menu panel to the race and back,
 * and checks what it costs, pays and saves. A journey starts a player from a save with ToPanel,
 * notes the balances, taps its way into a race and ends it with FinishAt, which returns once the
 * panel is up again. The slot journeys move the calendar instead of waiting. The score thresholds
 * and the bar's drawing are checked without a journey, the bar in a sandbox, and the last test
 * reads the shipped reward tables.
 */
namespace Ziriv.Tests;

public sealed class MinigameJourneys
{
    private static Save Rider => Saves.Veteran.With("racesPlayed", 3);

    /// <summary>
    /// The caller owns the player returned and disposes of it, which is why the journeys take it
    /// with a using declaration.
    /// </summary>
    private static Player ToPanel(Save save) => Player.WithSave(save).ToMainMenu().Tap("Minigame");

    /// <summary>Ends the sprint at a distance: the score is the distance times the points of a metre.</summary>
    private static Player FinishAt(Player player, int metres) => player.WaitUntilGame(() => GameController.instance is { playerObj.isMoving: true } && !SceneFlow.IsLeaving, 60).Do(() =>
    {
        // The sprint rides one of its own bikes at speed level 0, on a road whose lane 1 alone runs against the rider.
        var race = GameController.instance;
        // The index of the last gear, so that the table's top speed for that gear can be compared
        // with gears[^1].
        var (bike, top) = (PlayerCarControl.carID, race.playerObj.gears.Count - 1);
        Assert.Contains(bike, MinigameManager.GetCurrentMinigameData().car_id);
        Assert.Equal(TSV.Instance.GetCarSpeedMod(bike, 0) * TSV.Instance.GetVelocityMax(bike, top), race.playerObj.gears[^1].maxVel);
        Assert.Equal((false, true), (race.tracks[0].backward, race.tracks[1].backward));

        // The distance is set by hand in place of a ride, and at 0.02 points a metre 1,200 metres
        // score 24. This has to wait until the rider moves and no scene change is under way, as
        // the condition above makes sure.
        race.distanceTravelled = metres;
        race.FinishGame();
        // The modes must still say minigame after the finish. The waits that follow let the menu
        // come back on the sprint's panel and give the reward time to arrive before a caller reads
        // any balance.
        Assert.Equal((Global.RaceTypeEnum.minigame, Global.PlayModeType.minigame), (Global.raceMode, Global.playModeType));
    }).WaitFor("MinigamePane", 30).Wait(3);

    [Fact]
    public void A_sprint_started_by_video_takes_a_slot_and_pays_the_reward_its_score_reached()
    {
        using var player = ToPanel(Rider);
        // Read before the race, because the checks below compare differences and not the save's
        // own amounts.
        var (gems, exp) = (player.Gems(), player.Balance("PlayerExpOverall"));
        player.Tap("PlayMinigame").Tap("MinigameByVideo");
        FinishAt(player, 1200);

        Assert.Equal(24, player.Ask(() => Global.miniGameScore));
        Assert.Equal(gems + 5, player.Gems());
        Assert.Equal(1, player.Balance(MinigameManager.RaceCounterKey));
        Assert.Equal(exp + 10, player.Balance("PlayerExpOverall"));
        // The label counts the free races left, not those used: 3 slots less the 1 in use leaves
        // 2.
        Assert.Equal("Video races: 2/3", player.Ask(() => MenuController.Instance.minigamePane.raceCounter.Text));
        Assert.Contains((Notifications.MinigameSlotId, "Sprint ready"), player.Ask(() => ((LocalDesktopNotifications)Outside.Get<IDesktopNotifications>()).Scheduled.Select(each => (each.id, each.title)).ToList()));

        // The menu loaded again on the sprint's panel, with the score still held, pays nothing more.
        player.Do(() =>
        {
            // The balance is still compared with the one from before the race, so a second payment
            // would show as 10 gems more instead of 5.
            Global.MinigameSelectFirst = true;
            SceneFlow.GoTo(SceneFlow.Menu);
        }).WaitFor("MinigamePane", 30).Wait(3);
        Assert.Equal((24, gems + 5), (player.Ask(() => Global.miniGameScore), player.Gems()));
    }

    [Fact]
    public void A_sprint_paid_in_gems_takes_no_slot_clears_hardcore_and_pays_its_reward()
    {
        using var player = ToPanel(Rider);
        var (coins, gems) = (player.Coins(), player.Gems());
        // Hardcore is switched on first, so that the check during the ride proves that starting a
        // sprint clears it.
        player.Do(() => Global.hardcoreMode = true).Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm");
        player.UntilRolling().Do(() => Assert.False(Global.hardcoreMode || Global.isStageRace));
        FinishAt(player, 800);

        // The entry costs 10 gems and the reward is 1,500 coins. The slot counter stays at 0
        // because only a start by video uses a slot.
        Assert.Equal((coins + 1500, gems - 10, 0), (player.Coins(), player.Gems(), player.Balance(MinigameManager.RaceCounterKey)));
    }

    /// <summary>With the gold pass, the panel shows the pass's tenth beside the rung of coins it paid, and the two make what arrived.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 150)]
    public void The_panel_shows_the_pass_s_share_of_the_coins_it_paid(bool pass, int share)
    {
        var save = Rider.With("firstPurcheseClaim_1", 1);
        // The pass is taken in one launch and the sprint ridden in the next, so the share also
        // depends on the pass having been saved.
        using var player = pass ? Player.WithSave(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch() : Player.WithSave(save);
        player.ToMainMenu().Tap("Minigame");
        // Read after the pass is taken, so that nothing received along with the pass is counted as
        // sprint pay. The share is a tenth of the 1,500 coins, 150, which makes 1,650 in all.
        var coins = player.Coins();
        player.Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm");
        FinishAt(player, 800);

        Assert.Equal(coins + 1500 + share, player.Coins());
        Assert.Equal(pass, player.Sees("MinigamePane/PassShare"));
        if (pass)
        {
            Assert.Equal($"+{share}", player.Find("MinigamePane/PassShare/Money").Require<TextLabel>().Text);
        }
    }

    /// <summary>The last reward is a bike; once it is owned, the row's alternative, a kind that no other row binds, is paid instead.</summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 40)]
    [InlineData(false, true, 40)]
    public void The_last_rung_gives_the_bike_or_its_alternative(bool owned, bool boughtInTheGarage, int extraGems)
    {
        using var player = Player.WithSave(owned ? Rider.OnBike(5).OnBike(2) : Rider).ToMainMenu();
        player.Do(() =>
        {
            if (boughtInTheGarage)
            {
                // BuyCar takes no argument and buys the selected bike, so the selection has to be
                // set first. The purchase comes before the panel is opened, and the last rung must
                // already show the alternative there.
                GarageController.selectedCarIndex = 5;
                MenuController.Instance.garageController.BuyCar();
            }
        }).Tap("Minigame");
        var rung = player.Ask(() => (MinigameManager.currentRewardsSO[^1].rewardsType, MinigameManager.currentRewardsSO[^1].rewardsAmount));
        // Read before the race, so the panel's offer and the later payment are checked separately:
        // 40 gems if bike 5 is owned by then, otherwise the bike itself.
        Assert.Equal(extraGems > 0 ? ((int)MinigameRewardType.HARD_BIG, 40) : ((int)MinigameRewardType.MOTO, 1), rung);
        var gems = player.Gems();
        player.Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm");
        FinishAt(player, 5000);

        // The entry's 10 gems are gone in every row. An owned bike therefore leaves 30 more than
        // before, and a bike newly won leaves 10 fewer.
        Assert.Equal(gems - 10 + extraGems, player.Gems());
        Assert.True(player.Ask(() => CarsData.carsInfo[5].available));
    }

    [Fact]
    public void Used_slots_grey_the_video_and_come_back_one_at_a_time_on_the_timer()
    {
        using var player = ToPanel(Rider);
        // Each race ends back on the panel, so the next round can tap straight into another one.
        // Together the three use up every slot.
        for (var race = 0; race < 3; race++)
        {
            player.Tap("PlayMinigame").Tap("MinigameByVideo");
            FinishAt(player, 100);
        }

        Assert.Equal(3, player.Balance(MinigameManager.RaceCounterKey));
        Assert.False(player.Tap("PlayMinigame").Ask(() => MenuController.Instance.minigamePane.playAdStartGameBtn.Interactable));
        // A tap on the greyed button must start nothing, so the start window is still there two
        // seconds later.
        player.Tap("MinigameByVideo").Wait(2);
        Assert.True(player.Sees("MinigameStart"));

        // While the menu stays open, each slot that comes back starts the clock for the next and announces it.
        player.Press(Key.Escape).Wait(0.5f).MoveCalendar(TimeSpan.FromHours(12) + TimeSpan.FromMinutes(1)).Wait(1);
        // The extra minute carries the clock past the 12-hour cooldown. One slot comes back, 3 to
        // 2, and the next notice is again 12 hours away.
        Assert.Equal((2, 12.0), (player.Balance(MinigameManager.RaceCounterKey), NextSlotNotice(player)));
        player.MoveCalendar(TimeSpan.FromHours(12)).Wait(1);
        Assert.Equal(1, player.Balance(MinigameManager.RaceCounterKey));

        // Across launches too, but one completion frees one slot however long ago it completed.
        player.MoveCalendar(TimeSpan.FromHours(30)).Relaunch().ClaimAll().ToMainMenu().Wait(1);
        Assert.Equal(0, player.Balance(MinigameManager.RaceCounterKey));
        // With no slot in use, another cooldown's worth of time must leave the counter at 0 and
        // not take it to -1.
        player.MoveCalendar(TimeSpan.FromHours(13)).Relaunch().ClaimAll().ToMainMenu().Wait(1);
        Assert.Equal(0, player.Balance(MinigameManager.RaceCounterKey));

        // Gives the hours until the newest slot notice fires. Last is used because older notices
        // with the same id may still be listed. The delay counts from the notification clock's
        // start, so it is turned into a point in time before the present is subtracted, and
        // rounding to a tenth of an hour absorbs the seconds the test itself takes.
        static double NextSlotNotice(Player player) => player.Ask(() =>
        {
            var notice = ((LocalDesktopNotifications)Outside.Get<IDesktopNotifications>()).Scheduled.Last(each => each.id == Notifications.MinigameSlotId);
            Assert.Equal(("Sprint ready", "A free sprint race is waiting for you!"), (notice.title, notice.content));
            return Math.Round((NotifClock.StartTime().AddMilliseconds(notice.millisToFire) - Clock.Now).TotalHours, 1);
        });
    }

    [Fact]
    public void Slots_in_use_with_no_saved_timer_wait_a_whole_cooldown_and_are_not_freed_at_the_menus_start()
    {
        using var player = ToPanel(Rider.With(MinigameManager.RaceCounterKey, 3).Without(MinigameManager.NextSlotTimerKey)).Wait(2);

        Assert.Equal(3, player.Balance(MinigameManager.RaceCounterKey));
        // The range allows for up to 5 seconds having passed since the menu started the missing
        // timer.
        Assert.InRange(player.Ask(() => MenuController.Instance.minigamePane.manager.GetTimer().TimeLeft), TimeSpan.FromHours(12) - TimeSpan.FromSeconds(5), TimeSpan.FromHours(12));
        player.MoveCalendar(TimeSpan.FromHours(12) + TimeSpan.FromMinutes(1)).Relaunch().ClaimAll().ToMainMenu().Wait(1);
        Assert.Equal(2, player.Balance(MinigameManager.RaceCounterKey));
    }

    [Fact]
    public void Escape_closes_the_start_window_first_and_then_the_panel()
    {
        using var player = ToPanel(Rider).Tap("PlayMinigame").Press(Key.Escape).Wait(0.5f);
        Assert.Equal((false, true), (player.Sees("MinigameStart"), player.Sees("MinigamePane")));
        player.Press(Key.Escape).Wait(0.5f);
        Assert.False(player.Sees("MinigamePane"));
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void A_case_won_while_a_window_is_open_opens_once_it_closes()
    {
        using var player = Player.WithSave(Rider).ToMainMenu();
        player.Do(() =>
        {
            // The level window stands for any open window. The case is won behind it and has to be
            // held back, not lost, until the window closes.
            MenuController.Instance.playerLevelWindow.Owner.SetActive(true);
            new MinigameCaseHelper().GiveReward(1, 1);
        }).Wait(1);
        Assert.False(player.Ask(() => MenuController.Instance.caseWindows.isShown));
        player.Do(() => MenuController.Instance.playerLevelWindow.Owner.SetActive(false)).Wait(1);
        Assert.True(player.Ask(() => MenuController.Instance.caseWindows.isShown));
    }

    /// <summary>
    /// The index counts from 0, and -1 means no reward: 47 passes 35 but not 60 and gives 1. The
    /// thresholds need not rise: 25 against 10, 30, 20 gives 2. A score below the first threshold
    /// gives -1 even if a later one is lower, as 7 against 10, 5 shows.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 15, 35, 60 }, -1)]
    [InlineData(14, new[] { 15, 35, 60 }, -1)]
    [InlineData(15, new[] { 15, 35, 60 }, 0)]
    [InlineData(47, new[] { 15, 35, 60 }, 1)]
    [InlineData(60, new[] { 15, 35, 60 }, 2)]
    [InlineData(130, new[] { 15, 35, 60 }, 2)]
    [InlineData(25, new[] { 10, 30, 20 }, 2)]
    [InlineData(7, new[] { 10, 5 }, -1)]
    [InlineData(5, new int[0], -1)]
    public void A_score_reaches_the_last_threshold_at_or_below_it(int score, int[] thresholds, int index) =>
        Assert.Equal(index, MinigameManager.RewardIndexFor(score, thresholds));

    [Fact]
    public void Marks_stand_at_their_share_of_the_last_threshold_and_labels_in_their_segments_and_a_spare_mark_is_not_shown() => Sandbox.Run(() =>
    {
        // A mark stands at threshold / last threshold * width: 10 / 40 * 8 = 2. A single threshold
        // has nothing to divide, so it gets no marks.
        Assert.Equal([2f, 4f, 8f], MinigameBarMarks.Positions([10, 20, 40], 0, 8));
        Assert.Empty(MinigameBarMarks.Positions([10], 0, 8));
        var holder = new SceneObject("Panel");
        // The panel stays inactive while the bar is put together, and is switched on further down,
        // once the tables exist.
        holder.SetActive(false);
        var bar = new SceneObject("Bar", holder).Add(new MinigameProgressBar
        {
            progress = new SceneObject("Fill").Add<SpriteRenderer>(),
            maxDelimiterPos = 8,
            rewardDelimiters = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Mark"))],
            rewardThresholdsTexts = [.. Enumerable.Range(0, 4).Select(_ => new SceneObject("Label").Add<TextLabel>())],
        });
        MinigameManager.rewardThresholds = [10, 20, 40];
        bar.SetRewardDelimiters();
        bar.SetThresholdsValuesAndPositions();
        // The last threshold is the bar's end and needs no mark, so three thresholds show two of
        // the three marks. Labels stand mid-segment, the last between 4 and 8 at 6, and the fourth
        // label is hidden.
        Assert.Equal([2f, 4f], bar.rewardDelimiters.Where(mark => mark.ActiveSelf).Select(mark => mark.LocalX));
        Assert.Equal([1f, 3f, 6f], bar.rewardThresholdsTexts.Where(label => label.Owner.ActiveSelf).Select(label => label.Owner.LocalX));

        // A set of four thresholds after it: each mark is shown again where its own threshold stands.
        MinigameManager.rewardThresholds = [10, 20, 30, 40];
        bar.SetRewardDelimiters();
        Assert.Equal([2f, 4f, 6f], bar.rewardDelimiters.Where(mark => mark.ActiveSelf).Select(mark => mark.LocalX));

        // The fill grows to the score's share of the bar's 11 and no further, and an empty score empties it at once.
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        holder.SetActive(true);
        // 50 of 200 fills a quarter of 11, which is 2.75, and 300 of 200 stops at 11. The wait
        // lets the fill finish growing, and the check allows 0.11 above the target.
        foreach (var (score, most, fill) in new[] { (50, 200, 2.75f), (300, 200, 11f), (0, 200, 0f) })
        {
            bar.SetBar(score, most);
            Sandbox.Wait(3);
            Assert.InRange(bar.progress.Size.X, fill, fill + 0.11f);
        }
    });

    /// <summary>A set's thresholds rise from above 0 to the stage's full score, its kinds are distinct, and an alternative is a currency no other row pays.</summary>
    [Fact]
    public void The_shipped_reward_sets_can_each_be_reached_and_told_apart()
    {
        using var player = Player.WithSave(Rider).ToMainMenu();
        var (rows, full) = player.Ask(() => (
            TSV.Instance.file.minigame_rewards_tsv.Select(row => (Set: row.set_id, Score: row.minimum_score, Kind: row.reward_type, Alternative: row.alt_reward_type)).ToArray(),
            (int)(MinigameManager.GetCurrentMinigameData().stage_distance * MinigameConfig.GetDivider())));
        // Without this an empty table would pass, since the loop below would have no set to check.
        Assert.Contains(rows, row => row.Set == 1);
        int[] currencies = [(int)MinigameRewardType.SOFT, (int)MinigameRewardType.HARD_SMALL, (int)MinigameRewardType.HARD_MEDIUM, (int)MinigameRewardType.HARD_BIG];
        foreach (var set in rows.GroupBy(row => row.Set).Select(set => set.ToArray()))
        {
            var thresholds = set.Select(row => row.Score).ToArray();
            Assert.True(thresholds[0] > 0 && thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First < pair.Second), $"set {set[0].Set}");
            Assert.Equal(full, thresholds[^1]);
            Assert.Equal(set.Length, set.Select(row => row.Kind).Distinct().Count());
            // An alternative of 0 means that the row has none, so those rows are skipped.
            Assert.All(set.Where(row => row.Alternative != 0), row =>
                Assert.True(currencies.Contains(row.Alternative) && !set.Any(other => other.Kind == row.Alternative)));
        }
    }
}
