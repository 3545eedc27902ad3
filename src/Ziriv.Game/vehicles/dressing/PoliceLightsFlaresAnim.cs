namespace Ziriv.Game.Vehicles;

/// <summary>Red and blue, by turns.</summary>
public sealed class PoliceLightsFlaresAnim : Behaviour
{
    public Graphic policeRed = null!;
    public Graphic policeBlue = null!;

    protected override void OnUpdate()
    {
        var swing = MathF.Sin(7 * Time.Now);
        (policeRed.Color, policeBlue.Color) = (new Color(1, 0, 0, swing), new Color(0, 0, 1, -swing));
    }
}
