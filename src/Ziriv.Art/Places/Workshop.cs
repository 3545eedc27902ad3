/*
 * Builds the showroom as one shared mesh, with the light that goes with it. Room lays a floor and
 * a low round stand, then sets twelve wall bays in a ring, and Bay fills each with one of four
 * kinds of fittings. The floor lies at y = -0.08 so that the top of the stand is at y = 0.
 */
namespace Ziriv.Art;

/// <summary>The round room in which the bikes are shown, in metres.</summary>
public static class Workshop
{
    private const float Radius = 7;
    private const int Bays = 12;

    public static Sky Light { get; } = new()
    {
        Horizon = Color.Hex(0x8FA4D8),
        SunDirection = Vector3.Normalize(new(0.35f, 0.85f, 0.4f)),
        SunLight = new(0.55f, 0.5f, 0.42f),
        SkyLight = new(0.68f, 0.71f, 0.82f),
        GroundLight = new(0.44f, 0.44f, 0.56f),
    };

    public static Mesh Room => Model.Shared("workshop", model =>
    {
        model.Sides = 48;
        // The spot is turned to lie flat. It reaches 1 beyond the walls, so no gap shows behind
        // the corners of the ring.
        model.At(new(0, -0.08f, 0), () => model.Spot(0x4A5886, 0x111834, Vector3.Zero, new(Radius + 1)), new(90, 0, 0));
        model.Rod(0x535F85, new(0, -0.08f, 0), Vector3.Zero, 1.5f, 1.46f);
        model.Rod(Coat.Lamp(0xFF7A2A), new(0, -0.08f, 0), new(0, -0.045f, 0), 1.55f);
        model.Sides = 14;
        for (var bay = 0; bay < Bays; bay++)
        {
            var kind = bay % 4;
            // The inner step moves the bay out to the wall and the outer one swings it round the
            // middle. At radius 7 a twelfth of the ring needs about 3.75 of width, so panels of
            // 3.9 overlap slightly.
            model.At(Vector3.Zero, () => model.At(new(0, -0.08f, Radius), () => Bay(model, kind)), new(0, 360f * bay / Bays, 0));
        }
    });

    /// <summary>
    /// The room lies towards negative z, so fittings come forward as z falls.
    /// </summary>
    private static void Bay(Model model, int kind)
    {
        model.Box(0x222E5A, new(0, 3, 0.1f), new(3.9f, 6, 0.2f));
        model.Box(0x18214A, new(0, 0.5f, 0), new(3.9f, 1, 0.1f));
        model.Box(0x141B3C, new(1.85f, 3, -0.1f), new(0.3f, 6, 0.3f));
        model.Box(Coat.Lamp(0x58C8F5), new(1.85f, 1.9f, -0.26f), new(0.05f, 2.2f, 0.02f));
        model.Box(Coat.Lamp(0xFFE2B0), new(0, 2.75f, -0.1f), new(1.8f, 0.06f, 0.1f));
        for (var i = 0; i < 6; i++)
        {
            switch (kind)
            {
                case 0:
                    model.Box(0xA8333F, new(0, 0.14f + 0.18f * i, -0.4f), new(1.7f, 0.17f, 0.6f));
                    model.Box(Coat.Chrome, new(0, 0.17f + 0.18f * i, -0.71f), new(1.2f, 0.025f, 0.02f));
                    model.Box(Coat.Alloy, new(0.24f * i - 0.6f, 1.9f - 0.02f * i, -0.03f), new(0.05f, 0.25f + 0.05f * i, 0.03f));
                    break;
                case 1:
                    model.Box(0x46557F, new(0, 0.22f + 0.41f * i, -0.08f), new(2.9f, 0.38f, 0.08f));
                    break;
                case 2:
                    // The first four tyres form one pile and the last two a second, as i % 4
                    // starts again at the floor. The profile ends where it began, which closes the
                    // ring.
                    model.Lathe(Coat.Rubber.Shade(1.5f), new(i < 4 ? -0.5f : 0.4f, 0.11f + 0.21f * (i % 4), -0.6f), Vector3.UnitY, (-0.08f, 0.22f), (-0.1f, 0.32f), (0, 0.37f), (0.1f, 0.32f), (0.08f, 0.22f), (-0.08f, 0.22f));
                    break;
                default:
                    model.Box(0x6E5A48, new(i % 3 * 0.8f - 0.8f, 1.2f + i / 3 * 0.7f, -0.2f), new(0.8f, 0.05f, 0.4f));
                    // Six helmets fill two shelves of three: i = 4 is the middle of the upper one.
                    // BikeDesign.All must hold at least six designs.
                    model.Ball(Coat.Shiny(BikeDesign.All[i].Paint).Shade(0.8f), new(i % 3 * 0.8f - 0.8f, 1.36f + i / 3 * 0.7f, -0.2f), new(0.15f));
                    model.Ball(Coat.Glass, new(i % 3 * 0.8f - 0.8f, 1.38f + i / 3 * 0.7f, -0.27f), new(0.125f, 0.06f, 0.1f));
                    break;
            }
        }
    }
}
