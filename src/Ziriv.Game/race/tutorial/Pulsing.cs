namespace Ziriv.Game.Race;

/// <summary>Makes its object swell and shrink.</summary>
public sealed class Pulsing : Behaviour
{
    public float sizeMultiplier = 1.2f;
    public float timeToResize = 0.5f;

    private Vector3 minSize;
    private float time;

    protected override void OnCreate() => minSize = Owner.LocalScale;

    protected override void OnDisable() => (Owner.LocalScale, time) = (minSize, 0);

    protected override void OnUpdate() => Owner.LocalScale = minSize * float.Lerp(1, sizeMultiplier, Maths.PingPong((time += Time.Delta) / timeToResize, 1));
}
