namespace Ziriv.Game.Menus;

/// <summary>Places a second renderer by the right edges of both, once.</summary>
public sealed class RenderersHorizonatalPositioner : Behaviour
{
    public Renderer rend1 = null!;
    public Renderer rend2 = null!;
    public int marginBetween;

    protected override void OnStart() => rend2.Owner.X = (rend1.Bounds.Max.X + rend2.Bounds.Max.X) / 2 - rend1.Owner.X + marginBetween;
}
