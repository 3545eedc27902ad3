namespace Ziriv.Game.Vehicles;

/// <summary>
/// A rival's brain: it scans ahead, brakes, and changes lanes. Each <see cref="speed"/> is a query that advances the
/// bike, so how many are made is part of how it rides: never cache one.
/// </summary>
public sealed partial class CarControl : Behaviour
{
    private const float StartPhase = 2;
    private const float LongestRay = 9999;

    public enum AIState
    {
        forward = 0,
        change = 1,
    }

    /// <summary>The side of a lane change: left is toward the larger z.</summary>
    public enum Direction
    {
        none,
        left,
        right,
    }

    /// <summary>Where the probes start; the brain's own object when unset.</summary>
    public SceneObject? body;
    public float boundsExtentsZ = 0.15f;
    public CarAISettings settings = null!;
    public BoxCollider carCollider = null!;
    public CarRotation carRotation = null!;

    /// <summary>Sideways, in units per second.</summary>
    public float speedZ;
    public int maxSpeedCar;
    public AICarControl aiControl = null!;
    public SceneObject? stopLightLeft;
    public SceneObject? stopLightRight;

    /// <summary>The time since braking began at top speed, by the share of it that has been lost.</summary>
    public Curve brakeTimeCurve = new();

    /// <summary>The distance still needed to stop, by the share of top speed.</summary>
    public Curve brakeDistanceCurve = new();

    /// <summary>The distance covered since braking began at top speed, by the share of top speed left.</summary>
    public Curve brakeSpeedCurve = new();
    public Curve timeToSpeedCurve = new();

    /// <summary>Where the lane change under way leads: its z is the middle of the lane.</summary>
    public Vector3 targetPos;
    public Direction direction;
    public AIState state = AIState.forward;
    public float timeBlockAI;
    public RayHit frontCollisionObject;
    public bool isFrontCollision;
    public LayerMask layer_mask;
    public float distanceBetweenTrack;
    public float timeBetweenTrack = 0.25f;
    public float carZ;
    public List<AvailableTrack> availableTrack = [];
    public bool active = true;
    public float timeOffset;
    public float brakeTime;
    public float brakeTimeOut = 0.8f;

    /// <summary>The brain's own lanes, from the lowest z; it does not read the lines of the scene.</summary>
    public List<Tracks> tracks = [new(-7.5f, -3.75f), new(-3.75f, 0), new(0, 3.75f), new(3.75f, 7.5f)];

    public float speed => aiControl.GetCurrentSpeed();

    public float maxSpeed => maxSpeedCar;

    /// <summary>The time to brake from top speed to a stand.</summary>
    public float maxTime => brakeTimeCurve.Evaluate(maxSpeedCar / (float)maxSpeedCar);

    /// <summary>What is still to cover sideways from the lane point to the bike, signed by the side of the change.</summary>
    public Vector3 offsetZ => new(0, 0, Math.Abs(LanePoint.Z - Owner.Z) * (direction == Direction.left ? 1 : -1));

    private Vector3 Probe => (body ?? Owner).Position;

    private Vector3 Half => carCollider.Bounds.Extents;

    public float GetCarZ() => carZ;

    public float GetBrakeDinstance(float speed, float speedObstacles) =>
        brakeDistanceCurve.Evaluate(speed / maxSpeedCar) - brakeDistanceCurve.Evaluate(speedObstacles / maxSpeedCar);

    /// <summary>The braking distance down to the speed the bike would have after braking a quarter second more per lane crossed.</summary>
    public float GetDistanceNeededForTrackChanges(int intTrack)
    {
        var sinceTop = maxTime * Math.Abs(1 - speed / maxSpeedCar);
        return GetBrakeDinstance(speed, timeToSpeedCurve.Evaluate(sinceTop + timeBetweenTrack * intTrack));
    }

    /// <summary>Rebuilds the brake curves by braking from top speed by the bike's brake power at every step.</summary>
    public void Setup()
    {
        var (top, power, step) = ((float)maxSpeedCar, aiControl.breakPower, Time.Delta);
        var (times, distances, speeds) = (new Curve(), new Curve(), new Curve());
        timeToSpeedCurve = new Curve();
        if (top >= -9)
        {
            for (float s = top, covered = 0, lost = 0, t = 0; s > -10; covered += s, t += step, lost += power, s -= power)
            {
                times.AddKey((top - s) / top, t);
                distances.AddKey(lost / top, covered);
                speeds.AddKey(s / top, covered);
            }
        }

        var whole = distances.Evaluate(1);
        (brakeSpeedCurve, brakeDistanceCurve, brakeTimeCurve) = (new Curve(), new Curve(), new Curve());
        for (float s = top, covered = 0, t = 0; s > -10; covered += s, t += step, s -= power)
        {
            brakeTimeCurve.AddKey((top - s) / top, t);
            brakeDistanceCurve.AddKey(s / top, whole - covered);
            brakeSpeedCurve.AddKey(s / top, covered);
            timeToSpeedCurve.AddKey(t, s);
        }
    }

    public bool isBrake()
    {
        var obstacleSpeed = 0f;
        if (frontCollisionObject.Collider.OrNull()?.Owner.Get<CarIE>() is { } vehicle)
        {
            obstacleSpeed = vehicle.GetCurrentSpeed();
            aiControl.currentSpeed = aiControl.maxSpeed = obstacleSpeed - 5;
        }

        var distance = frontCollisionObject.Distance;
        if (isFrontCollision && distance <= GetBrakeDinstance(speed, obstacleSpeed) + settings.frontBrakeDistance + 1)
        {
            carRotation.isBrake = true;
        }
        else if (!(isFrontCollision && distance <= GetBrakeDinstance(speed, obstacleSpeed) + settings.frontBrakeDistance))
        {
            carRotation.isBrake = false;
            SetStopLights(false);
            brakeTime = 0;
            return false;
        }

        if (brakeTime >= brakeTimeOut)
        {
            SetStopLights(true);
        }

        brakeTime += Time.Delta;
        return true;
    }

    protected override void OnStart()
    {
        InitLayers();
        distanceBetweenTrack = Math.Abs(tracks[0].GetCenter() - tracks[1].GetCenter());
        timeOffset = Dice.Game.Range(0, 8.4f);
    }

    protected override void OnLateUpdate()
    {
        if (aiControl.isEliminated())
        {
            return;
        }

        var race = GameController.instance.OrNull();
        var reach = ScanLength(0);
        if (race is not null && race.raceTime < StartPhase)
        {
            DetectCollisionForward(reach);
            carZ = Owner.Z;
            return;
        }

        if (!active || !(RaceKind.Current.RidesOnThroughPause || race is null || !race.isPaused))
        {
            return;
        }

        DetectCollisionForward(reach);
        isBrake();
        if (isFrontCollision && state == AIState.forward && !TrySearchTrack())
        {
            return;
        }

        if (Math.Abs(Owner.Z - targetPos.Z) < 0.05f && state == AIState.change)
        {
            (state, timeBlockAI) = (AIState.forward, 0);
        }
        else
        {
            state = AIState.change;
            Steer();
        }

        Owner.Z = carZ + settings.forwardZ.Evaluate(Time.Now + timeOffset) * 0.4f;
    }

    /// <summary>Every vehicle's layer but its own, and not the player's in a duel, whose rival rides through.</summary>
    private void InitLayers()
    {
        var names = new List<string> { VehicleLayers.Traffic.Name };
        names.AddRange(Enumerable.Range(1, VehicleLayers.MostRivals).Select(number => VehicleLayers.Rival(number).Name));
        names.AddRange([VehicleLayers.Player.Name, VehicleLayers.Van.Name]);
        if (Global.isMultiplayerMode)
        {
            names.Remove(VehicleLayers.Player.Name);
        }

        names.Remove(Owner.Layer.Name);
        layer_mask = LayerMask.Of([.. names]);
    }

    private void Steer()
    {
        if ((direction == Direction.right && RightIsEmpty()) || (direction == Direction.left && LeftIsEmpty()))
        {
            carZ = Maths.MoveTowards(Owner.Z, targetPos.Z - offsetZ.Z, speedZ * Time.Delta);
            timeBlockAI = 0;
        }
        else if ((direction == Direction.right && !RightIsEmpty()) || (direction == Direction.left && !LeftIsEmpty()))
        {
            carZ = Owner.Z;
            timeBlockAI += Time.Delta;
            if (timeBlockAI > settings.timeOut)
            {
                state = AIState.forward;
            }
        }
    }

    /// <summary>How far ahead to look at this speed, plus a margin.</summary>
    private float ScanLength(float add) =>
        settings.frontScanDistanceMin + (settings.frontScanDistanceMax - settings.frontScanDistanceMin) * Maths.Clamp01(speed / maxSpeedCar) + add;

    /// <summary>No scan is shorter than the bike's braking distance from a little above its speed, with a margin.</summary>
    private float RayLength(float wanted, float speedMargin, float add)
    {
        var least = GetBrakeDinstance(speed + speedMargin, 0) * Time.Delta + settings.frontBrakeDistance + (speed + 1) * Time.Delta + 5 + add;
        return least > wanted ? least : Math.Min(wanted, LongestRay);
    }

    private void DetectCollisionForward(float reach)
    {
        var length = RayLength(reach, 5, 0);
        (frontCollisionObject, isFrontCollision) = (default, false);
        foreach (var from in (ReadOnlySpan<Vector3>)[centerFront, leftFront, rightFront])
        {
            if (Physics.Raycast(from, Vector3.UnitX, out var hit, length, layer_mask) && (!isFrontCollision || hit.Distance < frontCollisionObject.Distance))
            {
                (frontCollisionObject, isFrontCollision) = (hit, true);
            }
        }
    }

    private void SetStopLights(bool on)
    {
        stopLightLeft.OrNull()?.SetActive(on);
        stopLightRight.OrNull()?.SetActive(on);
    }
}
