namespace Ziriv.Art;

/// <summary>The parts of a nodding oil pump, each about its own pivot. The beam lies along z, with its head at +z.</summary>
public static class OilPump
{
    public const float PivotHeight = 5.4f;
    public const float TailLength = 3.2f;
    public const float HeadLength = 4.3f;
    public const float CrankHeight = 1.9f;
    public const float CrankRadius = 0.9f;

    private const uint Iron = 0x4A4450;
    private const uint Rust = 0xB5502E;
    private const uint Yellow = 0xE8B23A;

    public static Mesh Frame => Model.Shared("pump frame", model =>
    {
        model.Box(0xB8A890, new(0, 0.15f, 0), new(2.8f, 0.5f, 10));
        model.BothSides(() => Array.ForEach([-1.2f, 1.2f], z => model.Rod(Iron, new(1.1f, 0, z), new(0.2f, PivotHeight, 0), 0.15f)));
        model.Box(Iron, new(0, CrankHeight / 2 + 0.2f, -TailLength), new(0.7f, CrankHeight + 0.2f, 1.1f));
        model.Rod(Iron, new(0, 0, HeadLength), new(0, 1.3f, HeadLength), 0.28f);
    });

    /// <summary>The beam, and the curved head whose face the bridle follows: an arc about the pivot, so the rod hangs straight.</summary>
    public static Mesh Beam => Model.Shared("pump beam", model =>
    {
        model.Box(Rust, new(0, 0, 0.2f), new(0.5f, 0.6f, 2 * TailLength + 0.8f));
        var face = Enumerable.Range(0, 9).Select(i => Around(HeadLength - 0.18f, float.Lerp(17, -27, i / 8f)));
        Prism(model, Yellow, 0.3f, [.. face, new(-0.45f, HeadLength - 1.05f), new(0.85f, HeadLength - 1.1f)]);
        model.Box(Iron, new(0, 0, HeadLength - 1.1f), new(0.64f, 0.5f, 0.3f));
    });

    /// <summary>The cranks, each with a heavy quarter of a wheel on the far side of the pin.</summary>
    public static Mesh Crank => Model.Shared("pump crank", model => model.BothSides(() =>
    {
        model.Box(Rust, new(0.55f, 0, 0), new(0.25f, 0.45f, 2 * CrankRadius + 0.4f));
        model.At(new(0.55f, 0, 0), () => Prism(model, Yellow, 0.12f, [Vector2.Zero, .. Enumerable.Range(0, 7).Select(i => Around(1.25f, float.Lerp(140, 220, i / 6f)))]));
        model.Rod(Iron, new(0.4f, 0, 0), new(0.72f, 0, 0), 0.16f);
    }));

    /// <summary>The arms from the crank to the beam's tail, one unit long along z.</summary>
    public static Mesh Link => Model.Shared("pump link", model => model.BothSides(() => model.Rod(Iron, new(0.8f, 0, 0), new(0.3f, 0, 1), 0.1f)));

    /// <summary>A point at a distance and an angle from +z toward +y, as (y, z).</summary>
    private static Vector2 Around(float radius, float degrees) => new Vector2(MathF.Sin(degrees * Maths.DegreesToRadians), MathF.Cos(degrees * Maths.DegreesToRadians)) * radius;

    /// <summary>A flat-sided slab across x, cut to a convex outline of (y, z) points in order.</summary>
    private static void Prism(Model model, Coat coat, float halfWidth, Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        model.Face(coat, Vector3.UnitX, [.. outline.Select(point => At(point, halfWidth))]);
        model.Face(coat, -Vector3.UnitX, [.. outline.Select(point => At(point, -halfWidth))]);
        foreach (var (from, to) in outline.Zip(outline.Skip(1).Append(outline[0])))
        {
            model.Face(coat, At((from + to) / 2 - middle, 0), At(from, halfWidth), At(to, halfWidth), At(to, -halfWidth), At(from, -halfWidth));
        }

        static Vector3 At(Vector2 point, float x) => new(x, point.X, point.Y);
    }

    public static Mesh Plunger => Model.Shared("pump plunger", model => model.Rod(Iron, Vector3.Zero, new(0, -PivotHeight - 0.5f, 0), 0.07f));
}
