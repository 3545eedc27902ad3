namespace Ziriv.Game.Vehicles;

public sealed partial class CarControl
{
    /// <summary>The brain counts its own four lanes from the lowest z, the other way round from the race.</summary>
    private const int LaneCount = 4;
    private const float LaneWidth = 3.75f;
    private const float FreeLane = 9998;

    private int BusyTrack => LaneAt(carRotation.axis.Z);

    public static int LaneAt(float z) => Maths.Clamp((int)MathF.Floor(z / LaneWidth) + LaneCount / 2, 0, LaneCount - 1);

    public void TryTakeTrack(int trackID)
    {
        (changing, targetZ) = (true, CenterOf(Maths.Clamp(trackID, 0, LaneCount - 1)));
        direction = Math.Sign(targetZ - Owner.Z);
    }

    private static float CenterOf(int lane) => (lane - LaneCount / 2 + 0.5f) * LaneWidth;

    private float GetDistanceNeededForTrackChanges(int lanes)
    {
        var sinceTop = brakeTimeCurve.Evaluate(1) * Math.Abs(1 - speed / maxSpeedCar);
        return GetBrakeDinstance(speed, timeToSpeedCurve.Evaluate(sinceTop + timeBetweenTrack * lanes));
    }

    /// <summary>Takes the lane with the most room, the nearest of equals, the left before the right.</summary>
    private void SearchTrack()
    {
        var (own, ahead) = (BusyTrack, frontCollisionObject!.Value.Distance);
        var (best, room) = (own, ahead > 0 ? ahead : FreeLane + 1);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var blocked = false;
            for (var lane = own + side; lane is >= 0 and < LaneCount; lane += side)
            {
                if (DetectCollisionTurning(lane))
                {
                    blocked = true;
                    continue;
                }

                var jump = Math.Abs(lane - own);
                var free = DetectCollisionFrontTrack(lane, GetDistanceNeededForTrackChanges(jump));
                blocked |= free < GetDistanceNeededForTrackChanges(jump) && free < ahead;
                if (!blocked && (free > room || (free == room && jump < Math.Abs(best - own))))
                {
                    (best, room) = (lane, free);
                }
            }
        }

        TryTakeTrack(best);
    }

    private float DetectCollisionFrontTrack(int lane, float further)
    {
        var (half, length) = (carCollider.Bounds.Extents, Math.Max(ScanLength(), ShortestScan(1)) + further);
        return NearestAhead(new Vector3(Owner.X + half.X, Owner.Y + half.Y, CenterOf(lane)), half * Vector3.UnitZ, length)?.Distance ?? FreeLane;
    }

    /// <summary>Whether anything is in a lane beside the bike, or just ahead of it there.</summary>
    private bool DetectCollisionTurning(int lane)
    {
        var half = carCollider.Bounds.Extents;
        var front = half.X + 0.15f;
        foreach (var along in (ReadOnlySpan<float>)[front, 0, -half.X, front + speed * Time.Delta])
        {
            var middle = new Vector3(Owner.X + along, Owner.Y + half.Y, CenterOf(lane));
            if (Physics.Raycast(middle + Vector3.UnitZ * (LaneWidth / 2), -Vector3.UnitZ, out _, LaneWidth, layer_mask)
                || Physics.Raycast(middle - Vector3.UnitZ * (LaneWidth / 2), Vector3.UnitZ, out _, LaneWidth, layer_mask))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Until the bike has passed the middle of its own lane it needs no room in the next.</summary>
    private bool SideIsEmpty() =>
        BusyTrack + direction is < 0 or >= LaneCount
        || (carRotation.axis.Z - CenterOf(BusyTrack)) * direction < -0.1f
        || !DetectCollisionTurning(BusyTrack + direction);
}
