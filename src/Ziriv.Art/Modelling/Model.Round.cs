/*
 * Builds round shapes as stacks of rings, each with Sides corners. The shape methods place the
 * rings through Ring or Circle and pass them to Skin, which finds the outward side, adds the
 * corners and joins each ring to the next; Limb combines a rod and two balls. Sides must not
 * change during a call, since Skin counts corners by it. Faceted decides there whether
 * neighbouring quads share corners.
 */
namespace Ziriv.Art;

public sealed partial class Model
{
    /// <summary>A closed shape through sections along z.</summary>
    /// <param name="roundness">1 for ellipses, toward 0 for rectangles.</param>
    public void Loft(Coat coat, float roundness, params Section[] sections) => Skin(coat, capped: true, [.. sections.Select(cut => Ring(around =>
    {
        // The exponent pushes points outward: at 0.5, (0.5, -0.87) becomes (0.71, -0.93), nearer
        // the rectangle's corner. Abs drops the signs and CopySign puts them back.
        var square = Vector2.CopySign(new Vector2(MathF.Pow(Math.Abs(around.X), roundness), MathF.Pow(Math.Abs(around.Y), roundness)), around);
        return new Vector3(square.X * cut.HalfWidth, cut.Y + square.Y * cut.HalfHeight, cut.Z);
    }))]);

    /// <summary>Revolves a profile of (distance along the axis, radius).</summary>
    public void Lathe(Coat coat, Vector3 origin, Vector3 axis, params (float Along, float Radius)[] profile) =>
        Skin(coat, capped: false, [.. profile.Select(point => Circle(origin + axis * point.Along, axis, point.Radius))]);

    public void Rod(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Skin(coat, capped: true, [Circle(from, to - from, radius), Circle(to, to - from, endRadius ?? radius)]);

    /// <summary>A pipe that rounds the corners of its path.</summary>
    public void Pipe(Coat coat, float radius, params Vector3[] path)
    {
        // Inner corners give way to points 20% of a leg to either side, so a path of three points
        // makes six rings.
        Vector3[] rounded = [path[0], .. path.Zip(path.Skip(1)).SelectMany(leg => new[] { Vector3.Lerp(leg.First, leg.Second, 0.2f), Vector3.Lerp(leg.First, leg.Second, 0.8f) }), path[^1]];
        var across = Perpendicular(path[1] - path[0]);
        Skin(coat, capped: true, [.. rounded.Select((point, i) =>
        {
            var along = Vector3.Normalize(rounded[Math.Min(i + 1, rounded.Length - 1)] - rounded[Math.Max(i - 1, 0)]);
            // The previous ring's across is carried on, less its part along the new direction, so
            // the pipe doesn't twist; this needs the points taken in order.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            return Ring(around => point + (across * around.X + Vector3.Cross(along, across) * around.Y) * radius);
        })]);
    }

    public void Ball(Coat coat, Vector3 centre, Vector3 radii) => Skin(coat, capped: false, [.. Enumerable.Range(0, Sides / 2 + 2).Select(i =>
    {
        // Runs from pole to pole: 12 sides give 8 rings about 26 degrees apart, and the end rings
        // shrink to points, so no caps are needed.
        var latitude = Around(i, 2 * (Sides / 2 + 1));
        return Ring(around => centre + new Vector3(around.X * latitude.Y, latitude.X, around.Y * latitude.Y) * radii);
    })]);

    /// <summary>A limb: a tapering rod with round ends.</summary>
    public void Limb(Coat coat, Vector3 from, Vector3 to, float radius, float endRadius)
    {
        Rod(coat, from, to, radius, endRadius);
        Ball(coat, from, new Vector3(radius));
        Ball(coat, to, new Vector3(endRadius));
    }

    /// <summary>
    /// Near the vertical a cross product with y would vanish, so x takes over; the axis may have
    /// any length but zero.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, Math.Abs(Vector3.Normalize(axis).Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));

    private Vector3[] Ring(Func<Vector2, Vector3> place) => [.. Enumerable.Range(0, Sides).Select(i => place(Around(2 * i + 1, 2 * Sides)))];

    private Vector3[] Circle(Vector3 centre, Vector3 axis, float radius)
    {
        var across = Perpendicular(axis);
        return Ring(around => centre + (across * around.X + Vector3.Cross(Vector3.Normalize(axis), across) * around.Y) * radius);
    }

    private void Skin(Coat coat, bool capped, Vector3[][] rings)
    {
        var middle = Mean([.. rings.Select(Mean)]);
        var knots = Enumerable.Range(0, rings.Length * Sides).Select(i => (Ring: i / Sides, Corner: i % Sides)).ToArray();

        // Whichever way the rings run, outward is the way that gives the shape a positive volume.
        var outward = knots.Sum(knot => Vector3.Dot(Normal(knot.Ring, knot.Corner), At(knot.Ring, knot.Corner) - middle)) < 0 ? -1 : 1;
        var first = vertices.Count;
        foreach (var (ring, corner) in Faceted ? [] : knots)
        {
            Add(At(ring, corner), Normal(ring, corner) * outward, coat);
        }

        foreach (var (ring, corner) in knots[..^Sides])
        {
            // With first 100, 12 sides, ring 1 and corner 11, row is 112 and next wraps to 0,
            // which gives the quad 123, 112, 124, 135.
            var (row, next) = (first + ring * Sides, (corner + 1) % Sides);
            if (Faceted)
            {
                Face(coat, (Normal(ring, corner) + Normal(ring + 1, next)) * outward, At(ring, corner), At(ring, next), At(ring + 1, next), At(ring + 1, corner));
            }
            else
            {
                JoinQuad(row + corner, row + next, row + Sides + next, row + Sides + corner);
            }
        }

        if (capped)
        {
            // Caps add corners of their own, which keeps the rim sharp, and need a second ring to
            // tell which way the end looks.
            Face(coat, Mean(rings[0]) - Mean(rings[1]), rings[0]);
            Face(coat, Mean(rings[^1]) - Mean(rings[^2]), rings[^1]);
        }

        static Vector3 Mean(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

        // Beyond either end the last ring is used again, so normals there take a one-sided slope;
        // corners wrap round, -1 being Sides - 1.
        Vector3 At(int ring, int corner) => rings[Math.Clamp(ring, 0, rings.Length - 1)][(corner + Sides) % Sides];

        // A ring that has shrunk to a point borrows its direction from its neighbours.
        Vector3 Normal(int ring, int corner) =>
            Vector3.Cross(Tangent(ring, corner) + 0.05f * (Tangent(ring - 1, corner) + Tangent(ring + 1, corner)), At(ring + 1, corner) - At(ring - 1, corner));

        Vector3 Tangent(int ring, int corner) => At(ring, corner + 1) - At(ring, corner - 1);
    }
}
