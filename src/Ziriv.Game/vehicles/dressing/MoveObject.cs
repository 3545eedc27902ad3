/*
 * Swings X between xDelta either side of where the object started, taking timeToMax seconds per
 * xDelta, so side to side takes twice that.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Swings its object from side to side.</summary>
public sealed class MoveObject : Behaviour
{
    public float xDelta;
    public float timeToMax = 1;
    public bool goRight = true;

    private Vector3 startPosition;
    private float time;

    protected override void OnStart() => startPosition = Owner.Position;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        var (end, step) = (startPosition.X + (goRight ? xDelta : -xDelta), xDelta / timeToMax * Time.Delta);
        var x = goRight ? Math.Min(Owner.X + step, end) : Math.Max(Owner.X - step, end);
        // Exact equality is enough, because Min and Max return end itself once it is reached.
        if (x == end)
        {
            (time, goRight) = (0, !goRight);
        }

        Owner.Position = startPosition with { X = x };
    }
}
