namespace Ziriv.Game.Vehicles;

public sealed partial class CarControl
{
    private const float FreeOwnLane = 9999;
    private const int LaneCount = 4;

    public Vector3 centerFront => Probe + new Vector3(Half.X, Half.Y, 0);

    public Vector3 leftFront => Probe + new Vector3(Half.X + 0.15f, Half.Y, Half.Z + boundsExtentsZ);

    public Vector3 rightFront => Probe + new Vector3(Half.X + 0.15f, Half.Y, -Half.Z - boundsExtentsZ);

    public Vector3 leftBack => Probe + new Vector3(-Half.X, Half.Y, Half.Z + boundsExtentsZ);

    public Vector3 rightBack => Probe + new Vector3(-Half.X, Half.Y, -Half.Z - boundsExtentsZ);

    public Vector3 leftCenter => Probe + new Vector3(0, Half.Y, Half.Z);

    public Vector3 rightCenter => Probe + new Vector3(0, Half.Y, -Half.Z);

    public Vector3 leftFrontLocal => Half;

    public Vector3 rightFrontLocal => Half with { Z = -Half.Z };

    public Vector3 centerFrontLocal => Half with { Z = 0 };

    /// <summary>The lanes the lane point lies in, ascending: two on a line, none off the brain's road.</summary>
    public int[] busyTrack
    {
        get
        {
            var (first, count, second) = Busy();
            return count switch { 0 => [], 1 => [first], _ => [first, second] };
        }
    }

    /// <summary>The point ahead of the bike by which its lane is judged, rather than by where the bike is.</summary>
    private Vector3 LanePoint => carRotation.axis;

    public int? GetLeftTrack()
    {
        var (first, count, second) = Busy();
        return count == 1 ? (first == tracks.Count - 1 ? null : first + 1) : count > 1 ? second : null;
    }

    public int? GetRightTrack()
    {
        var (first, count, _) = Busy();
        return count == 1 ? (first == 0 ? null : first - 1) : FirstBusy(first, count);
    }

    public int trakcJump(int track)
    {
        var (first, count, _) = Busy();
        return Math.Abs(FirstBusy(first, count) - track);
    }

    /// <summary>
    /// The brain's number for a lane of the race, which counts its four lanes from the highest z: a rival handed the lane
    /// it was placed on keeps it, rather than cutting across the road at the start.
    /// </summary>
    public static int BrainTrack(int raceTrack) => LaneCount - 1 - raceTrack;

    /// <summary>Starts moving to a lane, counted from the lowest z.</summary>
    public void TryTakeTrack(int trackID)
    {
        state = AIState.change;
        targetPos = new Vector3(Owner.X, Owner.Y, tracks[Maths.Clamp(trackID, 0, tracks.Count - 1)].GetCenter());
        direction = Busy().count == 1 && targetPos.Z == Owner.Z ? Direction.none : targetPos.Z > Owner.Z ? Direction.left : Direction.right;
    }

    /// <summary>Takes the lane with the most room, the nearest of equals, the own lane before the left before the right.</summary>
    public void SearchTrack()
    {
        var (first, count, _) = Busy();
        var own = FirstBusy(first, count);
        var ahead = frontCollisionObject.Distance;
        availableTrack.Clear();
        availableTrack.Add(new AvailableTrack(own, ahead > 0 ? ahead : FreeOwnLane));
        if (GetLeftTrack() is { } left)
        {
            Gather(left, 1, ahead);
        }

        if (GetRightTrack() is { } right && right >= 0)
        {
            Gather(right, -1, ahead);
        }

        var best = availableTrack[0];
        var most = availableTrack.Max(candidate => candidate.distance);
        foreach (var candidate in availableTrack)
        {
            if (candidate.distance == most && (best.distance != most || Math.Abs(candidate.track - own) < Math.Abs(best.track - own)))
            {
                best = candidate;
            }
        }

        TryTakeTrack(best.track);
    }

    public bool RightIsEmpty() => SideIsEmpty(GetRightTrack, Direction.right);

    public bool LeftIsEmpty() => SideIsEmpty(GetLeftTrack, Direction.left);

    /// <summary>Until the bike has passed the middle of its own lane it needs no room in the next.</summary>
    public bool CheckRoadTrack(int? lane, Direction side)
    {
        if (lane is not { } index || index < 0 || index >= tracks.Count || side == Direction.none)
        {
            return true;
        }

        var (first, count, _) = Busy();
        var middle = tracks[FirstBusy(first, count)].GetCenter();
        return (side == Direction.left && LanePoint.Z < middle - 0.1f)
            || (side == Direction.right && LanePoint.Z > middle + 0.1f)
            || !DetectCollisionTurning(index, SidePoints());
    }

    /// <summary>Whether anything is in a lane beside the bike: rays across the whole lane at each point's x.</summary>
    public bool DetectCollisionTurning(int lane, ReadOnlySpan<Vector3> points)
    {
        var (from, width) = (tracks[lane], Math.Abs(tracks[lane].left - tracks[lane].right));
        foreach (var point in points)
        {
            if (Physics.Raycast(new Vector3(point.X, point.Y, from.left), -Vector3.UnitZ, out _, width, layer_mask)
                || Physics.Raycast(new Vector3(point.X, point.Y, from.right), Vector3.UnitZ, out _, width, layer_mask))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The room ahead in a lane, 0 when nothing is in reach.</summary>
    public bool DetectCollisionFrontTrack(int? lane, float add, out float distance, ReadOnlySpan<Vector3> points)
    {
        var length = RayLength(ScanLength(add), 1, add);
        distance = 0;
        if (lane is not { } index)
        {
            return false;
        }

        foreach (var point in points)
        {
            var from = new Vector3(Owner.X + point.X, Owner.Y + point.Y, tracks[index].GetCenter() + point.Z);
            if (Physics.Raycast(from, Vector3.UnitX, out var hit, length, layer_mask) && (distance == 0 || hit.Distance < distance))
            {
                distance = hit.Distance;
            }
        }

        return distance != 0;
    }

    /// <summary>Walks outward from a neighbour lane; a lane that fails blocks every lane beyond it.</summary>
    private void Gather(int from, int step, float ahead)
    {
        var blocked = false;
        for (var lane = from; lane >= 0 && lane < tracks.Count; lane += step)
        {
            if (DetectCollisionTurning(lane, SidePoints()))
            {
                blocked = true;
                continue;
            }

            var need = GetDistanceNeededForTrackChanges(trakcJump(lane));
            DetectCollisionFrontTrack(lane, need, out var room, [leftFrontLocal, rightFrontLocal, centerFrontLocal]);
            var enough = room >= GetDistanceNeededForTrackChanges(trakcJump(lane));
            if (!enough && (blocked || (room > 0 && room < ahead)))
            {
                blocked = true;
            }
            else if (!blocked)
            {
                availableTrack.Add(new AvailableTrack(lane, room));
            }
        }
    }

    /// <summary>Beside the bike from its nose to its tail, and where its nose will be after this step.</summary>
    private Vector3[] SidePoints()
    {
        var front = leftFront;
        return [front, leftCenter, leftBack, front with { X = front.X + speed * Time.Delta }];
    }

    private bool SideIsEmpty(Func<int?> lane, Direction side)
    {
        try
        {
            return CheckRoadTrack(lane(), side);
        }
        catch (OffTheLanesException)
        {
            return false;
        }
    }

    /// <summary>Off the brain's road there is no lane to start from.</summary>
    private static int FirstBusy(int first, int count) => count > 0 ? first : throw new OffTheLanesException();

    private (int first, int count, int second) Busy()
    {
        var (first, count, second, z) = (-1, 0, -1, LanePoint.Z);
        for (var i = 0; i < tracks.Count && count < 2; i++)
        {
            if (tracks[i].right <= z && z <= tracks[i].left)
            {
                (first, second) = count == 0 ? (i, second) : (first, i);
                count++;
            }
        }

        return (first, count, second);
    }

    /// <summary>Thrown where the lane point lies on none of the brain's lanes; the frame's search is dropped.</summary>
    private sealed class OffTheLanesException : Exception;

    private bool TrySearchTrack()
    {
        try
        {
            SearchTrack();
            return true;
        }
        catch (OffTheLanesException)
        {
            return false;
        }
    }
}
