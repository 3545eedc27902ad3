/*
 * Decides when a traffic car leaves its lane and carries the change out. CheckOverTakeing looks
 * ahead and either starts a change or sets the car to brake, speed up or hold; TryLane vets one
 * neighbouring lane and, if it is free, records the target; SteerToLane then turns the car until
 * it arrives and straightens it. The stages are tied together by carActionType, which stays at
 * changeTrack from the moment a lane is accepted until arrival.
 */
namespace Ziriv.Game.Vehicles;

public sealed partial class TrafficCar
{
    private const float LookAround = 15;
    private const float ArrivalMargin = 0.133f;

    private ChangeTrackType changingTrack;
    private int targetTrack;
    private float newPositionZ;
    private bool turnBackTo0;
    private bool changeTrack;

    /// <summary>As the driver sees it.</summary>
    private enum ChangeTrackType { none, left, right }

    private bool IsChanging => carActionType == CarActionType.changeTrack;

    private Vector3 Ahead => backward ? -Vector3.UnitX : Vector3.UnitX;

    private float OwnZ => carCollider.Bounds.Center.Z;

    /// <summary>
    /// The request waits for the next CheckOverTakeing that is free to act, which uses it up even
    /// if no lane is open.
    /// </summary>
    public void TryChangeTrack() => changeTrack |= !IsChanging;

    /// <summary>
    /// Null means that nothing was hit within the distance or that the object hit is not a traffic
    /// car.
    /// </summary>
    private TrafficCar? CheckTrack(float z, Vector3 direction, float metres) =>
        Physics.Raycast(new Vector3(carCollider.Bounds.Center.X, 0.3f, z), direction, out var hit, metres * Global.meter, Owner.Layer) ? hit.Owner.Get<TrafficCar>() : null;

    private void CheckOverTakeing()
    {
        if (IsChanging || carRemoving)
        {
            return;
        }

        var front = CheckTrack(OwnZ, Ahead, 20);
        var closing = front is not null && currentSpeed > front.currentSpeed;
        // A slower car that is itself changing lanes may soon be out of the way, so it gives no
        // reason to overtake; an explicit request still does.
        var wantsOut = changeTrack || (closing && !front!.IsChanging);
        changeTrack = false;
        // The lane at higher z is tried first, and the other only if that one is refused.
        if (wantsOut && (TryLane(-1) || TryLane(1)))
        {
            return;
        }

        CancelInvoke(ToggleDirectionLight);
        directionLightLeft.SetActive(false);
        directionLightRight.SetActive(false);
        carActionType = closing ? CarActionType.slowDown : currentSpeed < maxSpeed ? CarActionType.acceleraion : CarActionType.none;
        if (closing)
        {
            stopLight.SetActive(true);
            // Restarts the one-second wait, so the light stays on while the car keeps closing in.
            CancelInvoke(TurnOffStopLight);
            Invoke(TurnOffStopLight, 1);
        }
    }

    /// <param name="step">-1 for the lane at higher z, 1 for the one at lower.</param>
    private bool TryLane(int step)
    {
        var (same, opposed) = step < 0 ? (ChangeTrackType.left, ChangeTrackType.right) : (ChangeTrackType.right, ChangeTrackType.left);
        if (LaneMyWay(trackIndex + step) is not { } lane || IsTurning(CheckTrack(OwnZ, -Ahead, LookAround), same))
        {
            return false;
        }

        // The edge of the new lane that this car would cross first.
        var nearLine = step < 0 ? lane.GetRight() : lane.GetLeft();
        // With that edge 2 away and a neighbour 4 long, a neighbour less than 6 to the side blocks
        // the change.
        if (CheckTrack(OwnZ, -step * Vector3.UnitZ, 10) is { } beside
            && (Math.Abs(beside.Owner.Z - OwnZ) < Math.Abs(nearLine - OwnZ) + beside.carCollider.Bounds.Size.X || IsTurning(beside, opposed)))
        {
            return false;
        }

        // Both edges and the centre are probed, so a car straddling a line is found too. The lane
        // beyond matters because a car there may be heading for the same gap.
        if (!IsClear(lane.GetRight()) || !IsClear(lane.GetCenter()) || !IsClear(lane.GetLeft())
            || (LaneMyWay(trackIndex + 2 * step)?.GetCenter() is { } beyond
                && (IsTurning(CheckTrack(beyond, Ahead, LookAround), opposed) || IsTurning(CheckTrack(beyond, -Ahead, LookAround), opposed))))
        {
            return false;
        }

        (changingTrack, targetTrack, carActionType) = (backward ? opposed : same, trackIndex + step, CarActionType.changeTrack);
        newPositionZ = Race.GetTrackZ(targetTrack);
        // Without this a second repeating call could run beside the first and upset the blinking.
        CancelInvoke(ToggleDirectionLight);
        InvokeRepeating(ToggleDirectionLight, 0, 0.25f);
        return true;

        static bool IsTurning(TrafficCar? car, ChangeTrackType side) => car is { IsChanging: true } && car.changingTrack == side;
    }

    /// <summary>
    /// An index off either end of the road gives null, so the outer lanes need no check of their
    /// own.
    /// </summary>
    private GameController.Track? LaneMyWay(int index) => Race.tracks.ElementAtOrDefault(index) is { } lane && lane.backward == backward ? lane : null;

    private bool IsClear(float z) => CheckTrack(z, Ahead, LookAround) is null && CheckTrack(z, -Ahead, LookAround) is null;

    private void SteerToLane()
    {
        if (IsChanging)
        {
            // The second factor is 1 or -1 and makes the distance left positive in both
            // directions: from lane 2 to 3 with z going from 5 to 2, it is -3 * -1 = 3.
            var stillToGo = (newPositionZ - Owner.Z) * (trackIndex - targetTrack);
            if (stillToGo < (backward ? -ArrivalMargin : ArrivalMargin))
            {
                (trackIndex, carActionType, Owner.Z, turnBackTo0) = (targetTrack, CarActionType.none, newPositionZ, true);
            }
            else
            {
                turnValue += changingTrack == ChangeTrackType.left ? -Time.Delta : Time.Delta;
                return;
            }
        }

        // Straightens up after arriving in the new lane; a car taken off the road mid-change keeps its angle.
        if (turnBackTo0 && turnValue != 0)
        {
            var t = turnValue;
            // Stops exactly at 0 without overshooting; a turn of 0.4 is gone in 0.1 seconds.
            turnValue = Maths.MoveTowards(t, 0, 4 * Time.Delta);
            turnBackTo0 = turnValue != 0;
        }
    }

    private void ToggleDirectionLight()
    {
        // The lamps hold their state while counting is on, but the repeating call goes on.
        if (!GameInterface.instance.counting)
        {
            var lamps = changingTrack == ChangeTrackType.left ? directionLightLeft : directionLightRight;
            lamps.SetActive(!lamps.ActiveSelf);
        }
    }

    private void TurnOffStopLight() => stopLight.SetActive(false);
}
