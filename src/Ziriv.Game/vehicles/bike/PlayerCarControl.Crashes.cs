namespace Ziriv.Game.Vehicles;

public sealed partial class PlayerCarControl
{
    /// <summary>Lives that never run out, in a race that may not be lost by crashing.</summary>
    public const int EndlessLives = 999;

    private static float _CurbSize;

    public static event Action? CrashAction;

    public static event Action? LifeEdit;

    /// <summary>Contacts with vehicles are handled.</summary>
    public bool onCollider = true;

    private static int Life_amount;

    public static int LifeAmount
    {
        get => Life_amount;
        set
        {
            var lost = value < Life_amount;
            Life_amount = value;
            GameInterface.instance.OrNull()?.UpdateLifes(lost);
            LifeEdit?.Invoke();
        }
    }

    private CarCamera.CrashDirection FallSide => turnValue > 0 ? CarCamera.CrashDirection.Crash_Right : CarCamera.CrashDirection.Crash_Left;

    public override bool CarBlink() => isBlink;

    public void RestartCar()
    {
        (Race.isPaused, Race.carResetting) = (false, false);
        (Owner.Position, Owner.Rotation) = (new Vector3(Race.carCamera.Owner.X, 0, 0), AlongRoad);
        (turnValue, turnValueAnimation) = (0, 0);
        RestartInFirstGear();
        Race.carCamera.StopAnimation();
        Race.carCamera.StartCamera();
        carCollider.Enabled = true;
        EngineSoundController.StartEngine(1000);
        SoundManager.instance.PlayHornSound();
    }

    protected override void OnContactEnter(BoxCollider other)
    {
        if (!Race.gameOver && other.Owner.Get<CarIE>() is { } car && !car.CarBlink())
        {
            CollisionEnter(car);
        }
    }

    private static void SetUpScoringAndLives()
    {
        var kind = RaceKind.Current;
        if (kind.IsDaily)
        {
            Global.dailyReward = TSV.Instance.CashNearMiss(StageController.s_currentStageID);
            return;
        }

        if (kind == RaceKind.Sprint)
        {
            LifeAmount = kind.StartingLives(StageController.s_currentStageID, false, 0, false, RemoteConfig.configValues.revive_global);
            return;
        }

        var (bike, boughtLife) = (RaceLaunch.BikeInfo, Global.boughtAdditionalHealthBeforeLevel);
        Global.boughtAdditionalHealthBeforeLevel = false;
        LifeAmount = kind.StartingLives(StageController.s_currentStageID, ObjectivesController.Instance.IsOneLifeAmount(), bike.totalLives, boughtLife, RemoteConfig.configValues.revive_global);
        (NearMissScore, WrongWayScore, SpeedingScore) = (bike.nearMissBonus, bike.wrongWayBonus, bike.speedingBonus);
        (ResetT, _CurbSize) = (TSV.Instance.ResetT, TSV.Instance.Curb((int)Global.sceneType));
    }

    /// <summary>Takes a life, and says whether the race goes on.</summary>
    private static bool Survives()
    {
        GameInterface.instance.hornButton.Deactivate();
        Race.isPaused = true;
        return GoesOn(--LifeAmount);
    }

    /// <summary>A race goes on while a life is left, and a daily race whatever is left.</summary>
    public static bool GoesOn(int livesLeft) => livesLeft > 0 || !RaceKind.Current.EndsOnLastLife;

    /// <summary>A sprint scores its points at the table's rate once it has passed the table's least distance, and nothing before.</summary>
    public static int SprintScore(float metres, float score) => metres > MinigameConfig.minDistance ? (int)(score * MinigameConfig.GetDivider()) : 0;

    private void CollisionEnter(CarIE car)
    {
        if (!onCollider)
        {
            return;
        }

        ObjectivesController.Instance.CrashAction();
        var isRival = car.GetType() == typeof(AICarControl);
        if (isRival && Global.isMultiplayerMode)
        {
            return;
        }

        Race.crashes++;
        Race.crashesAICar += isRival ? 1 : 0;
        Race.crashesTrafficCar += car is TrafficCar ? 1 : 0;
        GameInterface.instance.whiteScreen.Show(0.5f, 0.1f);
        if (Race.gameOver)
        {
            // The objective was to touch nothing. The race is already closing, and the bike must not start again behind its result.
            Race.carCamera.Crash((int)FallSide);
        }
        else if (IsCrash(currentSpeed, car.GetBackward(), OneWheelDrivingButton.IsOnOneWheel, isThrottleOn, autoAcceleration, isBrakesOn, turnValue))
        {
            CarCrash(car);
        }
        else
        {
            CarCollision(car);
        }
    }

    /// <summary>
    /// Whether a contact costs a life rather than a bump: always against oncoming traffic or on one wheel, always from
    /// 80 km/h, and from 60 km/h when throttling through a turn of more than a quarter, unless the automatic throttle's
    /// brake is held.
    /// </summary>
    public static bool IsCrash(float speed, bool oncoming, bool onOneWheel, bool throttle, bool autoAcceleration, bool brakes, float turn) =>
        oncoming || onOneWheel || speed >= 80 || (speed >= 60 && throttle && !(autoAcceleration && brakes) && Math.Abs(turn) > 0.25f);

    /// <summary>The barrier a bike at z touches, its reach being a tenth of its length; none while it keeps off both.</summary>
    public static CarCamera.CrashDirection? BarrierTouched(float z, float reach, float leftLine, float rightLine, float curb) =>
        z + reach >= leftLine + curb ? CarCamera.CrashDirection.Crash_Left
        : z - reach <= rightLine - curb ? CarCamera.CrashDirection.Crash_Right
        : null;

    private void CarCollision(CarIE car)
    {
        overTakingCar = overTakingCar == car ? null : overTakingCar;
        if (isMoving)
        {
            (isMoving, Race.isPaused) = (false, true);
            CrashAction?.Invoke();
            StopNitro();
            Invoke(RestartCar, RestartDelay);
            car.RemoveCar(true);
            EngineSoundController.StopEngine();
        }

        if (Global.isStageRace)
        {
            StageController.OnCrash(isGoingSlow: false);
        }
    }

    private void CarCrash(CarIE car)
    {
        if (!isMoving)
        {
            return;
        }

        Race.carCamera.Crash((int)FallSide);
        if (Survives())
        {
            CarCollision(car);
            return;
        }

        overTakingCar = overTakingCar == car ? null : overTakingCar;
        if (Global.isMinigameMode)
        {
            Global.miniGameScore = SprintScore(Race.distanceTravelled, Race.score);
        }

        ExplodeWith(car);
        Race.carCamera.Owner.Add<Shake>().StartShake(0.013f, 0, 0, false);
        Race.carCamera.speed = 30;
        Race.Die();
    }

    private void CheckBarrierCrashAndAnim()
    {
        if (!BayController.s_InBay && BarrierTouched(Owner.Z, carCollider.Bounds.Size.X / 10, Race.tracks[0].GetLeft(), Race.tracks[^1].GetRight(), _CurbSize) is { } side)
        {
            BarrierCrash(side);
        }
    }

    private void BarrierCrash(CarCamera.CrashDirection direction)
    {
        Race.crashes++;
        Race.crashesBarrier++;
        ObjectivesController.Instance.CrashAction();
        if (!isMoving || TutorialController.tutorialOn || Race.gameOver)
        {
            return;
        }

        CrashAction?.Invoke();
        GameInterface.instance.whiteScreen.Show(0.5f, 0.1f);
        Race.carCamera.Crash((int)direction);
        if (Survives())
        {
            (Race.carResetting, isMoving, Race.carCamera.speed) = (true, false, currentSpeed);
            Invoke(RestartCar, RestartDelay);
        }
        else
        {
            (turnValue, currentSpeed) = (0, 0);
            Race.Die();
        }
    }
}
