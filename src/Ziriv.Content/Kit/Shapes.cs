/*
 * Paints the kit's slabs, strips, panels, discs, fades and rays as sprites. Each public method
 * hands Painted a drawing action and the inputs that shape the picture, and Painted turns those
 * inputs into the sprite's name. Slanted and Polygon make the outlines, which the caller disposes,
 * and Fill lays vertical gradients inside them. Coordinates start at the top left with y growing
 * downward.
 */
using SkiaSharp;

namespace Ziriv.Content.Kit;

/// <summary>The plates and panels of the theme, each painted at the size at which it is used.</summary>
public static class Shapes
{
    /// <summary>A slanted slab with a lit top and a lip: buttons and title banners.</summary>
    public static Sprite Slab(float width, float height, Color color) => Painted("slab", width, height, color, canvas =>
    {
        // The lip is 8% of the height up to 7 units: a height of 96 would give 7.68 and gets 7,
        // while 72 gets 5.76.
        var lip = Math.Min(7, height * 0.08f);
        using var outline = Slanted(width, height);
        // The fills below are plain rectangles; this clip gives them their slanted, rounded edges,
        // so it must come first.
        canvas.ClipPath(outline, antialias: true);
        Fill(canvas, new SKRect(0, 0, width, height - lip), Color.Lerp(color, Color.White with { A = color.A }, 0.16f), color.Shade(0.88f));
        Fill(canvas, new SKRect(0, height - lip, width, height), color.Shade(0.55f), color.Shade(0.55f));
        Fill(canvas, new SKRect(0, 0, width, 3), Color.White with { A = 0.4f }, Color.White with { A = 0.15f });
        // Moves each point left by Slant times its y, which makes the two sheen stripes run
        // parallel to the slab's sides. It comes after the level fills, which it would otherwise
        // tilt too.
        canvas.Skew(-Theme.Slant, 0);
        var sheen = Color.White with { A = 0.09f };
        Fill(canvas, SKRect.Create(width - 34, 0, 14, height - lip), sheen, sheen);
        Fill(canvas, SKRect.Create(width - 14, 0, 14, height - lip), sheen, sheen);
    });

    /// <summary>A flat slanted strip: tags, bars and the backing of a figure.</summary>
    public static Sprite Strip(float width, float height, Color color) => Painted("strip", width, height, color, canvas =>
    {
        using var outline = Slanted(width, height);
        using var brush = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(outline, brush);
    });

    /// <summary>A panel with two cut corners and a fine edge.</summary>
    public static Sprite Panel(float width, float height, Color color, Color edge) => Painted($"panel {edge.Pack():x}", width, height, color, canvas =>
    {
        // Only the top left and bottom right corners are cut. A 960x560 panel reaches the cap of
        // 32, while a 44x44 one is cut by 6.16.
        var cut = Math.Min(32, Math.Min(width, height) * 0.14f);
        using var outline = Polygon([new(cut, 0), new(width, 0), new(width, height - cut), new(width - cut, height), new(0, height), new(0, cut)], 5);
        canvas.ClipPath(outline, antialias: true);
        Fill(canvas, new SKRect(0, 0, width, height), color.Shade(1.22f), color.Shade(0.8f));
        // The stroke is centred on the outline and the clip hides its outer half, so about 2.5
        // units of the edge show.
        using var pen = new SKPaint { Color = edge.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.DrawPath(outline, pen);
    });

    public static Sprite Disc(float diameter, Color color, Color? ring = null) => Painted($"disc {ring?.Pack():x}", diameter, diameter, color, canvas =>
    {
        // For a diameter of 40 the ring is 3 wide and the disc's radius 19. The ring is stroked at
        // radius 17.5, so it covers 16 to 19 and ends flush with the disc. Without a ring colour
        // the stroke is clear.
        var (middle, ringWidth) = (diameter / 2, Math.Max(3, diameter * 0.04f));
        using var brush = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawCircle(middle, middle, middle - 1, brush);
        (brush.Color, brush.Style, brush.StrokeWidth) = ((ring ?? Color.Clear).ToSkia(), SKPaintStyle.Stroke, ringWidth);
        canvas.DrawCircle(middle, middle, middle - 1 - ringWidth / 2, brush);
    });

    /// <summary>A blend from top to bottom, to be stretched: it keeps text readable over a picture.</summary>
    public static Sprite Fade(Color top, Color bottom) =>
        Painted($"fade {bottom.Pack():x}", 8, 256, top, canvas => Fill(canvas, new SKRect(0, 0, 8, 256), top, bottom), opaque: top.A >= 1 && bottom.A >= 1);

    /// <summary>White rays that fade outward, to turn behind a prize.</summary>
    public static Sprite Rays(float diameter) => Painted("rays", diameter, diameter, Color.White, canvas =>
    {
        const int rays = 14;
        var middle = new SKPoint(diameter / 2, diameter / 2);
        using var shader = SKShader.CreateRadialGradient(middle, diameter / 2, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader, IsAntialias = true };
        for (var i = 0; i < rays; i++)
        {
            // Rays start about 25.7 degrees apart and each sweeps half of that, so the gaps are as
            // wide as the rays.
            canvas.DrawArc(new SKRect(0, 0, diameter, diameter), i * 360f / rays, 180f / rays, useCenter: true, brush);
        }
    });

    /// <summary>
    /// The name must hold every input that changes the picture, so callers put a second colour,
    /// such as a panel's edge, into the kind. The restore undoes the clip and skew that a drawing
    /// leaves on the canvas.
    /// </summary>
    private static Sprite Painted(string kind, float width, float height, Color color, Action<SKCanvas> paint, bool opaque = false) =>
        Sprite.Painted($"kit {kind} {width}x{height} {color.Pack():x}", width, height, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            paint(canvas);
        }, opaque);

    private static SKPath Slanted(float width, float height)
    {
        // The lean stops at half the width so that the slanted sides of a narrow shape never
        // cross. At 360x96 it is 19.2 and the rounding 9.
        var lean = Math.Min(height * Theme.Slant, width / 2);
        return Polygon([new(lean, 0), new(width, 0), new(width - lean, height), new(0, height)], Math.Min(9, height / 6));
    }

    /// <summary>
    /// Each corner becomes a quadratic curve that starts and ends the rounding distance away along
    /// its two sides, with the corner as control point. Neighbouring corners must differ, or
    /// Normalize has no direction to give.
    /// </summary>
    private static SKPath Polygon(SKPoint[] corners, float rounding)
    {
        var outline = string.Concat(corners.Select((corner, i) =>
        {
            // Adding Length - 1 before the modulo makes the first corner's predecessor the last
            // one, instead of index -1.
            var (from, to) = (Toward(corner, corners[(i + corners.Length - 1) % corners.Length]), Toward(corner, corners[(i + 1) % corners.Length]));
            return $"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}";
        }));
        return SKPath.ParseSvgPathData(outline + "z");

        SKPoint Toward(SKPoint corner, SKPoint neighbour) => corner + (SKPoint)(Vector2.Normalize(neighbour - corner) * rounding);
    }

    private static void Fill(SKCanvas canvas, SKRect area, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        // Areas that start at the left edge are drawn unsmoothed, as the outline's clip already
        // smooths them; the skewed sheen stripes start further in and need smoothing of their own.
        using var brush = new SKPaint { Shader = shader, IsAntialias = area.Left > 0 };
        canvas.DrawRect(area, brush);
    }
}
