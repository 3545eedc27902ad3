namespace Ziriv.Game.Progression;

/// <summary>Bobs a mark up and down to draw the eye.</summary>
public sealed class ShakeElement : Behaviour
{
    public float minY;
    public float maxY;

    protected override void OnStart() => (minY, maxY) = (Owner.LocalPosition.Y - 2.2f, Owner.LocalPosition.Y + 2.2f);

    protected override void OnUpdate() =>
        Owner.LocalPosition = Owner.LocalPosition with { Y = minY + (maxY - minY) * Math.Min(Math.Abs(MathF.Sin(5 * Time.RealNow)), 1) };
}
