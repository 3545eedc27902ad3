namespace Ziriv.Game.Vehicles;

/// <summary>
/// A rival's brain: it scans ahead, brakes, and changes lanes. Each <see cref="speed"/> is a query that advances the
/// bike, so how many are made is part of how it rides: never cache one.
/// </summary>
public sealed partial class CarControl : Behaviour
{
    private const float StartPhase = 2;
    private const float timeBetweenTrack = 0.25f;
    private const float brakeTimeOut = 0.8f;

    public CarAISettings settings = null!;
    public BoxCollider carCollider = null!;
    public CarRotation carRotation = null!;
    public AICarControl aiControl = null!;
    public SceneObject? stopLight;
    public float boundsExtentsZ = 0.15f;

    /// <summary>Sideways, in units per second.</summary>
    public float speedZ;
    public int maxSpeedCar;
    public bool active = true;

    /// <summary>The time since braking began at top speed, by the share of it that has been lost.</summary>
    public Curve brakeTimeCurve = null!;

    /// <summary>The distance still needed to stop, by the share of top speed.</summary>
    public Curve brakeDistanceCurve = null!;
    public Curve timeToSpeedCurve = null!;

    private RayHit? frontCollisionObject;
    private LayerMask layer_mask;
    private bool changing;
    private float timeBlockAI;
    private float timeOffset;
    private float brakeTime;

    /// <summary>1 toward higher z, -1 toward lower, 0 none.</summary>
    private int direction;

    public float carZ { get; private set; }

    public float targetZ { get; private set; }

    public float speed => aiControl.GetCurrentSpeed();

    public float GetBrakeDinstance(float from, float to) => brakeDistanceCurve.Evaluate(from / maxSpeedCar) - brakeDistanceCurve.Evaluate(to / maxSpeedCar);

    public bool isBrake()
    {
        var obstacleSpeed = 0f;
        if (frontCollisionObject?.Owner.OrNull()?.Get<CarIE>() is { } vehicle)
        {
            obstacleSpeed = vehicle.GetCurrentSpeed();
            aiControl.currentSpeed = aiControl.maxSpeed = obstacleSpeed - 5;
        }

        var distance = frontCollisionObject?.Distance;
        var close = distance is not null && distance <= GetBrakeDinstance(speed, obstacleSpeed) + settings.frontBrakeDistance + 1;
        var brakes = close || (distance is not null && distance <= GetBrakeDinstance(speed, obstacleSpeed) + settings.frontBrakeDistance);
        carRotation.isBrake = close || (brakes && carRotation.isBrake);
        stopLight?.SetActive(brakes && brakeTime >= brakeTimeOut);
        brakeTime = brakes ? brakeTime + Time.Delta : 0;
        return brakes;
    }

    protected override void OnStart()
    {
        layer_mask = (VehicleLayers.Cars | VehicleLayers.Van).Without(Owner.Layer).Without(Global.isMultiplayerMode ? VehicleLayers.Player : default(LayerMask));
        timeOffset = Dice.Game.Range(0, 8.4f);
    }

    protected override void OnLateUpdate()
    {
        if (aiControl.isEliminated())
        {
            return;
        }

        var (race, reach) = (GameController.instance, ScanLength());
        if (race.raceTime < StartPhase)
        {
            DetectCollisionForward(reach);
            carZ = Owner.Z;
        }
        else if (active && (Global.isMultiplayerMode || !race.isPaused))
        {
            DetectCollisionForward(reach);
            isBrake();
            if (frontCollisionObject is not null && !changing)
            {
                SearchTrack();
            }

            Steer();
            Owner.Z = carZ + settings.forwardZ.Evaluate(Time.Now + timeOffset) * 0.4f;
        }
    }

    private float ScanLength() => Maths.Lerp(settings.frontScanDistanceMin, settings.frontScanDistanceMax, speed / maxSpeedCar);

    private float ShortestScan(float speedMargin) => GetBrakeDinstance(speed + speedMargin, 0) * Time.Delta + settings.frontBrakeDistance + (speed + 1) * Time.Delta + 5;

    private void DetectCollisionForward(float reach)
    {
        var half = carCollider.Bounds.Extents;
        var front = Owner.Position + half with { Z = 0 };
        frontCollisionObject = NearestAhead(front, new Vector3(0.15f, 0, half.Z + boundsExtentsZ), Math.Max(reach, ShortestScan(5)));
    }

    /// <summary>The nearest hit of three rays along the road: from a point, and from a corner on each side of it.</summary>
    private RayHit? NearestAhead(Vector3 middle, Vector3 corner, float length)
    {
        RayHit? nearest = null;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, corner, corner with { Z = -corner.Z }])
        {
            nearest = Physics.Raycast(middle + offset, Vector3.UnitX, out var hit, nearest?.Distance ?? length, layer_mask) ? hit : nearest;
        }

        return nearest;
    }

    private void Steer()
    {
        if (changing && Math.Abs(Owner.Z - targetZ) < 0.05f)
        {
            (changing, timeBlockAI) = (false, 0);
            return;
        }

        changing = true;
        if (direction != 0 && SideIsEmpty())
        {
            carZ = Maths.MoveTowards(Owner.Z, targetZ - direction * Math.Abs(carRotation.axis.Z - Owner.Z), speedZ * Time.Delta);
            timeBlockAI = 0;
        }
        else if (direction != 0 && !SideIsEmpty())
        {
            carZ = Owner.Z;
            changing = (timeBlockAI += Time.Delta) <= settings.timeOut;
        }
    }
}
