/*
 * Turns a rival's motion into its pose. While the race runs, OnUpdate compares the owner's z with
 * the last frame's, yaws the owner, then tilts the body by Pitch and Lean; OnLateUpdate turns the
 * wheels. The angles stay in fields and ease toward their targets, so each frame starts from the
 * last pose, and a pause holds it.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Makes a rival look ridden: it yaws and leans into a lane change, pitches under the brake, and spins its wheels.</summary>
public sealed class CarRotation : Behaviour
{
    private const float Straight = 90;

    /// <summary>When not 0, taken instead of the bike's speed, for trying a look at one speed.</summary>
    public float debugTargetSpeed;
    public CarControl ai = null!;
    public CarAISettings settings = null!;
    public SceneObject? rightWheel;
    public SceneObject? leftWheel;
    public SceneObject? rightBackWheel;
    public SceneObject? leftBackWheel;
    public SceneObject? body;
    /// <summary>
    /// Written by CarControl.isBrake: set while an obstacle ahead is within braking distance plus a
    /// margin, else cleared.
    /// </summary>
    public bool isBrake;

    /// <summary>This frame's sideways motion: -1 when z fell, +1 when it rose, else 0.</summary>
    public int directionTturning;
    public float offsetY = Straight;

    private float lastPosZ;
    private float lastSpeed;
    private float timeAcceleration;
    private float turningAngle = Straight;
    private float pitch;
    private float lean;

    /// <summary>The point about which the bike yaws, and by which the brain judges its lane.</summary>
    public Vector3 axis => Owner.PointToWorld(new Vector3(0, 0, settings.axisRotation));

    public Vector3 axisBack => Owner.PointToWorld(new Vector3(0, 0, settings.axisRotationBack));

    /// <summary>Each read asks the rival anew, and moves its state on.</summary>
    public float speed => debugTargetSpeed != 0 ? debugTargetSpeed : ai.speed;

    private static bool IsRacing => GameController.instance is { isPaused: false, GameStarted: true };

    private float SpeedRatio => Maths.Clamp01(speed / ai.maxSpeed);

    private float StillToGo => Math.Abs(ai.targetPos.Z - Owner.Z);

    protected override void OnStart() => (lastPosZ, offsetY) = (Owner.Z, Straight);

    protected override void OnUpdate()
    {
        if (IsRacing)
        {
            directionTturning = Math.Abs(Owner.Z - lastPosZ) > settings.minShift ? Math.Sign(Owner.Z - lastPosZ) : 0;
            Yaw(directionTturning);
            // With no body the right side is not evaluated, so Pitch and Lean do not run and their
            // state stands still.
            body?.LocalEuler = new Vector3(Pitch(), 0, Lean(directionTturning));
            (lastPosZ, lastSpeed) = (Owner.Z, speed);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsRacing)
        {
            return;
        }

        foreach (var wheel in (ReadOnlySpan<SceneObject?>)[rightWheel, leftWheel, rightBackWheel, leftBackWheel])
        {
            // An unset wheel skips the arguments too, and so makes no speed query.
            wheel?.Rotate(new Vector3(Time.Delta * speed * 10, 0, 0));
        }
    }

    private void Yaw(int sideways)
    {
        var swing = settings.curveTurning.Evaluate(SpeedRatio) * settings.maxAngleTurning;
        var outward = settings.curveTurningSpeed.Evaluate(SpeedRatio) * settings.speedTurning * Time.Delta;
        var back = settings.curveTurningSpeed.Evaluate(SpeedRatio) * settings.speedTurningBack * Time.Delta;
        var (pivot, spread) = (axis, Math.Abs(axis.Z - axisBack.Z));
        // Straightens once the way left plus the offset is less than the spread, the two axis
        // points' distance apart across the road: with 0.3 left, offset 0.1 and spread 0.5, 0.4 <
        // 0.5 turns it back.
        if ((sideways == 0 && turningAngle != Straight) || StillToGo + settings.trackOffsetTurning < spread)
        {
            turningAngle = Maths.MoveTowards(turningAngle, offsetY, back);
        }
        else if (sideways != 0 || StillToGo < spread)
        {
            // Falling z turns above the resting angle, rising z below it: a swing of 20 aims at
            // 110 or 70.
            turningAngle = Maths.MoveTowards(turningAngle, offsetY + (sideways < 0 ? swing : -swing), outward);
        }

        Owner.Euler = new Vector3(0, turningAngle, 0);
        // The pivot was read before the turn; shifting by its drift keeps that point in place.
        Owner.Position += pivot - axis;
    }

    private float Pitch()
    {
        // Braking pitches one way only while the speed is above 0 and changing; off the brake the
        // pitch is opposite until maxAccelerationTimeForward has passed, then levels.
        var target = isBrake
            ? speed > 0 && speed != lastSpeed ? settings.maxAngleTiltingForward : 0
            : timeAcceleration > settings.maxAccelerationTimeForward ? 0 : -settings.maxAngleTiltingForward;
        timeAcceleration = isBrake ? 0 : timeAcceleration + Time.Delta;
        return pitch = Maths.Lerp(pitch, target, (target != 0 ? settings.speedTiltingForward : settings.speedTiltingForwardBack) * Time.Delta);
    }

    private float Lean(int sideways)
    {
        var full = settings.curveTiltingSide.Evaluate(SpeedRatio) * settings.maxAngleTiltingSide * (settings.isCar ? -1 : 1);
        // Within trackOffsetTiltingSide of the target the lean already eases back to 0, though the
        // bike still moves sideways.
        return lean = sideways != 0 && StillToGo >= settings.trackOffsetTiltingSide
            ? Maths.Lerp(lean, sideways * full, settings.speedTiltingSide * Time.Delta)
            : Maths.Lerp(lean, 0, settings.speedTiltingSideBack * Time.Delta);
    }
}
