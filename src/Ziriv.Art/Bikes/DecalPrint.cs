namespace Ziriv.Art;

/// <summary>
/// Prints a picture onto the painted bodywork of a mesh, as a thin skin that follows its curves: the painted faces that
/// look the way the picture does are cut to the picture's rectangle, and each corner learns where on the picture it lies.
/// </summary>
/// <param name="Centre">The middle of the picture.</param>
/// <param name="Across">Towards the picture's right edge.</param>
/// <param name="Up">Towards the picture's top edge.</param>
/// <param name="Size">In metres, along <paramref name="Across"/> and <paramref name="Up"/>.</param>
/// <param name="Depth">How far from the centre, along the way the picture faces, a face may lie and still be printed on.</param>
public readonly record struct DecalPrint(Vector3 Centre, Vector3 Across, Vector3 Up, Vector2 Size, Vector2 Depth)
{
    /// <summary>Above the paint, so that it never fights with it for depth.</summary>
    private const float Lift = 0.004f;

    /// <summary>From straight on to about 70 degrees aside.</summary>
    private const float Steepest = 0.35f;

    /// <summary>Towards whoever reads the picture the right way round.</summary>
    public Vector3 Facing => -Vector3.Normalize(Vector3.Cross(Across, Up));

    /// <summary>The print on both sides of a bike facing +z, each read the right way round unless it <paramref name="turns"/> to face forward, as flames do.</summary>
    public static DecalPrint[] BothSides(Vector3 centre, Vector2 size, bool turns) =>
        [.. new[] { 1, -1 }.Select(side => new DecalPrint(
            centre with { X = 0 }, turns ? Vector3.UnitZ : side * Vector3.UnitZ, turns ? side * Vector3.UnitY : Vector3.UnitY, size, new Vector2(0.02f, 1)))];

    /// <summary>All the prints in one mesh of white corners, to be tinted and textured by its material.</summary>
    public static Mesh Skin(Mesh paintwork, IEnumerable<DecalPrint> prints)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var print in prints)
        {
            print.Cut(paintwork, vertices, indices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static bool IsPaint(in Vertex vertex) => vertex.PackedFinish >> 24 > 128;

    private void Cut(Mesh mesh, List<Vertex> vertices, List<int> indices)
    {
        var facing = Facing;
        var source = mesh.Vertices;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (source[mesh.Indices[i]], source[mesh.Indices[i + 1]], source[mesh.Indices[i + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var depth = Vector3.Dot((a.Position + b.Position + c.Position) / 3 - Centre, facing);
            if (!IsPaint(a) || !IsPaint(b) || !IsPaint(c) || normal == Vector3.Zero || Vector3.Dot(Vector3.Normalize(normal), facing) < Steepest
                || depth < Depth.X || depth > Depth.Y)
            {
                continue;
            }

            var polygon = Clip([CornerOf(a), CornerOf(b), CornerOf(c)]);
            for (var corner = 2; corner < polygon.Count; corner++)
            {
                indices.AddRange([vertices.Count, vertices.Count + corner - 1, vertices.Count + corner]);
            }

            vertices.AddRange(polygon.Select(corner => new Vertex(corner.Position + corner.Normal * Lift, corner.Normal, Color.White, new Finish(Gloss: 0.6f), corner.Uv)));
        }
    }

    private Corner CornerOf(in Vertex vertex)
    {
        var offset = vertex.Position - Centre;
        return new(vertex.Position, vertex.Normal, new Vector2(Vector3.Dot(offset, Across) / Size.X + 0.5f, Vector3.Dot(offset, Up) / Size.Y + 0.5f));
    }

    /// <summary>Keeps the part of a convex polygon that lies on the picture.</summary>
    private static List<Corner> Clip(List<Corner> polygon)
    {
        foreach (var (axis, keepAbove) in new[] { (0, true), (0, false), (1, true), (1, false) })
        {
            var kept = new List<Corner>();
            for (var i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (inFrom, inTo) = (Inside(from), Inside(to));
                if (inFrom)
                {
                    kept.Add(from);
                }

                if (inFrom != inTo)
                {
                    var (f, t) = (Along(from), Along(to));
                    kept.Add(Corner.Lerp(from, to, (Edge() - f) / (t - f)));
                }
            }

            polygon = kept;

            float Along(Corner corner) => axis == 0 ? corner.Uv.X : corner.Uv.Y;

            bool Inside(Corner corner) => keepAbove ? Along(corner) >= 0 : Along(corner) <= 1;

            float Edge() => keepAbove ? 0 : 1;
        }

        return polygon;
    }
}

internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public static Corner Lerp(Corner from, Corner to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, share)), Vector2.Lerp(from.Uv, to.Uv, share));
}
