namespace Ziriv.Game.Race;

/// <summary>Makes its object swell to a size and shrink back, evenly, over and over.</summary>
public sealed class Pulsing : Behaviour
{
    public float sizeMultiplier = 1.2f;
    public float timeToResize = 0.5f;
    public Vector3 minSize;
    public Vector3 maxSize;
    public float time;
    public bool growUp = true;

    /// <summary>Starts the next swell from the smallest size.</summary>
    public void ResetPulse() => (growUp, time) = (true, 0);

    protected override void OnCreate() => (minSize, maxSize) = (Owner.LocalScale, Owner.LocalScale * sizeMultiplier);

    protected override void OnDisable() => Owner.LocalScale = minSize;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        var (from, to) = growUp ? (minSize, maxSize) : (maxSize, minSize);
        if (time >= timeToResize)
        {
            (Owner.LocalScale, time, growUp) = (to, 0, !growUp);
            return;
        }

        Owner.LocalScale = Vector3.Lerp(from, to, time / timeToResize);
    }
}
