/*
 * Describes an axis-aligned box by its centre and full size and derives half size and corners from
 * those on each call. Containment is the overlap test with a box of zero size, and overlap
 * compares centre distance with the summed half sizes, so faces that just touch count. Union goes
 * through the corners and back to centre and size.
 */
namespace Ziriv.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Size.X)
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Size.Y)
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Size.Z));

    /// <summary>How many times <paramref name="direction"/> a point travels to enter the box; null if it misses or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        // Moving the box by -origin lets the ray start at zero, so a face at 6 approached at speed
        // 2 is reached at 3.
        var (min, max) = (Min - origin, Max - origin);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        // A negative entry means that the box surrounds the start or lies behind it. With no
        // direction at all, enter stays at minus infinity, which also gives null.
        return Cross(min.X, max.X, direction.X) && Cross(min.Y, max.Y, direction.Y) && Cross(min.Z, max.Z, direction.Z) && enter >= 0
            ? enter
            : null;

        // Narrows the shared enter and leave to the stretch in which the axes crossed so far are
        // all inside; once enter passes leave, the ray misses.
        bool Cross(float low, float high, float speed)
        {
            // A ray parallel to these faces would divide by zero; it can hit only if it already
            // runs between them.
            if (speed == 0)
            {
                return low <= 0 && high >= 0;
            }

            enter = Math.Max(enter, (speed > 0 ? low : high) / speed);
            leave = Math.Min(leave, (speed > 0 ? high : low) / speed);
            return enter <= leave;
        }
    }
}
