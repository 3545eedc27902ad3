/*
 * Carries the rider's camera from its waiting pose through the ride to a crash. The race sets
 * targetTrans, then calls SetStartValues, which finds the bike, StartCamera, which hangs the
 * camera on the bike's holder, and InitDinstanceHandlebarPivot, which records an offset from the
 * handlebar; each step needs the one before. During the ride Accelerate and Turn write local
 * offsets, rotation and shake, while OnLateUpdate holds x and z to the recorded offset until Crash
 * sets its flag.
 */
namespace Ziriv.Game.Race;

/// <summary>The rider's eye. It hangs on the bike's camera holder, slides with throttle and steering, and is thrown in a crash.</summary>
public sealed class CarCamera : Behaviour
{
    private const float SettleSeconds = 1.66f;
    private const float SettleDegreesPerSecond = 20;

    /// <summary>The bike; the race hands it over before the start pose.</summary>
    public SceneObject? targetTrans;

    /// <summary>Holds a clip for each <see cref="CrashDirection"/>.</summary>
    public Animator _Animation = null!;
    public Vector3 localRotation;

    /// <summary>Where the camera waits before the run-up: x and y beside the bike, and z its pitch.</summary>
    public Vector3 cameraDeltaStarting = new(-3, 2, 13);
    /// <summary>
    /// This and the three movement factors below hold only until StartCamera replaces them from the
    /// tables.
    /// </summary>
    public float _MaxAngle = 5;
    public float _CameraTurnMovement = 0.25f;
    public float _CameraAccelerationMovement = 0.1f;
    public float _CameraBrakingMovement = 0.1f;
    public ShakeCam? shakeCam;

    /// <summary>The bike's speed when the ride ended.</summary>
    public float speed = 0.2f;
    /// <summary>
    /// The shake ranges at a speed ratio of 1; a ratio of 0.5 gives 2.5 here and 0.075 for the
    /// position.
    /// </summary>
    public float _MaxShakeRotation = 5;
    public float _MaxShakePosition = 0.15f;
    public bool standing;
    public SceneObject _PoliceLights = null!;
    public float _CrashLAndingDelay = 1.35f;
    public Vector3 localPositionDefault;
    public bool start;
    public Vector3 dinstance_handlebar_pivot;
    public bool crash;
    public float turnTime;
    public float turnSide;

    private PlayerCarControl bike = null!;

    public enum CrashDirection { Crash_Right, Crash_Left }

    /// <summary>How far a wheelie tips the view up, in degrees.</summary>
    public float Lift { get; set; }

    /// <summary>
    /// With the default offset, a bike at x 10 and y 0 puts the camera at x 7 and y 2, pitched 13
    /// degrees and facing along the road. Without a target the bike stays unset, and StartCamera
    /// cannot run.
    /// </summary>
    public void SetStartValues()
    {
        if (targetTrans is { } target)
        {
            bike = target.Require<PlayerCarControl>();
            Owner.Euler = new Vector3(cameraDeltaStarting.Z, 90, 0);
            Owner.Position = new Vector3(target.X + cameraDeltaStarting.X, target.Y + cameraDeltaStarting.Y, 0);
        }
    }

    public void StartCamera()
    {
        shakeCam = bike.cameraHolder.Require<ShakeCam>();
        // In a daily race this is still the saved bike's index, so the camera's factors come from
        // that bike and not from the one ridden.
        var id = PlayerCarControl.carID;
        (_MaxAngle, _CameraTurnMovement) = (TSV.Instance.CameraMaxAngle(id), TSV.Instance.CameraTurnMove(id));
        (_CameraAccelerationMovement, _CameraBrakingMovement) = (TSV.Instance.CameraAccelerationMove(id), TSV.Instance.CameraBrakingMove(id));
        (shakeCam.rotationShakeRange, shakeCam.positionShakeRange) = (Vector3.One, Vector3.Zero);
        Owner.Get<Shake>()?.RemoveComponent();
        // Parenting comes before the pose and before localPositionDefault is read, because that
        // rest position must be relative to the holder.
        Owner.SetParent(bike.cameraHolder);
        SetStartPosiiton();
        shakeCam.type = ShakeCam.NoiseType.Dual;
        (localPositionDefault, start, crash) = (Owner.LocalPosition, true, false);
    }

    /// <summary>Takes the pose of the holder's mount, named "Camera".</summary>
    public void SetStartPosiiton()
    {
        var mount = bike.cameraHolder.Find("Camera")!;
        (Owner.Position, Owner.Euler) = (mount.Position, mount.Euler);
    }

    public void InitDinstanceHandlebarPivot() => dinstance_handlebar_pivot = Owner.Position - bike.handlebarPivot.Position;

    /// <summary>
    /// On one wheel this leaves offset and shake as they were. Zero counts as braking, though its
    /// offset is 0 either way.
    /// </summary>
    public void Accelerate(float acceleration)
    {
        if (!OneWheelDrivingButton.IsOnOneWheel)
        {
            Owner.LocalZ = acceleration * (acceleration > 0 ? _CameraAccelerationMovement : _CameraBrakingMovement);
            var ratio = bike.SpeedRatio;
            (shakeCam!.rotationShakeRange, shakeCam.positionShakeRange) = (new Vector3(ratio * _MaxShakeRotation), new Vector3(ratio * _MaxShakePosition));
        }
    }

    public void Turn(float turn, float animationTurn)
    {
        var m = _CameraTurnMovement;
        var shift = new Vector3(m * animationTurn * 2.2f, 0, 0);
        // The configured view sets its angles outright, and its shift reaches full size at speed
        // 120: a turn of 1 with a factor of 0.25 then gives 0.625 sideways.
        if (RemoteConfig.configValues.new_cam_gameplay)
        {
            Owner.Euler = new Vector3(13 - Lift, 90, -30 * turn);
            var dip = MathF.Sin(Math.Abs(turn));
            shift = new Vector3(2.5f * turn, 0.01f * dip, -0.1f * dip) * (Math.Min(bike.currentSpeed / 120, 1) * m);
        }
        else
        {
            var rider = Owner.Parent!.Parent!;
            var aim = Maths.LookRotation(rider.Position + new Vector3(20, -3, 0) - Owner.Position) * Maths.FromEuler(-Lift, 0, 0);
            // The angle left to the aim, in degrees. Abs treats a quaternion and its negative as
            // the same rotation, and Min keeps rounding from pushing Acos out of its domain.
            var away = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(aim, Owner.Rotation)), 1)) * Maths.RadiansToDegrees;
            var step = SettleDegreesPerSecond * Time.Delta;
            var settling = (turnTime += Time.Delta) < SettleSeconds;
            turnSide = settling ? 0 : turnSide;
            // Dividing the step by the angle left gives a steady turn: with 10 degrees to go and a
            // frame of 0.02 seconds, the fraction is 0.4 / 10 = 0.04. Once within a step, or after
            // SettleSeconds, the camera locks onto the aim, which also avoids dividing by zero.
            Owner.Rotation = settling && away > step ? Quaternion.Slerp(Owner.Rotation, aim, step / away) : aim;
        }

        if (!OneWheelDrivingButton.IsOnOneWheel)
        {
            // Measured from the rest position, so shifts do not add up from frame to frame.
            Owner.LocalPosition = localPositionDefault + shift;
        }
    }

    public void Crash(int direction)
    {
        // A second crash during the clip is ignored. The enum names double as clip names, so the
        // two must be renamed together.
        if (!_Animation.IsPlaying)
        {
            SoundManager.instance.StopHornSound();
            SoundManager.instance.PlayCrashSound();
            EngineSoundController.StopEngine();
            shakeCam!.type = ShakeCam.NoiseType.None;
            _Animation.Play(((CrashDirection)direction).ToString());
            Invoke(PlayCrashLandingSound, _CrashLAndingDelay);
            crash = true;
        }
    }

    /// <summary>The one-wheel button stands the bike up: whatever the camera was easing through stops.</summary>
    public void Stand(bool stand)
    {
        if (stand != standing)
        {
            StopAllRoutines();
            standing = stand;
        }
    }

    public void StopAnimation() => _Animation.Stop();

    public void PlayCrashLandingSound() => SoundManager.instance.PlayCrashLandingSound();

    protected override void OnCreate() => start = false;

    protected override void OnStart()
    {
        // With dailyUpdate off every daily race shows the lights; with it on, only one whose info
        // is missing or names the Police car.
        _PoliceLights.SetActive(Global.isDailyRace && (!RemoteConfig.killswitch.dailyUpdate || DailyQuestsManager.currentDailyQuestMissionInfo is null or { carId: "Police" }));
        CurveWorldManager.Instance?.SetPivotPoint(Owner);
        localRotation = Owner.Euler;
    }

    protected override void OnLateUpdate()
    {
        if (start && !crash)
        {
            // Only the height set earlier in the frame survives; x and z are replaced.
            Owner.Position = (bike.handlebarPivot.Position + dinstance_handlebar_pivot) with { Y = Owner.Y };
        }
    }
}
