/*
 * Checks what the result screens offer and pay beyond the bill: the double cash pack, the mark
 * that a revive is at hand, the offline texts, the score window and the near-miss bonus. Most
 * tests drive a player through the menus to a result, then read or set the window's own fields
 * from inside the game with Ask and Do. The small rules are checked in Sandbox.Run without a ride.
 * Several tests change global settings or saved keys in place, so the order of steps within a test
 * matters: later steps start from what earlier ones left.
 */
namespace Ziriv.Tests;

public sealed class ResultExtrasJourneys
{
    /// <summary>Late in the campaign: the last starter pack, with double cash and no ads, is due in the menu's rotation.</summary>
    private static Save DoubleCashDue => Saves.Rich.AtStage(48).With(Global.SavedKeyNames.racesPlayed, 80).With(Global.SavedKeyNames.sessionsCount, 6);

    /// <summary>
    /// Built anew at each read, so no two players share a LocalNetwork.
    /// </summary>
    private static LaunchOptions Offline => new() { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) };

    /// <summary>
    /// Stops as soon as the result shows, with its rows possibly still counting. The caller owns
    /// the player and has to dispose of it.
    /// </summary>
    private static Player DuelResult(Save save, LaunchOptions? options = null) =>
        Player.WithSave(save, options).ToMainMenu().ToMap().Tap("Duel").StartRace().Outclass().ToResult();

    /// <summary>
    /// Three stages on one window: the wording for each state of the saved keys, presses that must
    /// do nothing, then a press that opens the pack. Each stage relies on the state the one before
    /// it left.
    /// </summary>
    [Fact]
    public void The_double_cash_offer_names_what_is_lacking_swaps_to_its_mark_once_owned_and_ignores_presses_then_or_during_a_video()
    {
        using var player = DuelResult(DoubleCashDue);
        Assert.Equal((true, true, false), (player.Sees("DoubleCashOffer"), player.Sees("DoubleCashOffer/Free"), player.Sees("DoubleCashOffline")));

        // Saved double cash, no ads and both together; owned, the offer is only its mark.
        (int D, int N, int Dn, string Words, bool Owned)[] table =
        [
            (0, 0, 0, "DOUBLE CASH FOREVER + NO ADS", false),
            (1, 0, 0, "NO ADS FOREVER", false),
            (1, 0, 1, "NO ADS FOREVER", false),
            (0, 1, 0, "DOUBLE CASH FOREVER", false),
            (0, 1, 1, "DOUBLE CASH FOREVER", false),
            (1, 1, 0, "DOUBLE CASH FOREVER + NO ADS", true),
            (0, 0, 1, "DOUBLE CASH FOREVER + NO ADS", true),
            (2, 0, 1, "DOUBLE CASH FOREVER + NO ADS", true),
        ];
        // The combined key makes the offer owned by itself (0, 0, 1), but with one single key at 1
        // the offer still names the other half (1, 0, 1). Both single keys at 1 own it without the
        // combined one (1, 1, 0).
        var shown = player.Ask(() => table.Select(row =>
        {
            var window = Scenes.Find<ResultWindow>()!;
            Preferences.SetInt(Global.SavedKeyNames.doubleMoney, row.D);
            Preferences.SetInt(Global.SavedKeyNames.noAds, row.N);
            Preferences.SetInt(Global.SavedKeyNames.doubleMoneyNoAds, row.Dn);
            // Undoes what the row before left. Without this, an owned row would pass its flag and
            // its hidden objects on to the next, and the refresh would not be seen to set them
            // itself.
            window.doubleCashOwned = false;
            Array.ForEach(window.doubleAdActive, item => item.SetActive(true));
            window.RefreshDoubleCashOffer();
            Assert.Equal(!row.Owned, window.doubleAdActive.All(item => item.ActiveSelf));
            Assert.Equal(row.Owned, window.doubleAdNoActive.All(item => item.ActiveSelf));
            return (row.D, row.N, row.Dn, window.doubleMoney.Text, window.doubleCashOwned);
        }).ToArray());
        Assert.Equal(table.Select(row => (row.D, row.N, row.Dn, row.Words, row.Owned)), shown);

        // Owned, or while a video plays, a press does nothing: no pack, and the counting goes on.
        Assert.Equal((false, false), player.Ask(() =>
        {
            // The table's last row is an owned one, so the window is still owned here and the
            // first press meets that state.
            var window = Scenes.Find<ResultWindow>()!;
            // Sets scorePhase to overallDistance. A press that took effect would open the pack or
            // move the phase, so both are looked at.
            window.StartCounting();
            window.TakeDoubleCash();
            // Worked out before the second press, which acts on the same popup and the same phase.
            var whileOwned = window.packPopup!.Owner.ActiveSelf || window.scorePhase != ResultWindow.ScorePhase.overallDistance;
            // With ownership cleared, only the video's block is left to stop the second press.
            window.doubleCashOwned = false;
            AdManager.blockUI = true;
            window.TakeDoubleCash();
            // The flag is static and would go on swallowing presses, the one that must open the
            // pack among them.
            AdManager.blockUI = false;
            return (whileOwned, window.packPopup.Owner.ActiveSelf || window.scorePhase != ResultWindow.ScorePhase.overallDistance);
        }));
        // Neither owned nor blocked now, so the same call opens the pack and ends the counting.
        player.Do(() => Scenes.Find<ResultWindow>()!.TakeDoubleCash());
        Assert.True(player.Step().Sees("StarterPackPopup"));
        Assert.Equal(ResultWindow.ScorePhase.none, player.Ask(() => Scenes.Find<ResultWindow>()!.scorePhase));
        // Escape closes the pack alone and leaves the result screen beneath it.
        Assert.False(player.Press(Key.Escape).Wait(0.5f).Sees("StarterPackPopup"));
        Assert.True(player.Sees("Result"));
    }

    /// <summary>
    /// Compares coins, the balance by source and the bill before and after the purchase, then
    /// relaunches to see that both the ownership and the end of the offer were saved.
    /// </summary>
    [Fact]
    public void Taken_from_the_result_screen_the_double_cash_pack_pays_the_race_s_money_once_more_even_after_the_video_s_doubling_and_stays_owned_after_a_relaunch()
    {
        using var player = DuelResult(DoubleCashDue.With(Saves.VipPoints, 0));

        // The video's doubling comes first; the item's is a doubling of its own.
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
        // Taken after the video has paid, so the differences checked below come from the pack
        // alone.
        var (coins, fromRaces, bill) = (player.Coins(), player.Balance("game_soft"), player.Bill());
        // The money due once more is the sum of the three counted rows and the bill's reward, not
        // the bill's total, which stands after the video's doubling.
        var raceMoney = player.Ask(() => Scenes.Find<ResultWindow>()! is var window ? window.overallDistanceMoneyCount + window.overtakesMoneyCount + window.over100MoneyCount : 0) + bill.Reward;
        var pack = player.Ask(() => ResultWindow.DoubleCashPack!.CashAmount);

        player.Tap("DoubleCashOffer").Tap("TakePack").Wait(1);

        // The pack's own cash reaches the coins but neither the race balance nor the bill. Were
        // the pack 5000 and the race money 300, coins would rise by 5300 and the other two by 300
        // each.
        Assert.Equal((coins + pack + raceMoney, fromRaces + raceMoney, bill.Total + raceMoney), (player.Coins(), player.Balance("game_soft"), player.Bill().Total));
        Assert.Equal((true, false, true), (player.Sees("DoubleCashOffer/Owned"), player.Sees("DoubleCashOffer/Free"), player.Sees("DoubleCashShare")));
        // The purchase saves both single keys, the pair that the refresh reads as owned.
        Assert.Equal((1, 1), player.Ask(() => (Preferences.GetInt(Global.SavedKeyNames.doubleMoney), Preferences.GetInt(Global.SavedKeyNames.noAds))));

        // A second press pays nothing more.
        player.Tap("DoubleCashOffer").Wait(1);
        Assert.Equal((coins + pack + raceMoney, false), (player.Coins(), player.Sees("StarterPackPopup")));

        // The offer has ended as the menu's would: no lower pack follows it.
        Assert.Null(player.AfterPowerCut().ToMainMenu().Wait(0.5f).Ask(() => StarterPack.CurrentPack?.ID));
        player.ToMap().Tap("Duel").StartRace().Outclass().ToResult();
        Assert.Equal((true, false, true), (player.Sees("DoubleCashOffer/Owned"), player.Sees("DoubleCashOffer/Free"), player.Sees("DoubleCashShare")));
    }

    /// <summary>
    /// Starts with the network already down, then checks three things in turn: the standing texts,
    /// the tooltip's two seconds and the rhythm of the repeated check.
    /// </summary>
    [Fact]
    public void Offline_the_offer_gives_way_to_its_offline_text_and_the_retry_shows_no_revive()
    {
        using var player = Player.WithSave(DoubleCashDue, Offline).ToMainMenu().ToMap().StartRace().Outclass().ToResult();
        // Looked up in the game, so the comparison follows the translation and not a fixed
        // wording.
        var noInternet = player.Ask(() => Translations.Get("no_internet"));
        Assert.Equal((false, true, true, false), (player.Sees("DoubleCashOffer"), player.Sees("DoubleCashOffline"), player.Sees("ReviveNone"), player.Sees("ReviveReady")));
        Assert.Equal((noInternet, noInternet), player.Ask(() => Scenes.Find<ResultWindow>()! is var window ? (window.doubleCashOfflineText2!.Text, window.videoText.Text) : default));

        // The video bonus, asked for with no network, says so for 2 s.
        bool Tooltip() => player.Ask(() => Scenes.Find<ResultWindow>()!.noAdTooltip.ActiveSelf);
        player.Do(() => Scenes.Find<ResultWindow>()!.WatchedVideoReward());
        // Samples at 0, 1.9 and 2.1 s enclose the two seconds: still shown at 1.9, gone at 2.1.
        var shown = new List<bool> { Tooltip() };
        player.Wait(1.9f);
        shown.Add(Tooltip());
        player.Wait(0.2f);
        shown.Add(Tooltip());
        Assert.Equal([true, true, false], shown);

        // The network is asked again every 5 s, each time writing what is missing.
        int StepsToNextCheck()
        {
            // The question mark is a marker that the window's next check overwrites, which is how
            // the check is noticed.
            player.Do(() => Scenes.Find<ResultWindow>()!.videoText.Text = "?");
            var steps = 0;
            // The limit ends the loop if no check ever comes; the count returned is then 401,
            // which the five-second comparison rejects.
            while (player.Step().Ask(() => Scenes.Find<ResultWindow>()!.videoText.Text) == "?" && steps < 400)
            {
                steps++;
            }

            // The step that finds the new text is not counted in the loop. If the text changes on
            // the third step, the body has run twice and 3 is returned.
            return steps + 1;
        }

        // The first call may begin anywhere within an interval, so its count is dropped. It only
        // lines the second call up with a check, which then measures a whole interval.
        StepsToNextCheck();
        Assert.Equal(5, StepsToNextCheck() * Time.Step, 0.02f);
    }

    /// <summary>
    /// Starts from the one state in which the mark shows and spoils one condition in each further
    /// row, so each condition is seen to hide the mark by itself.
    /// </summary>
    [Fact]
    public void The_revive_mark_shows_only_online_with_a_video_cached_a_revive_possible_and_no_time_challenge()
    {
        using var player = DuelResult(Saves.Veteran);
        Assert.True(player.Sees("ReviveReady"));
        // The mark promises an offer to ride on, which asks its video or gems, not a revive already paid for.
        Assert.Equal("Crash? Revive offered", player.TextOf("ReviveReady"));
        (bool Online, bool NoRevive, bool TimeChallenge, bool Ready)[] table =
        [
            (true, false, false, true),
            (false, false, false, false),
            (true, true, false, false),
            (true, false, true, false),
        ];
        var shown = player.Ask(() => table.Select(row =>
        {
            // Network, config and play mode are global, so their values are kept here and put back
            // before the row's assertion. Neither the next row nor a failed assertion then finds
            // them changed.
            var (window, values, mode) = (Scenes.Find<ResultWindow>()!, RemoteConfig.configValues, Global.playModeType);
            var hard = values.revive_hard_amount;
            ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = row.Online;
            values.revive_hard_amount = row.NoRevive ? -100 : hard;
            Global.playModeType = row.TimeChallenge ? Global.PlayModeType.time_challenge : mode;
            // Called directly, to spare the wait for the window's own timed check. Putting the
            // settings back does not bring the mark back: the last row leaves it hidden, and only
            // another check makes it tappable below.
            window.checkInetStuff();
            (values.revive_hard_amount, Global.playModeType) = (hard, mode);
            ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = true;
            // Exactly one of the two marks is active, whichever way the conditions fall.
            Assert.NotEqual(window.reviveButton.ActiveSelf, window.reviveNotActive.ActiveSelf);
            return (row.Online, row.NoRevive, row.TimeChallenge, window.reviveButton.ActiveSelf);
        }).ToArray());
        Assert.Equal(table, shown);

        // The mark retries as the retry control does.
        player.Do(() => Scenes.Find<ResultWindow>()!.checkInetStuff()).Tap("ReviveReady").UntilRolling();
        Assert.False(player.Sees("Result"));

        // And the next crash keeps it: the offer comes, at its price (a duel's revive is paid in gems).
        player.Wait(2).CrashHeadOn().WaitFor("Revive");
        Assert.True(player.Sees("ReviveByGems"));
    }

    /// <summary>
    /// One ride without rivals serves several checks: the dashboard's distance, speed dots and rev
    /// band while rolling, then the summary, the log file and the mission rows at the result.
    /// </summary>
    [Fact]
    public void A_ride_without_rivals_shows_on_the_dashboard_the_result_and_the_log()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-0").Tap("map-1").Tap("StartVip").UntilRolling();
        player.Wait(2).Do(() =>
        {
            var display = Scenes.Find<DisplayIndicators>()!;
            Assert.Matches(@"^00 \d{3}$", display._Distance.Text);
            // The first three characters are the fixed "00 ", so "00 123" is read as 123. The
            // tolerance of 2 covers the rounding to whole figures.
            Assert.Equal(OnTrack.Race.distanceTravelled, int.Parse(display._Distance.Text[3..]), 2f);
            // One dot is lit at rest and twelve more by full speed: 1 + 12 × 0.5 gives the 7 at
            // half.
            Assert.Equal([1, 7, 13], new[] { 0, 0.5f, 1 }.Select(ratio =>
            {
                display.SetSpeed(ratio);
                return display._SpeedIndicator.Count(dot => dot.Enabled);
            }));

            // Twelve dots follow the first along an arc that rises in the middle and ends at the first one's mirror.
            var dots = display._SpeedIndicator;
            // The array holds 14, so dots[^2] is index 12, the arc's last dot, and dots[6] is its
            // middle. An angle of 348 degrees is a tilt of -12.
            Assert.Equal((14, 348f), (dots.Length, dots[^2].Owner.LocalEuler.Z), (a, b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.01f);
            Assert.Equal(-dots[0].Owner.LocalX, dots[^2].Owner.LocalX, 4f);
            Assert.True(dots[6].Owner.LocalY > dots[0].Owner.LocalY + 8 && dots[6].Owner.LocalY > dots[^2].Owner.LocalY + 5);
        });

        // The band of revolutions tops out at a share drawn anew at each shift: 0.58 to 0.68 in the top gear, 0.75 to
        // 0.85 below it. Forty draws of each reach within 0.02 of both ends.
        float[] Tops(bool top) => [.. Enumerable.Range(0, 40).Select(_ => player.Do(() =>
        {
            var bike = OnTrack.Bike;
            if (top)
            {
                (bike.GearIndex, bike.currentSpeed) = (bike.gears.Count - 1, bike.gears[^1].minVel + 5);
            }

            Scenes.Find<DisplayIndicators>()!.lastGear = -1;
        }).Step().Ask(() => (OnTrack.Bike.GetCurrentGear() == OnTrack.Bike.gears.Count) == top ? Scenes.Find<DisplayIndicators>()!.maxRPM : -1))];
        // The lower gears have to be sampled first, because sampling the top one leaves the bike
        // in it.
        foreach (var (tops, low, high) in new[] { (Tops(top: false), 0.75f, 0.85f), (Tops(top: true), 0.58f, 0.68f) })
        {
            Assert.All(tops, share => Assert.InRange(share, low, high));
            // For the lower gears this asks for a draw under 0.77 and one above 0.83. If draws are
            // spread evenly, each end is a fifth of the band, and forty draws miss it about once
            // in 7500 runs.
            Assert.Equal((true, true), (tops.Min() < low + 0.02f, tops.Max() > high - 0.02f));
        }

        // A needle stops at the end of its dial however far its figure runs past it.
        var (past, end) = player.Do(() => Scenes.FindAll<ArrowIndicator>().Single(needle => needle._ValueRefference == ArrowIndicator.ValueRefference.RPM)._MaxRPM = 1).Step().Ask(() =>
        {
            var needle = Scenes.FindAll<ArrowIndicator>().Single(needle => needle._ValueRefference == ArrowIndicator.ValueRefference.RPM);
            var full = Maths.FromEuler(needle._Rotation with { Z = needle._MaxAngle });
            // The angle between two rotations is twice the arc cosine of their dot product. The
            // absolute value is needed because a quaternion and its negative are the same
            // rotation, and the cap at 1 keeps rounding from turning Acos into NaN.
            return (needle._RotateAngle, 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(full, Maths.FromEuler(needle._Transform.LocalEuler))), 1)) * Maths.RadiansToDegrees);
        });
        Assert.True(past > 1);
        Assert.InRange(end, 0, 0.01f);
        player.Outclass().ToResult().Do(() =>
        {
            var (window, mission) = (Scenes.Find<ResultWindow>()!, Scenes.Find<MissionSummary>()!);
            Assert.Equal((true, $"{VipModeController.stageTime} {UnitsMeasurement.seconds}"), (mission.Owner.IsActive, mission.description.Text));
            // The folder may not exist yet; creating one that does is harmless.
            Directory.CreateDirectory(App.DataFolder);
            window.LogToFile();
            Assert.Contains($"Distance = {OnTrack.Race.distanceTravelled:F2}\n", File.ReadAllText(Path.Combine(App.DataFolder, $"{Clock.Now:yyyy-MM-dd}.txt")));

            var stage = StageController.Current;
            (stage._OvertakeMission, stage._OneWheelMission, stage._WrongWayMission) = (new(MissionType.OVERTAKE, 5, 0) { Progress = 2 }, new(MissionType.ONE_WHEEL, 0, 0), new(MissionType.WRONG_WAY, 9, 0));
            // The one-wheel mission has a goal of 0 and gets no row, while the wrong-way mission
            // with no progress still shows 0/9.
            window.ShowMissions();
            Assert.Equal([(-70f, "NEAR MISSES", "2/5"), (0f, "WRONG WAY", "0/9")], window.missionRows.Children.Select(row => (row.LocalY, row.Require<MissionUI>()._Name.Text, row.Require<MissionUI>()._Progress.Text)));
        });
    }

    /// <summary>
    /// Opens the score window over a finished stage race, so the expected pay is worked out from
    /// that race's own figures.
    /// </summary>
    [Fact]
    public void The_score_window_keeps_the_best_score_pays_once_as_it_shows_and_counts_it_into_the_balance()
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(6).OnBike(3, level: 2)).Outclass().ToResult();
        var coins = player.Coins();
        var (due, best) = player.Ask(() =>
        {
            var race = OnTrack.Race;
            Global.playModeType = Global.PlayModeType.two_line;
            // A best for the other mode, which must still be 5 at the end.
            Preferences.SetInt(Global.SavedKeyNames.scoreOneWay, 5);
            race.AddScore(100);
            OnTrack.Hud._ShowResultsOrVideo._ScoreWindow.Show();
            var rates = ScoreWindow.Rates(race.distanceTravelled, race.playerObj.overTaked, race.over100Time, race.oppositeDirectionTime);
            return (rates.Distance + rates.Overtakes + rates.Over100 + rates.WrongWay, (int)race.score);
        });

        // Paid as it is shown, and taken into the balance shown once the count has reached it.
        string Shown() => player.Ask(() => Scenes.Find<ScoreWindow>()!.moneyText.Text);
        // The coins are paid at once while the text still shows the old balance. Wait runs before
        // Shown, as tuple parts are evaluated from left to right.
        Assert.Equal((coins + due, $"{coins:N0}"), (player.Wait(0.2f).Coins(), Shown()));
        Assert.False(player.Sees("ScoreMenu"));
        // Waits as long as the whole sum would take at RowSpeed, with 3 s to spare.
        Assert.Equal((coins + due, $"{coins + due:N0}"), (player.Wait(due / ScoreWindow.RowSpeed + 3).Coins(), Shown()));
        Assert.True(player.Sees("ScoreMenu"));
        // Counting a second time pays nothing more.
        Assert.Equal(coins + due, player.Do(() => Scenes.Find<ScoreWindow>()!.StartCounting()).Wait(due / ScoreWindow.RowSpeed + 3).Coins());
        player.Do(() =>
        {
            Assert.Equal((best, 5), (Preferences.GetInt(Global.SavedKeyNames.scoreTwoWay), Preferences.GetInt(Global.SavedKeyNames.scoreOneWay)));
            Assert.Equal($"{due:N0}", Scenes.Find<ScoreWindow>()!.totalMoney.Text);
        });
    }

    /// <summary>
    /// In the first row 2345 m pay 234, a tenth with the rest dropped; 10 near misses pay 15 each;
    /// 4.9 of wrong way pays 4. The second row stays just short of a first coin: 9.9 m and 0.99
    /// both pay 0.
    /// </summary>
    [Theory]
    [InlineData(2345, 10, 12.5f, 4.9f, 234, 150, 7, 4)]
    [InlineData(9.9f, 0, 1.6f, 0.99f, 0, 0, 0, 0)]
    public void The_score_window_pays_its_fixed_rates(float metres, int nearMisses, float over100, float wrongWay, int distancePay, int nearMissPay, int speedingPay, int wrongWayPay) =>
        Sandbox.Run(() => Assert.Equal((distancePay, nearMissPay, speedingPay, wrongWayPay), ScoreWindow.Rates(metres, nearMisses, over100, wrongWay)));

    /// <summary>
    /// The plain pay is 12 × 25 = 300. Saved double cash and the night city together make it four
    /// times that, 1200, and no near misses pay 0 even then.
    /// </summary>
    [Theory]
    [InlineData(12, 25, true, Global.SceneType.night_city, 1200)]
    [InlineData(12, 25, false, Global.SceneType.suburbs, 300)]
    [InlineData(0, 25, true, Global.SceneType.night_city, 0)]
    public void A_daily_race_without_its_summary_pays_a_fixed_amount_per_near_miss(int nearMisses, int rate, bool doubled, Global.SceneType scene, int pay) => Sandbox.Run(() =>
    {
        (Global.dailyReward, Global.sceneType) = (rate, scene);
        Preferences.SetInt("doubleMoney", doubled ? 1 : 0);
        Assert.Equal(pay, ResultBonusWindow.NearMissPay(nearMisses));
    });

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(0, 2, false)]
    public void Only_a_newcomers_first_result_carries_the_hint(int progress, int races, bool shown) => Sandbox.Run(() =>
    {
        (Global.TutorialProgress, Global.gameCounter) = (progress, races);
        // The box starts in the opposite state, so the summary has to switch it and cannot pass by
        // leaving it alone.
        var summary = new SceneObject("Summary").Add(new TutorialSummary { box = new SceneObject("Hint", active: !shown) });
        Assert.Equal(shown, summary.box.ActiveSelf);
    });

    [Fact]
    public void A_stopped_tilt_source_reads_nothing_until_it_is_started_again() => Sandbox.Run(() =>
    {
        var (tilt, readings) = (GyroControl.Instance, 0);
        // The source counts its own reads and returns the count as X, so 0 proves that it was not
        // asked at all.
        tilt.Init(() => new Vector3(++readings, 0, 0));
        tilt.StartGyro();
        tilt.StopGyro();
        Sandbox.Wait(0.2f);
        Assert.Equal(0, readings);
        tilt.StartGyro();
        Sandbox.Wait(0.2f);
        Assert.Equal(1, tilt.currentInput);
    });
}
