using SkiaSharp;

namespace Ziriv.Engine;

/// <summary>One letter form at one size in pixels, filled or as the rim around it.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, int Pixels, float Slant, bool IsRim)
{
    private const float RimWidth = 0.16f;

    /// <summary>White, premultiplied; the offset leads from the glyph's origin to the bitmap's top left, y down.</summary>
    public (SKBitmap Bitmap, SKPointI Offset) Rasterise()
    {
        using var font = new SKFont(Face.Typeface, Pixels, 1, Slant) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(Id) ?? new SKPath();
        using var brush = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = IsRim ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Pixels * RimWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var margin = 1 + (IsRim ? brush.StrokeWidth / 2 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, brush);
        return (bitmap, box.Location);
    }
}
