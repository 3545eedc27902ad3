namespace Ziriv.Game.Vehicles;

/// <summary>
/// One change of the road's bend: it eases from where the bend stood to its target at the bike's share of top speed,
/// and is given up after 20 s of riding, so that a bend left a rounding error short does not hold the next one back.
/// </summary>
public sealed class BendEasing(Vector3 from, Vector3 target, float secondsPerUnit)
{
    public const float LongestBend = 20;

    private readonly float needed = Vector3.Distance(from, target) * secondsPerUnit;
    private float done;
    private float left = LongestBend;

    public bool GivenUp => left <= 0;

    /// <summary>The bend of a frame of riding; the next one is further on by the frame's time at this share of top speed.</summary>
    public Vector3 Ride(float delta, float speedRatio)
    {
        var bend = Vector3.Lerp(from, target, needed > 0 ? Maths.Clamp01(done / needed) : 1);
        (done, left) = (done + delta * speedRatio, left - delta);
        return bend;
    }
}
