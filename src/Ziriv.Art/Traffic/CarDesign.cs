namespace Ziriv.Art;

/// <summary>A silhouette of the traffic, in world units, facing +z.</summary>
/// <param name="Waist">The height of the body below the windows.</param>
/// <param name="Cabin">Where the glass meets the body behind, leaves the roof behind and ahead, and meets the body ahead, as shares of the length.</param>
/// <param name="Load">The height of the box behind the cab, if there is one.</param>
public sealed record CarDesign(string Name, float Length, float Width, float Waist, float Roof, Vector4 Cabin, float Load = 0)
{
    /// <summary>In the order of the traffic table. The large ones leave no room for a bike on the lane line.</summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        new("hatchback", 4.2f, 2.05f, 1.08f, 1.75f, new(0.02f, 0.13f, 0.55f, 0.75f)),
        new("saloon", 5.2f, 2.15f, 1.08f, 1.7f, new(0.16f, 0.3f, 0.57f, 0.73f)),
        new("estate", 5.3f, 2.15f, 1.1f, 1.78f, new(0.02f, 0.08f, 0.58f, 0.73f)),
        new("coupe", 4.9f, 2.2f, 0.95f, 1.45f, new(0.1f, 0.34f, 0.52f, 0.7f)),
        new("pickup", 5.7f, 2.3f, 1.35f, 2.1f, new(0.4f, 0.43f, 0.66f, 0.77f)),
        new("minivan", 5.3f, 2.3f, 1.4f, 2.4f, new(0.01f, 0.04f, 0.72f, 0.88f)),
        new("box lorry", 8, 3.25f, 1.7f, 2.8f, new(0.74f, 0.75f, 0.94f, 0.99f), Load: 3.7f),
        new("bus", 11, 3.25f, 1.9f, 3.3f, new(0.003f, 0.012f, 0.98f, 0.997f)),
        new("articulated lorry", 14, 3.3f, 2.1f, 3.4f, new(0.84f, 0.845f, 0.975f, 0.995f), Load: 4.3f),
    ];

    public static CarDesign CashVan { get; } = new("cash van", 6, 2.4f, 1.4f, 2.3f, new(0.68f, 0.69f, 0.82f, 0.92f), Load: 2.9f);

    public static IReadOnlyList<Color> Paints { get; } =
        [.. new uint[] { 0xE8333F, 0x2D7BFF, 0xFFC21F, 0xF4F4F4, 0x22B573, 0xFF7A22, 0x19BCD4, 0xA04BE8, 0xF25C9B }.Select(rgb => Color.Hex(rgb))];

    public float Height => Math.Max(Roof, Load);
}
