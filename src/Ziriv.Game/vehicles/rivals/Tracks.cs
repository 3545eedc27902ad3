namespace Ziriv.Game.Vehicles;

/// <summary>One of the brain's own lanes, between two lines across the road.</summary>
public sealed class Tracks
{
    /// <summary>The line at the larger z.</summary>
    public float left;

    /// <summary>The line at the smaller z.</summary>
    public float right;

    /// <summary>The lower line comes first, as the lanes are listed from the lowest z.</summary>
    public Tracks(float leftZ, float rightZ) => (right, left) = (leftZ, rightZ);

    public float GetLeft() => left;

    public float GetRight() => right;

    public float GetCenter() => (left + right) * 0.5f;
}

/// <summary>A lane a search may move to, with the room ahead in it.</summary>
public sealed class AvailableTrack
{
    /// <summary>Room that no obstacle limits.</summary>
    public const float Unlimited = 9998;

    public int track;
    public float distance;

    public AvailableTrack(int track, float dinstance) => (this.track, distance) = (track, dinstance > 0 ? dinstance : Unlimited);
}
