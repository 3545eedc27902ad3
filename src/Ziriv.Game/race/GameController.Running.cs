namespace Ziriv.Game.Race;

public sealed partial class GameController
{
    private const float ScoringSpeed = 60;
    private const float SpeedingSpeed = 100;

    private score_tsv scoring = new() { speed_score_x = 30, speed_score_y = 100, speed_score_z = 3, speeding_x = 10, speeding_e = 2, wrong_way_r = 2, wrong_way_t = 30 };
    private bool over100;
    private bool oppositeDirection;
    private bool oppositeDirectionAvailable;

    /// <summary>In whole metres.</summary>
    public float distanceTravelled { get; private set; }

    public float raceTime { get; private set; }

    public float score { get; private set; }

    public float over100Time { get; private set; }

    public float over100TimeCurr { get; private set; }

    public float oppositeDirectionTime { get; private set; }

    public float oppositeDirectionTimeCurr { get; private set; }

    public float wrongWayDistance { get; private set; }

    private static bool ClockRuns => (Global.isStageRace && ObjectivesController.Instance.TimeAvailable()) || (Global.isVipMode && !VipModeController.availableAI)
        || Global.playModeType is Global.PlayModeType.time_challenge or Global.PlayModeType.daily_race || Global.isMinigameMode;

    public void AddScore(int points) => score += points;

    public void OnOverTake() => missionController.OnOverTake();

    protected override void OnUpdate()
    {
        raceTime += GameStarted && !gameOver && (!isPaused || Global.isMultiplayerMode) ? Time.Delta : 0;
        FindDespawnLine();
        if (!gameReady || isPaused || gameOver)
        {
            return;
        }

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
        ScoreSpeed(playerObj.currentSpeed);
        ScoreWrongWay(playerObj.currentSpeed);
        score = Global.isMinigameMode ? distanceTravelled : score;
        if (ClockRuns && (gameTime -= Time.Delta) < 0)
        {
            ClockRanOut();
        }

        if (!gameOver)
        {
            MeasureDistance();
        }
    }

    private void ScoreSpeed(float speed)
    {
        var oneWheel = OneWheelDrivingButton.IsOnOneWheel;
        var rate = (oneWheel ? OneWheelDrivingButton.s_OneWheelSpeedingScoreMod : PlayerCarControl.SpeedingScore) * Time.Delta;
        score += speed > ScoringSpeed ? MathF.Pow(speed / scoring.speed_score_y, scoring.speed_score_z) * scoring.speed_score_x * rate : 0;
        if (over100 && speed > SpeedingSpeed)
        {
            over100TimeCurr += Time.Delta;
            OneWheelDrivingButton.s_SpeedingTime += oneWheel ? Time.Delta : 0;
            over100Time += oneWheel ? 0 : Time.Delta;
            score += MathF.Pow(speed / scoring.speeding_x, scoring.speeding_e) * rate;
        }
        else
        {
            (over100, over100TimeCurr) = (speed > SpeedingSpeed, 0);
        }
    }

    private void ScoreWrongWay(float speed)
    {
        var (wrongSide, oneWheel) = (oppositeDirectionAvailable && playerObj.Owner.Z > oppositeDirectionZ, OneWheelDrivingButton.IsOnOneWheel);
        if (oppositeDirection && wrongSide && speed > ScoringSpeed)
        {
            oppositeDirectionTimeCurr += Time.Delta;
            OneWheelDrivingButton.s_WrongWayTime += oneWheel ? Time.Delta : 0;
            oppositeDirectionTime += oneWheel ? 0 : Time.Delta;
            wrongWayDistance += oneWheel ? 0 : Time.Delta * speed * Global.meter;
            var factor = oneWheel ? OneWheelDrivingButton.s_OneWheelWrongWayScoreMod : PlayerCarControl.WrongWayScore;
            score += MathF.Pow(speed, scoring.wrong_way_r) / scoring.wrong_way_t * factor * Time.Delta;
        }
        else
        {
            (oppositeDirection, oppositeDirectionTimeCurr) = (!oppositeDirection && wrongSide, 0);
        }
    }

    private void MeasureDistance()
    {
        distanceTravelled = MathF.Round((playerObj.Owner.X - startPlayerCarPosition) / Global.meter);
        if (DailyRace is not null)
        {
            timeGateController.OnDistanceTravelled(distanceTravelled);
            Hud.distanceBar.SetProgress(distanceTravelled / timeGateController.FinishDistance);
        }
        else if (ModeManager.Active is not null || Global.isMinigameMode)
        {
            StageController.Current.OnDistanceTravelled(distanceTravelled);
        }

        missionController.OnDistanceTravelled();
    }
}
