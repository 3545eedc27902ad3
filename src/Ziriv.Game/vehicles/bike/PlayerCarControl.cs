namespace Ziriv.Game.Vehicles;

/// <summary>The player's bike: it turns the HUD's flags and the steering into motion.</summary>
public sealed partial class PlayerCarControl : PlayerCarControlEngine
{
    private const float OpenThrottleDegrees = -40;

    public static int carID;
    public static float tiltSteeringMultiplier = 1;

    public SceneObject handlebarPivot = null!;
    public SceneObject cameraHolder = null!;
    public Animator _Animator = null!;
    public SceneObject? throttleModel;
    public SceneObject? singalRed;
    public SceneObject? signalBlue;
    public float maxRotationHandlebar = 3;

    /// <summary>The largest sideways lean, in degrees, that the body takes at a full turn.</summary>
    public float maxRotLR = 4;

    /// <summary>The headlamp's flare, lit only at night.</summary>
    public SceneObject? lightsFront;

    /// <summary>The sensor that road triggers and passing vehicles meet, made on the first frame; <see cref="CarController.carCollider"/> stays the body that crashes.</summary>
    public BoxCollider? boxCollider;

    /// <summary>Turns this small or smaller reach the camera as none.</summary>
    public float _MinTurn = 0.005f;

    public bool autoAcceleration = true;
    public bool tiltSteering;
    public bool isThrottleOn;
    public bool isBrakesOn;

    /// <summary>A steering button or a swipe has let go.</summary>
    public bool turnToZero;

    private GyroControl gyro = null!;
    private bool hornLoop;
    private bool sharpTurn;
    private float policeSignalsTime;
    private float startBraking;
    private float lastDistance;
    private float leftBarrier;
    private float rightBarrier;
    private float turnValueAnimation;
    private float gripAngle;

    public float distanceBraking { get; private set; }

    public float timeVMax { get; private set; }

    public float distanceOnOneWheel { get; private set; }

    /// <summary>Wider and taller than the rider, and reaching further ahead than behind.</summary>
    private static readonly Vector3 TriggerSize = new(1.92f, 2.45f, 2.05f);
    private static readonly Vector3 TriggerCenter = new(0, 0.9f, 0.37f);

    private static Quaternion AlongRoad => Maths.FromEuler(0, 90, 0);

    public void RefreshSteering() => (autoAcceleration, tiltSteering, gyro) = (ControlScheme.Saved.IsAutomatic, ControlScheme.Saved.IsTilt, GyroControl.Instance);

    public void PlayAnimation(bool isPlaying) => _Animator.Speed = isPlaying ? 1 : 0;

    public void ShowPoliceSignals() => SetPoliceSignals(true);

    public void HidePoliceSignals() => SetPoliceSignals(false);

    public void TogglePoliceSignals()
    {
        singalRed?.SetActive(!singalRed.ActiveSelf);
        signalBlue?.SetActive(!signalBlue.ActiveSelf);
    }

    public void ResetTime() => Time.Scale = 1;

    public override string GetName() => LocalizationManager.GetText("player_you");

    public override bool IsLocalPlayer() => true;

    public override float GetDistance() => Race.distanceTravelled;

    public override bool ChangeDirection() => turnValue != 0;

    public override void InitUI() => ModeManager.Instance.AddCarToList(this);

    protected override void OnCreate()
    {
        (Owner.Rotation, Owner.Layer) = (AlongRoad, VehicleLayers.Player);
        RefreshSteering();
        ShiftAction += ShiftAnimation;
    }

    /// <summary>The headlamp burns at night, unless the player has switched the bike's lights off in the pause.</summary>
    public void RefreshLights() => lightsFront?.SetActive(
        (Global.sceneType == Global.SceneType.night_city || TSV.Instance.GetTimeOfDay(StageController.s_currentStageID) == WeatherController.NightId)
        && Preferences.GetInt(Global.SavedKeyNames.lights, 1) != 0);

    protected override void OnStart()
    {
        EngineSoundController.StartEngine(1000);
        lightsFront = CreationHelper.SpawnLocal("flareNew", carBody, new Vector3(0, 0.2f, 0));
        lightsFront.Euler = new Vector3(90, 0, 180);

        // The bike wakes on the start car, which thus holds the box; a bike set down loose stands in for it.
        lightsFront.Require<XPosChanger>().xTarget = carCollider.Owner.Parent ?? carCollider.Owner;
        RefreshLights();

        SetUpScoringAndLives();
        var record = UpgradesRidden(carID);
        FitUpgrades(carID, record.acceleration, record.brake, record.nitro);

        // Rays pass the sensor, so traffic and rivals still judge the bike by its body.
        boxCollider = Owner.Add(new BoxCollider { IsTrigger = true, MeetsRays = false, Size = TriggerSize, Center = TriggerCenter });
        (rightBarrier, leftBarrier) = (Race.tracks[0].GetLeft() - 0.65f, Race.tracks[^1].GetRight() + 0.56f);
        InitUI();
    }

    /// <summary>A sprint is ridden on the bike as it comes, with no upgrade and no nitro; any other race on the bike's own levels.</summary>
    public static CarInfo UpgradesRidden(int bike) => Global.isMinigameMode ? new CarInfo() : CarsData.carsInfo[bike];

    protected override void OnAppPause(bool paused)
    {
        if (paused && !Race.isPaused)
        {
            GameInterface.instance.Pause();
        }
        else if (paused)
        {
            GameInterface.instance.PauseAgain();
        }
    }

    protected override void OnUpdate()
    {
        Owner.Rotation = AlongRoad;
        lightsFront?.Euler = new Vector3(90, 0, 90);
        if (Race.gameOver || Race.carResetting || Race.isPaused)
        {
            return;
        }

        ReadSteering();
        ReadPedals();
        TwistThrottle();
        if (!isMoving)
        {
            return;
        }

        RunPoliceSignals();
        CheckCloseOverTake();
        SpeedCalculation();
        Race.carCamera.Accelerate(Math.Abs(AccelerationValue) < 0.05f ? 0 : AccelerationValue);
        SetAccelerationAnim();
        SetSharpTurn();
        Move();
        RotateWheels();
        UpdateRPM();
        EngineSoundController.SetRPM(currRMP);
        RotateCar();
        KeepStatistics();
    }

    protected override void StartBraking()
    {
        _Animator.SetTrigger("shift");
        _Animator.SetBool("brake", true);
        base.StartBraking();
        lightsBack?.SetActive(true);
        SoundManager.instance.PlayBrakeSound();
        startBraking = GetDistance();
    }

    protected override void StopBraking()
    {
        _Animator.SetBool("brake", false);
        base.StopBraking();
        lightsBack?.SetActive(false);
        distanceBraking += GetDistance() - startBraking;
    }

    private void ShiftAnimation()
    {
        _Animator.SetTrigger("shift");
        if (currentSpeed > 5)
        {
            _Animator.SetTrigger("shift2");
        }
    }

    private void ReadSteering()
    {
        if (tiltSteering)
        {
            SetTurnValue(gyro.currentInput * tiltSteeringMultiplier);
        }
        else if (turnToZero)
        {
            turnValue = Maths.MoveTowards(turnValue, 0, TurnReturnRate * Time.Delta);
            turnToZero = turnValue != 0;
        }
    }

    private void ReadPedals()
    {
        if (braking && !isBrakesOn)
        {
            StopBraking();
        }
        else if (!braking && isBrakesOn)
        {
            StartBraking();
        }

        if (braking || accelerating)
        {
            accelerating = !braking && (autoAcceleration || isThrottleOn);
        }
        else if (StartsAccelerating(isThrottleOn, autoAcceleration, TutorialController.tutorialOn))
        {
            StartAcceleration();
            _Animator.SetTrigger("acceleration");
        }
    }

    /// <summary>The throttle starts the bike; the automatic throttle does too, except while the race's lesson holds it back.</summary>
    public static bool StartsAccelerating(bool throttle, bool automatic, bool lesson) => throttle || (automatic && !lesson);

    /// <summary>Slowing down, once the drive value has fallen below -0.05, ends riding on one wheel.</summary>
    public static bool SlowsOffOneWheel(float accelerationValue) => accelerationValue < -0.05f;

    private void TwistThrottle()
    {
        var open = (isThrottleOn || autoAcceleration) && !isBrakesOn && currentSpeed > 0 && (gearIndex == 0 || gears[gearIndex - 1].maxVel + 15 < currentSpeed);
        gripAngle = Maths.MoveTowards(gripAngle, open ? OpenThrottleDegrees : 0, 230 * Time.Delta);
        throttleModel?.LocalEuler = new Vector3(gripAngle, 0, 0);
    }

    private void SetAccelerationAnim()
    {
        if (SlowsOffOneWheel(AccelerationValue))
        {
            GameInterface.instance.hornButton.Deactivate();
        }
    }

    private void SetPoliceSignals(bool on)
    {
        (hornLoop, policeSignalsTime) = (on, 0.25f);
        singalRed?.SetActive(on);
        signalBlue?.SetActive(false);
    }

    private void RunPoliceSignals()
    {
        if (!hornLoop)
        {
            return;
        }

        if (policeSignalsTime <= 0)
        {
            TogglePoliceSignals();
        }

        policeSignalsTime += policeSignalsTime <= 0 ? 0.25f : -Time.Delta;
        Horn();
    }

    private void Horn()
    {
        if (Physics.Raycast(carCollider.Bounds.Center, Vector3.UnitX, out var hit, 20 * Global.meter, Owner.Layer))
        {
            hit.Owner.Get<TrafficCar>()?.TryChangeTrack();
        }
    }

    /// <summary>Above 100 km/h a turn past 0.8 is sharp, and stays sharp until it eases to 0.2.</summary>
    public static bool IsSharpTurn(float speed, float turn, bool wasSharp) => speed > 100 && Math.Abs(turn) > (wasSharp ? 0.2f : 0.8f);

    /// <summary>How far the bike drifts across the road each second with the world's bend, in units.</summary>
    public static float DriftPerSecond(Vector3 bend) => 2 * bend.X;

    private void SetSharpTurn()
    {
        var wasSharp = sharpTurn;
        sharpTurn = IsSharpTurn(currentSpeed, turnValue, wasSharp);
        if (sharpTurn && !wasSharp)
        {
            SoundManager.instance.PlaySharpTurnSound();
        }
    }

    private void Move()
    {
        var remote = RemoteConfig.configValues;
        turnValue = Race._BlockTurning ? 0 : turnValue;
        var drift = remote.curve_world_bool ? DriftPerSecond(CurveWorldManager.Instance.CurrentBend) : 0;
        var z = Owner.Z - Time.Delta * (drift + turnSpeed * turnValue);
        Owner.Position = new Vector3(Owner.X + Global.GetWorldSpeed(currentSpeed) * Time.Delta, Owner.Y, remote.boundary ? z : Maths.Clamp(z, leftBarrier, rightBarrier));
        if (remote.new_cam_gameplay)
        {
            Owner.Euler = new Vector3(0, 90, turnValue * turnSpeed * -0.9f);
        }

        turnValueAnimation = Maths.MoveTowards(turnValueAnimation, turnValue, 4 * Time.Delta);
        _Animator.SetBool("bool_wheelie", nitroRunning);
        _Animator.SetFloat("turn", turnValueAnimation);
        if (remote.boundary)
        {
            CheckBarrierCrashAndAnim();
        }
    }

    private void RotateCar()
    {
        blockZ = Math.Abs(Owner.Z - rightBarrier) < 0.1f ? 1 : Math.Abs(Owner.Z - leftBarrier) < 0.1f ? -1 : 0;
        Race.carCamera.Turn(Math.Abs(turnValue) > _MinTurn ? turnValue : 0, turnValueAnimation);
        handlebarPivot.LocalEuler = new Vector3(0, turnValueAnimation * maxRotationHandlebar, 0);
    }

    private void KeepStatistics()
    {
        timeVMax += currentSpeed >= gears[^1].maxVel ? Time.Delta : 0;
        distanceOnOneWheel += OneWheelDrivingButton.IsOnOneWheel ? GetDistance() - lastDistance : 0;
        lastDistance = GetDistance();
    }
}
