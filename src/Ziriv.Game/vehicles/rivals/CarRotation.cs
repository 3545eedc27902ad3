namespace Ziriv.Game.Vehicles;

/// <summary>Makes a rival look ridden: it yaws and leans into a lane change, pitches under the brake, and spins its wheels.</summary>
public sealed class CarRotation : Behaviour
{
    private const float Straight = 90;

    public CarControl ai = null!;
    public CarAISettings settings = null!;
    public SceneObject? body;
    public SceneObject[] wheels = [];
    public bool isBrake;

    private float lastPosZ;
    private float lastSpeed;
    private float timeAcceleration;
    private float turningAngle = Straight;
    private float pitch;
    private float lean;

    /// <summary>The point about which the bike yaws, and by which the brain judges its lane.</summary>
    public Vector3 axis => Owner.PointToWorld(new Vector3(0, 0, settings.axisRotation));

    private static bool IsRacing => GameController.instance is { isPaused: false, GameStarted: true };

    private float SpeedRatio => Maths.Clamp01(ai.speed / ai.maxSpeed);

    private float StillToGo => Math.Abs(ai.targetPos.Z - Owner.Z);

    protected override void OnStart() => lastPosZ = Owner.Z;

    protected override void OnUpdate()
    {
        if (IsRacing)
        {
            var sideways = Math.Abs(Owner.Z - lastPosZ) > settings.minShift ? Math.Sign(Owner.Z - lastPosZ) : 0;
            Yaw(sideways);
            body?.LocalEuler = new Vector3(Pitch(), 0, Lean(sideways));
            (lastPosZ, lastSpeed) = (Owner.Z, ai.speed);
        }
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < wheels.Length && IsRacing; i++)
        {
            wheels[i].Rotate(new Vector3(Time.Delta * ai.speed * 10, 0, 0));
        }
    }

    private void Yaw(int sideways)
    {
        var swing = settings.curveTurning.Evaluate(SpeedRatio) * settings.maxAngleTurning;
        var outward = settings.curveTurningSpeed.Evaluate(SpeedRatio) * settings.speedTurning * Time.Delta;
        var back = settings.curveTurningSpeed.Evaluate(SpeedRatio) * settings.speedTurningBack * Time.Delta;
        var (pivot, spread) = (axis, Math.Abs(axis.Z - Owner.PointToWorld(new Vector3(0, 0, settings.axisRotationBack)).Z));
        if ((sideways == 0 && turningAngle != Straight) || StillToGo + settings.trackOffsetTurning < spread)
        {
            turningAngle = Maths.MoveTowards(turningAngle, Straight, back);
        }
        else if (sideways != 0 || StillToGo < spread)
        {
            turningAngle = Maths.MoveTowards(turningAngle, Straight + (sideways < 0 ? swing : -swing), outward);
        }

        Owner.Euler = new Vector3(0, turningAngle, 0);
        Owner.Position += pivot - axis;
    }

    private float Pitch()
    {
        var target = isBrake
            ? ai.speed > 0 && ai.speed != lastSpeed ? settings.maxAngleTiltingForward : 0
            : timeAcceleration > settings.maxAccelerationTimeForward ? 0 : -settings.maxAngleTiltingForward;
        timeAcceleration = isBrake ? 0 : timeAcceleration + Time.Delta;
        return pitch = Maths.Lerp(pitch, target, (target != 0 ? settings.speedTiltingForward : settings.speedTiltingForwardBack) * Time.Delta);
    }

    private float Lean(int sideways)
    {
        var full = settings.curveTiltingSide.Evaluate(SpeedRatio) * settings.maxAngleTiltingSide * (settings.isCar ? -1 : 1);
        return lean = sideways != 0 && StillToGo >= settings.trackOffsetTiltingSide
            ? Maths.Lerp(lean, sideways * full, settings.speedTiltingSide * Time.Delta)
            : Maths.Lerp(lean, 0, settings.speedTiltingSideBack * Time.Delta);
    }
}
