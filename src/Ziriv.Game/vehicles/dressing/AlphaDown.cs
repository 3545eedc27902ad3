namespace Ziriv.Game.Vehicles;

/// <summary>Fades the graphic on its object away in half a second.</summary>
public sealed class AlphaDown : Behaviour
{
    protected override void OnUpdate()
    {
        var graphic = Owner.Require<Graphic>();
        graphic.Alpha = Math.Max(graphic.Alpha - 2 * Time.Delta, 0);
    }
}
