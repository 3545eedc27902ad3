/*
 * Advances the race by one frame: race time, run-up, traffic, score, clock and distance, in that
 * order. Most counted figures live in Tally, and the properties here pass reads and writes through
 * to it, so Tally.Step and the rest of the class work on the same numbers. Race time and the
 * despawn line are handled even when the update then stops because the race is not ready, paused
 * or over.
 */
namespace Ziriv.Game.Race;

public sealed partial class GameController
{
    // The scoring constants: these defaults stand in a daily race and a minigame, and the play mode's score row replaces them elsewhere.
    public int SpeedScoreX = 30;
    public int SpeedScoreY = 100;
    public int SpeedScoreZ = 3;
    public int SpeedingX = 10;
    public int SpeedingE = 2;
    public int WrongWayR = 2;
    public int WrongWayT = 30;
    private bool oppositeDirectionAvailable;

    /// <summary>What this race has counted.</summary>
    public RaceTally Tally { get; private set; } = RaceTally.Current;

    /// <summary>In whole metres.</summary>
    public float distanceTravelled { get => Tally.DistanceTravelled; set => Tally.DistanceTravelled = value; }

    public float prevDistanceTravelled { get => Tally.PrevDistanceTravelled; set => Tally.PrevDistanceTravelled = value; }

    /// <summary>
    /// Kept here and not in Tally, and set only from within this class.
    /// </summary>
    public float raceTime { get; private set; }

    public float score { get => Tally.Score; set => Tally.Score = value; }

    public bool over100 { get => Tally.Over100; set => Tally.Over100 = value; }

    public float over100Time { get => Tally.Over100Time; set => Tally.Over100Time = value; }

    public float over100TimeCurr { get => Tally.Over100TimeCurr; set => Tally.Over100TimeCurr = value; }

    public bool oppositeDirection { get => Tally.OppositeDirection; set => Tally.OppositeDirection = value; }

    public float oppositeDirectionTime { get => Tally.OppositeDirectionTime; set => Tally.OppositeDirectionTime = value; }

    public float oppositeDirectionTimeCurr { get => Tally.OppositeDirectionTimeCurr; set => Tally.OppositeDirectionTimeCurr = value; }

    public float wrongWayDistance { get => Tally.WrongWayDistance; set => Tally.WrongWayDistance = value; }

    public int crashes { get => Tally.Crashes; set => Tally.Crashes = value; }

    public int crashesBarrier { get => Tally.CrashesBarrier; set => Tally.CrashesBarrier = value; }

    public int crashesTrafficCar { get => Tally.CrashesTrafficCar; set => Tally.CrashesTrafficCar = value; }

    public int crashesAICar { get => Tally.CrashesAICar; set => Tally.CrashesAICar = value; }

    /// <summary>Whether this race runs against a clock, which <see cref="gameTime"/> then counts down.</summary>
    public static bool ClockRuns => (Global.isStageRace && ObjectivesController.Instance.TimeAvailable()) || (Global.isVipMode && !VipModeController.availableAI)
        || Global.playModeType is Global.PlayModeType.time_challenge || Kind.IsDaily || Global.isMinigameMode;

    /// <summary>
    /// In a minigame these points last only until the next scoring step, which sets the score from
    /// the distance.
    /// </summary>
    public void AddScore(int points) => score += points;

    public void OnOverTake() => missionController.OnOverTake();

    protected override void OnUpdate()
    {
        // Added ahead of the early return, because some kinds of race keep their time running
        // through a pause that stops everything below.
        raceTime += GameStarted && !gameOver && (!isPaused || Kind.RidesOnThroughPause) ? Time.Delta : 0;
        FindDespawnLine();
        if (!gameReady || isPaused || gameOver)
        {
            return;
        }

        // Until the run-up ends, no score, clock or distance advances.
        if (starting)
        {
            RunUp();
            return;
        }

        if (Global.isStageRace)
        {
            ObjectivesController.Instance.TrySpawnCashVan();
        }

        SetTrafficLimit();
        var (oneWheel, bike) = (OneWheelDrivingButton.IsOnOneWheel, playerObj.Owner);
        var rates = new RaceTally.ScoreRates(new(SpeedScoreX, SpeedScoreY, SpeedScoreZ, SpeedingX, SpeedingE, WrongWayR, WrongWayT), PlayerCarControl.SpeedingScore, PlayerCarControl.WrongWayScore, OneWheelDrivingButton.s_OneWheelSpeedingScoreMod, OneWheelDrivingButton.s_OneWheelWrongWayScoreMod);
        // The last riding value is true only when the opposite direction is available and the
        // bike's Z lies beyond oppositeDirectionZ.
        Tally.Step(new RaceTally.Riding(playerObj.currentSpeed, oneWheel, oppositeDirectionAvailable && bike.Z > oppositeDirectionZ), rates, Time.Delta);
        // Distance is measured at the end of the update, so a minigame's score here uses the
        // figure from before this frame's measurement.
        score = Global.isMinigameMode ? distanceTravelled : score;
        // Time is taken off only when ClockRuns holds, as the right side is skipped otherwise.
        // With 0.01 s left, a 0.02 s frame gives -0.01 and the clock runs out; exactly zero does
        // not.
        if (ClockRuns && (gameTime -= Time.Delta) < 0)
        {
            ClockRanOut();
        }

        // The clock may have ended the race just above, with its distance already handed to the
        // challenges. Measuring again would move the figure after it was reported.
        if (!gameOver)
        {
            MeasureDistance();
        }
    }

    private void MeasureDistance()
    {
        Tally.MeasureDistance(playerObj.Owner.X, startPlayerCarPosition);
        if (DailyRace is not null)
        {
            timeGateController.OnDistanceTravelled(distanceTravelled);
            // The bar takes a fraction of the finish distance: 500 of 2000 gives 0.25.
            Hud.distanceBar.SetProgress(distanceTravelled / timeGateController.FinishDistance);
        }
        else if (ModeManager.Active is not null || Global.isMinigameMode)
        {
            StageController.Current.OnDistanceTravelled(distanceTravelled);
        }

        if (OneWheelDrivingButton.IsOnOneWheel)
        {
            missionController.OnDistanceTravelled_ONE_WHEEL();
        }

        // Called after every measurement with no check of direction here, unlike the one-wheel
        // call above.
        missionController.OnDistanceTravelled_WRONG_WAY();
    }
}
