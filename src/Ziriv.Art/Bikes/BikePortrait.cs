/*
 * Paints a still picture of a bike by laying its mesh flat, with z to the right and y up.
 * Triangles are drawn in order of rising x, so nearer ones cover those behind without a depth
 * buffer. The scale comes from the mesh's bounds, so long and short bikes both fit.
 */
using SkiaSharp;

namespace Ziriv.Art;

/// <summary>A flat picture of a bike from its side, painted from its own mesh, far triangles first.</summary>
public static class BikePortrait
{
    private const float Width = 260;
    private const float Height = 170;

    public static Sprite Of(BikeDesign bike) => Sprite.Painted($"portrait {bike.Name}", Width, Height, canvas =>
    {
        var mesh = BikeModel.Shown(bike);
        var scale = Math.Min(Width / mesh.Bounds.Size.Z, Height / mesh.Bounds.Size.Y) * 0.98f;
        using var brush = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.4f, StrokeJoin = SKStrokeJoin.Round };
        foreach (var face in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).OrderBy(face => face.Sum(corner => corner.Position.X)))
        {
            var (normal, packed) = ((face[0].Normal + face[1].Normal + face[2].Normal) / 3, face[0].PackedColor);
            // Skips faces that clearly look away; the small margin keeps those seen nearly
            // edge-on.
            if (normal.X > -0.1f)
            {
                brush.Color = Color.Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16)).Shade(0.8f + 0.35f * normal.Y + 0.2f * normal.X).ToSkia();
                using var outline = SKPath.ParseSvgPathData($"M{string.Join('L', face.Select(corner => Flat(corner.Position)))}z");
                canvas.DrawPath(outline, brush);
            }
        }

        // Invariant, because a decimal comma would break the path data.
        string Flat(Vector3 point) => FormattableString.Invariant($"{Width / 2 + (point.Z - mesh.Bounds.Center.Z) * scale:0.00} {Height / 2 - (point.Y - mesh.Bounds.Center.Y) * scale:0.00}");
    });
}
