namespace Ziriv.Desktop.Rendering;

/// <summary>
/// One camera's look at the world in one frame. The renderer keeps a few and looks again through them in each frame,
/// so that a picture allocates no views; each new look has a number of its own.
/// </summary>
internal sealed class CameraView
{
    private const float BendDistance = 100;
    private const float SightPerQuality = 0.14f;

    private static long looks;

    private Sides sides;

    /// <summary>Tells this look from every other, earlier or later, whichever object holds it.</summary>
    public long Look { get; private set; }

    public void LookThrough(Camera camera, DrawList list, PixelArea area)
    {
        Look = ++looks;
        (Camera, Area, Eye) = (camera, area, camera.Owner.Position);
        Atmosphere = camera.Atmosphere ?? list.Atmosphere;
        GlobalColors = list.GlobalColors;
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        var m = ViewProjection = camera.View * camera.Projection;
        DetailReach = 1 + list.QualityLevel / 2f;
        Bend = camera.Orthographic ? Vector2.Zero : Atmosphere.Bend / (BendDistance * BendDistance);
        BendFrom = Atmosphere.BendPivot.IsAlive() ? Atmosphere.BendPivot.Position.X : Eye.X;

        // The higher graphics levels see farther through the world's own air; a camera with air of its own keeps it.
        var sight = camera.Atmosphere is null ? 1 + list.QualityLevel * SightPerQuality : 1;
        FogEnd = Atmosphere.FogEnd * sight;
        FogRange = Atmosphere.Fog && !camera.Orthographic
            ? new Vector2(Atmosphere.FogStart * sight, 1 / Math.Max(FogEnd - Atmosphere.FogStart * sight, 0.01f))
            : Vector2.Zero;
        var (x, y, w) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42), new Vector4(m.M14, m.M24, m.M34, m.M44));
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        (sides[0], sides[1], sides[2], sides[3], sides[4], sides[5]) = (new(w + x), new(w - x), new(w + y), new(w - y), new(w + z), new(w - z));
    }

    public Camera Camera { get; private set; } = null!;

    public PixelArea Area { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = null!;

    public IReadOnlyDictionary<string, Color> GlobalColors { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector2 Bend { get; private set; }

    public float BendFrom { get; private set; }

    public Vector2 FogRange { get; private set; }

    /// <summary>Where the fog hides everything.</summary>
    public float FogEnd { get; private set; }

    /// <summary>How many times farther than at the lowest quality things keep their detail.</summary>
    public float DetailReach { get; private set; }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float PixelsPerUnitAt(Vector3 point) => Area.Height / 2f / (Camera.Orthographic
        ? Camera.OrthographicSize
        : MathF.Tan(Camera.FieldOfView * Maths.DegreesToRadians / 2) * Math.Max(DepthOf(point), Camera.Near));

    public bool CanSee(Bounds bounds)
    {
        var reach = Math.Abs(bounds.Center.X - BendFrom) + bounds.Extents.X;
        var drift = new Vector3(0, Bend.Y, Bend.X) * (reach * reach / 2);
        var (center, extents) = (bounds.Center + drift, bounds.Extents + Vector3.Abs(drift));
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
