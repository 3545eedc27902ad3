namespace Ziriv.Game.Race;

/// <summary>The rider's eye. It hangs on the bike's camera holder, slides with throttle and steering, and is thrown in a crash.</summary>
public sealed class CarCamera : Behaviour
{
    private const float _CrashLAndingDelay = 1.35f;
    private const float SettleSeconds = 1.66f;

    /// <summary>Holds a clip for each <see cref="CrashDirection"/>.</summary>
    public Animator _Animation = null!;
    public SceneObject _PoliceLights = null!;
    public float _MaxShakeRotation = 5;
    public float _MaxShakePosition = 0.15f;

    private PlayerCarControl bike = null!;
    private ShakeCam shakeCam = null!;
    private camera_and_animations_tsv moves = null!;
    private Vector3 localPositionDefault;
    private Vector3 dinstance_handlebar_pivot;
    private float turnTime;

    public enum CrashDirection { Crash_Right, Crash_Left }

    public bool crash { get; private set; }

    /// <summary>How far a wheelie tips the view up, in degrees.</summary>
    public float Lift { get; set; }

    public void Follow(PlayerCarControl target)
    {
        (bike, shakeCam, moves) = (target, target.cameraHolder.Require<ShakeCam>(), TSV.Instance.CameraAnimationDataEntry(PlayerCarControl.carID));
        _PoliceLights.SetActive(Global.isDailyRace && DailyQuestsManager.currentDailyQuestMissionInfo is null or { carId: "Police" });
        StartCamera();
        dinstance_handlebar_pivot = Owner.Position - bike.handlebarPivot.Position;
    }

    public void StartCamera()
    {
        var eye = bike.cameraHolder.Find("Camera")!;
        Owner.Get<Shake>()?.RemoveComponent();
        Owner.SetParent(bike.cameraHolder);
        (Owner.LocalPosition, Owner.LocalRotation, localPositionDefault) = (eye.LocalPosition, eye.LocalRotation, eye.LocalPosition);
        (shakeCam.Enabled, shakeCam.rotationShakeRange, shakeCam.positionShakeRange, crash) = (true, 1, 0, false);
    }

    public void Accelerate(float acceleration)
    {
        if (!OneWheelDrivingButton.IsOnOneWheel)
        {
            Owner.LocalZ = acceleration * (acceleration > 0 ? moves.camera_acceleration_move : moves.camera_breaking_move);
            var ratio = bike.SpeedRatio;
            (shakeCam.rotationShakeRange, shakeCam.positionShakeRange) = (ratio * _MaxShakeRotation, ratio * _MaxShakePosition);
        }
    }

    public void Turn(float turn, float animationTurn)
    {
        var shift = new Vector3(moves.camera_turn_move * animationTurn * 2.2f, 0, 0);
        if (RemoteConfig.configValues.new_cam_gameplay)
        {
            Owner.Euler = new Vector3(13 - Lift, 90, -30 * turn);
            var dip = MathF.Sin(Math.Abs(turn));
            shift = new Vector3(2.5f * turn, 0.01f * dip, -0.1f * dip) * (Math.Min(bike.currentSpeed / 120, 1) * moves.camera_turn_move);
        }
        else
        {
            var aim = Maths.LookRotation(bike.Owner.Position + new Vector3(20, -3, 0) - Owner.Position) * Maths.FromEuler(-Lift, 0, 0);
            var away = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(aim, Owner.Rotation)), 1)) * Maths.RadiansToDegrees;
            Owner.Rotation = (turnTime += Time.Delta) < SettleSeconds && away > 20 * Time.Delta ? Quaternion.Slerp(Owner.Rotation, aim, 20 * Time.Delta / away) : aim;
        }

        if (!OneWheelDrivingButton.IsOnOneWheel)
        {
            Owner.LocalPosition = localPositionDefault + shift;
        }
    }

    public void Crash(CrashDirection direction)
    {
        if (!_Animation.IsPlaying)
        {
            SoundManager.instance.StopHornSound();
            SoundManager.instance.PlayCrashSound();
            EngineSoundController.StopEngine();
            (shakeCam.Enabled, crash) = (false, true);
            _Animation.Play(direction.ToString());
            Invoke(SoundManager.instance.PlayCrashLandingSound, _CrashLAndingDelay);
        }
    }

    public void StopAnimation() => _Animation.Stop();

    protected override void OnLateUpdate()
    {
        if (!crash)
        {
            Owner.Position = (bike.handlebarPivot.Position + dinstance_handlebar_pivot) with { Y = Owner.Y };
        }
    }
}
