namespace Ziriv.Engine;

/// <summary>
/// Looks along its object's +z. A perspective camera paints its whole viewport, sky first; an orthographic one draws
/// sprites and labels over what is there.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static Camera? Main => Scenes.FindByTag(MainTag)?.Get<Camera>();

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order, those with a target first.</summary>
    public int Order { get; set; }

    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layer.Interface);

    /// <summary>What a perspective camera shows behind everything, in place of the sky. It may be clear on a target.</summary>
    public Color? Background { get; set; }

    /// <summary>The camera's own light and fog, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>The part of the screen that it draws on, as shares from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? Target { get; set; }

    /// <summary>Lets a slow machine at the lowest quality leave edges unsmoothed, and draw a camera's texture every other frame.</summary>
    public bool FavoursFrameRate { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Aspect * Viewport.Width / Viewport.Height;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>From view space to a cube of -1..1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (half, depth) = (HalfSizeAt(1), Far - Near);
            return Orthographic
                ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>The last camera to draw a layer on the screen.</summary>
    public static Camera? Showing(Layer layer)
    {
        Camera? top = null;
        foreach (var camera in World.Current.Cameras)
        {
            top = camera.Target is null && camera.Sees.Contains(layer) && !(top?.Order > camera.Order) ? camera : top;
        }

        return top;
    }

    /// <summary>x and y in 0..1 across the viewport; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return new Vector3((seen.AsVector2() / HalfSizeAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Vector3.Transform(new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z), Owner.Rotation);

    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return new Vector3((Viewport.Min + point.AsVector2() * Viewport.Size) * Screen.Size, point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ScreenToWorld(point.AsVector2(), point.Z);

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        ViewportToWorld(new Vector3((point / Screen.Size - Viewport.Min) / Viewport.Size, distance));

    public Ray ScreenToRay(Vector2 point) =>
        new(ScreenToWorld(point), Orthographic ? Owner.Forward : Vector3.Normalize(ScreenToWorld(point, 1) - Owner.Position));

    internal Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2) * distance);

    private protected override void LivenessChanged()
    {
        Owner.World.Cameras.Remove(this);
        if (IsLive)
        {
            Owner.World.Cameras.Add(this);
        }
    }
}
