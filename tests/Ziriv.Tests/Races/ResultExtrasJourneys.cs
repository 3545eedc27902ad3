namespace Ziriv.Tests;

public sealed class ResultExtrasJourneys
{
    [Fact]
    public void A_ride_without_rivals_shows_on_the_dashboard_the_result_and_the_log()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-0").Tap("map-1").Tap("StartVip").UntilRolling();
        player.Wait(2).Do(() =>
        {
            var display = Scenes.Find<DisplayIndicators>()!;
            Assert.Matches(@"^00 \d{3}$", display._Distance.Text);
            Assert.Equal(OnTrack.Race.distanceTravelled, int.Parse(display._Distance.Text[3..]), 2f);
            Assert.Equal([1, 7, 13], new[] { 0, 0.5f, 1 }.Select(ratio =>
            {
                display.SetSpeed(ratio);
                return display._SpeedIndicator.Count(dot => dot.Enabled);
            }));

            // Twelve dots follow the first along an arc that rises in the middle and ends at the first one's mirror.
            var dots = display._SpeedIndicator;
            Assert.Equal((14, 348f), (dots.Length, dots[^2].Owner.LocalEuler.Z), (a, b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.01f);
            Assert.Equal(-dots[0].Owner.LocalX, dots[^2].Owner.LocalX, 4f);
            Assert.True(dots[6].Owner.LocalY > dots[0].Owner.LocalY + 8 && dots[6].Owner.LocalY > dots[^2].Owner.LocalY + 5);
        });
        player.Outclass().ToResult().Do(() =>
        {
            var (window, mission) = (Scenes.Find<ResultWindow>()!, Scenes.Find<MissionSummary>()!);
            Assert.Equal((true, $"{VipModeController.stageTime} {UnitsMeasurement.seconds}"), (mission.Owner.IsActive, mission.description.Text));
            Directory.CreateDirectory(App.DataFolder);
            window.LogToFile();
            Assert.Contains($"Distance = {OnTrack.Race.distanceTravelled:F2}\n", File.ReadAllText(Path.Combine(App.DataFolder, $"{Clock.Now:yyyy-MM-dd}.txt")));

            var stage = StageController.Current;
            (stage._OvertakeMission, stage._OneWheelMission, stage._WrongWayMission) = (new(MissionType.OVERTAKE, 5, 0) { Progress = 2 }, new(MissionType.ONE_WHEEL, 0, 0), new(MissionType.WRONG_WAY, 9, 0));
            window.ShowMissions();
            Assert.Equal([(-70f, "NEAR MISSES", "2/5"), (0f, "WRONG WAY", "0/9")], window.missionRows.Children.Select(row => (row.LocalY, row.Require<MissionUI>()._Name.Text, row.Require<MissionUI>()._Progress.Text)));
        });
    }

    [Fact]
    public void The_score_window_keeps_the_best_score_and_pays_once_after_counting()
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(6).OnBike(3, level: 2)).Outclass().ToResult();
        var coins = player.Coins();
        var (due, best) = player.Ask(() =>
        {
            var race = OnTrack.Race;
            Global.playModeType = Global.PlayModeType.two_line;
            Preferences.SetInt(Global.SavedKeyNames.scoreOneWay, 5);
            race.AddScore(100);
            OnTrack.Hud._ShowResultsOrVideo._ScoreWindow.Show();
            var rates = ScoreWindow.Rates(race.distanceTravelled, race.playerObj.overTaked, race.over100Time, race.oppositeDirectionTime);
            return (rates.Distance + rates.Overtakes + rates.Over100 + rates.WrongWay, (int)race.score);
        });

        Assert.Equal(coins, player.Wait(0.2f).Coins());
        Assert.False(player.Sees("ScoreMenu"));
        Assert.Equal(coins + due, player.Wait(due / ScoreWindow.RowSpeed + 3).Coins());
        Assert.True(player.Sees("ScoreMenu"));
        Assert.Equal(coins + due, player.Do(() => Scenes.Find<ScoreWindow>()!.StartCounting()).Wait(due / ScoreWindow.RowSpeed + 3).Coins());
        player.Do(() =>
        {
            Assert.Equal((best, 5), (Preferences.GetInt(Global.SavedKeyNames.scoreTwoWay), Preferences.GetInt(Global.SavedKeyNames.scoreOneWay)));
            Assert.Equal($"{due:N0}", Scenes.Find<ScoreWindow>()!.totalMoney.Text);
        });
    }

    [Theory]
    [InlineData(2345, 10, 12.5f, 4.9f, 234, 150, 7, 4)]
    [InlineData(9.9f, 0, 1.6f, 0.99f, 0, 0, 0, 0)]
    public void The_score_window_pays_its_fixed_rates(float metres, int nearMisses, float over100, float wrongWay, int distancePay, int nearMissPay, int speedingPay, int wrongWayPay) =>
        Sandbox.Run(() => Assert.Equal((distancePay, nearMissPay, speedingPay, wrongWayPay), ScoreWindow.Rates(metres, nearMisses, over100, wrongWay)));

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
        var summary = new SceneObject("Summary").Add(new TutorialSummary { box = new SceneObject("Hint", active: !shown) });
        Assert.Equal(shown, summary.box.ActiveSelf);
    });

    [Fact]
    public void A_stopped_tilt_source_reads_nothing_until_it_is_started_again() => Sandbox.Run(() =>
    {
        var (tilt, readings) = (GyroControl.Instance, 0);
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
