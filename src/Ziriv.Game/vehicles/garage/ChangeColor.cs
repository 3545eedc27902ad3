namespace Ziriv.Game.Vehicles;

/// <summary>Paints a mesh in a colour drawn at random.</summary>
public sealed class ChangeColor : Behaviour
{
    public MeshRenderer _Mesh = null!;

    /// <summary>The colours to draw from; with none, any hue will do.</summary>
    public IReadOnlyList<Color> palette = [];

    protected override void OnStart()
    {
        var dice = Dice.Cosmetic;
        var any = SkiaSharp.SKColor.FromHsv(dice.Range(0f, 360), dice.Range(0f, 100), dice.Range(30f, 100));
        _Mesh.Material.Paint = palette.Count > 0 ? dice.Pick(palette) : Color.Bytes(any.Red, any.Green, any.Blue);
    }
}
