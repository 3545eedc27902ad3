namespace Ziriv.Desktop.Rendering;

/// <summary>One camera's look at the world in one frame.</summary>
internal sealed class CameraView
{
    private const float BendDistance = 100;
    private const float SightPerQuality = 0.14f;

    private readonly Plane[] sides;

    public CameraView(Camera camera, DrawList list, PixelArea area)
    {
        (Camera, Area, Eye) = (camera, area, camera.Owner.Position);
        Atmosphere = camera.Atmosphere ?? list.Atmosphere;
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
        sides = [new(w + x), new(w - x), new(w + y), new(w - y), new(w + z), new(w - z)];
    }

    public Camera Camera { get; }

    public PixelArea Area { get; }

    public Atmosphere Atmosphere { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 ViewProjection { get; }

    public Vector2 Bend { get; }

    public float BendFrom { get; }

    public Vector2 FogRange { get; }

    /// <summary>Where the fog hides everything.</summary>
    public float FogEnd { get; }

    /// <summary>How many times farther than at the lowest quality things keep their detail.</summary>
    public float DetailReach { get; }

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
}
