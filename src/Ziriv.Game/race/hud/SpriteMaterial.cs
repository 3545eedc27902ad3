namespace Ziriv.Game.Race;

/// <summary>
/// The values that a readout's picture is drawn with, by the names its shader would give them: "_RPM" and "_Angle" fill
/// a band or a gauge, "_Fill" and "_MinX" show the stretch of a line between the two shares across it.
/// </summary>
public sealed class SpriteMaterial(SpriteRenderer renderer)
{
    private readonly float width = renderer.Size.X;
    private float fill = 1;
    private float minX;

    public SpriteRenderer Renderer => renderer;

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_RPM" or "_Angle":
                renderer.Fill = value;
                return;
            case "_Fill":
                fill = value;
                break;
            case "_MinX":
                minX = value;
                break;
            default:
                throw new ArgumentException($"A readout's picture has no value {name}", nameof(name));
        }

        var shown = Math.Clamp(fill, 0, 1) - Math.Clamp(minX, 0, 1);
        renderer.Enabled = shown > 0;
        if (renderer.Enabled)
        {
            (renderer.Window, renderer.Size, renderer.Pivot) = (new Rect(minX, 0, shown, 1), renderer.Size with { X = width * shown }, renderer.Pivot with { X = (0.5f - minX) / shown });
        }
    }
}
