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

    public static Mesh Beam => Model.Shared("pump beam", model =>
    {
        model.Box(Rust, new(0, 0, 0.2f), new(0.5f, 0.6f, 2 * TailLength + 0.8f));
        model.Ball(Yellow, new(0, -0.1f, HeadLength - 0.55f), new(0.4f, 1.45f, 0.7f));
    });

    public static Mesh Crank => Model.Shared("pump crank", model => model.BothSides(() =>
    {
        model.Box(Rust, new(0.55f, 0, 0), new(0.25f, 0.45f, 2 * CrankRadius + 0.4f));
        model.Ball(Yellow, new(0.55f, 0, -CrankRadius), new(0.22f, 0.85f, 0.5f));
    }));

    /// <summary>The arms from the crank to the beam's tail, one unit long along z.</summary>
    public static Mesh Link => Model.Shared("pump link", model => model.BothSides(() => model.Rod(Iron, new(0.8f, 0, 0), new(0.3f, 0, 1), 0.1f)));

    public static Mesh Plunger => Model.Shared("pump plunger", model => model.Rod(Iron, Vector3.Zero, new(0, -PivotHeight - 0.5f, 0), 0.07f));
}
