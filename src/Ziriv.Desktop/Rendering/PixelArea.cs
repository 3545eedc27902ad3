namespace Ziriv.Desktop.Rendering;

/// <summary>A rectangle of pixels, from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the logical screen's shape, centred in a window.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (fitWidth, fitHeight) = (Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), Math.Max(1, Maths.RoundToInt(Screen.Height * scale)));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    public PixelArea Part(Rect share) => new(
        X + Maths.RoundToInt(share.X * Width),
        Y + Maths.RoundToInt(share.Y * Height),
        Math.Max(0, Maths.RoundToInt(share.Width * Width)),
        Math.Max(0, Maths.RoundToInt(share.Height * Height)));
}
