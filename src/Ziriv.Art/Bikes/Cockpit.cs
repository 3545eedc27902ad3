/*
 * Builds the close view from the saddle as separate meshes: tank and cowl, windscreen, handlebar,
 * mirror glass, needle and throttle hand. They share coordinates centred on the bar, with x to the
 * right and the rider towards -z. Needle and ThrottleHand are the exceptions: they are built about
 * their own origins and have to be placed, on a dial and at RightGrip. Handlebar draws the dials
 * through Instruments and the left hand through Glove.
 */
using Nose = Ziriv.Art.BikeDesign.Nose;

namespace Ziriv.Art;

/// <summary>What the rider sees of the bike, about the middle of the handlebar.</summary>
public static class Cockpit
{
    /// <summary>
    /// Needle, dial face, rim and ticks are sized from this one number, so they keep fitting one
    /// another.
    /// </summary>
    public const float DialRadius = 0.098f;

    /// <summary>How far either way from the top a needle swings, in degrees.</summary>
    public const float Sweep = 125;

    /// <summary>
    /// The right mirror's middle; the left has x negated. The housing in Handlebar and the glass in
    /// Mirrors both start from it.
    /// </summary>
    private static readonly Vector3 MirrorCentre = new(0.56f, 0.2f, 0.1f);
    private static readonly Vector2 MirrorRadii = new(0.125f, 0.075f);

    /// <summary>The middle of the instrument panel, whose face is its x-y plane.</summary>
    public static Vector3 Panel => new(0, 0.085f, 0.1f);

    /// <summary>
    /// In degrees. Handlebar sets the instruments at Panel with this turn, so anything meant to lie
    /// on a dial needs both.
    /// </summary>
    public static Vector3 PanelTilt => new(30, 0, 0);

    /// <summary>The right dial's place on the panel; the left mirrors it.</summary>
    public static Vector3 Dial => new(0.205f, -0.005f, -0.012f);

    /// <summary>The wrist of the throttle hand, which turns about the grip.</summary>
    public static Vector3 RightGrip => new(0.47f, 0.02f, -0.06f);

    public static Mesh Needle => Model.Shared("needle", model =>
    {
        // Points straight up with its pivot at the origin, so a turn about z alone swings it. It
        // tapers from 12 mm to 4 mm, and its face looks towards the rider.
        model.Face(Coat.Lamp(0xFF5A1A), -Vector3.UnitZ, new(-0.006f, -0.015f, 0), new(-0.002f, DialRadius * 0.85f, 0), new(0.002f, DialRadius * 0.85f, 0), new(0.006f, -0.015f, 0));
        model.Ball(Coat.Alloy, Vector3.Zero, new Vector3(0.014f, 0.014f, 0.005f));
    });

    /// <summary>Both mirrors' glass, each showing its own side of one picture, flipped as a mirror does.</summary>
    public static Mesh Mirrors => Mesh.Shared("mirrors", () =>
    {
        const int corners = 20;
        // The left mirror's 20 corners come first, then the right's; the index list below relies
        // on that order.
        var vertices = new[] { -1, 1 }.SelectMany(side => Enumerable.Range(0, corners).Select(i =>
        {
            var (y, x) = MathF.SinCos(MathF.Tau * i / corners);
            // The housing is 0.02 deep either way, so 0.022 lays the glass 2 mm in front of it;
            // nearer the middle it would vanish inside.
            var place = MirrorCentre with { X = side * MirrorCentre.X } + new Vector3(x * MirrorRadii.X, y * MirrorRadii.Y + 0.008f, -0.022f);
            // The right mirror shows 0 to 0.6 of the picture's width and the left 0.4 to 1, so
            // they share the middle fifth. Subtracting x is what flips the image.
            return new Vertex(place, -Vector3.UnitZ, Color.White, uv: new Vector2(0.5f - 0.2f * side - 0.3f * x, 0.5f + 0.48f * y));
        }));
        // A fan of 18 triangles from the first corner of each mirror. Naming corner i before i - 1
        // turns the faces towards the rider, in keeping with their normals.
        return new Mesh([.. vertices], [.. new[] { 0, corners }.SelectMany(first => Enumerable.Range(2, corners - 2).SelectMany(i => new[] { first, first + i, first + i - 1 }))]);
    });

    /// <summary>The tank and the bodywork, which do not turn with the bar.</summary>
    public static Mesh Body(BikeDesign bike) => Model.Shared($"cockpit {bike.Name}", model =>
    {
        model.Sides = 24;
        // The root tames wide tanks, which would fill this close view: a Tank of 1.35 widens the
        // middle sections by 16 per cent. The two end sections keep their size.
        var girth = MathF.Sqrt(bike.Tank);
        Section[] tank = [new(-0.75f, -0.3f, 0.1f, 0.08f), new(-0.5f, -0.25f, 0.22f * girth, 0.16f), new(-0.3f, -0.22f, 0.27f * girth, 0.17f), new(-0.15f, -0.22f, 0.24f * girth, 0.15f), new(-0.07f, -0.23f, 0.14f, 0.1f)];
        model.Loft(bike.Body, 0.8f, tank);
        model.Loft(bike.Trim, 0.4f, [.. tank.Select(cut => cut with { HalfWidth = 0.04f, HalfHeight = cut.HalfHeight + 0.003f })]);
        model.Rod(Coat.Chrome, new(0, -0.07f, -0.24f), new(0, -0.044f, -0.24f), 0.05f);
        model.Rod(Coat.Graphite, new(0, -0.07f, -0.24f), new(0, -0.041f, -0.24f), 0.03f);
        // A bike with a round lamp shows only the back of its shell, so the cowl below is left
        // out.
        if (bike.Front == Nose.Lamp)
        {
            model.Ball(Coat.Chrome, new(0, 0, 0.27f), new(0.14f, 0.13f, 0.14f));
            return;
        }

        var width = bike.Front is Nose.Mask or Nose.Beak ? 0.3f : 0.46f;
        model.Loft(bike.Body, 0.85f, new(0.1f, -0.2f, width, 0.2f), new(0.2f, -0.12f, width, 0.24f), new(0.36f, -0.12f, width * 0.75f, 0.2f), new(0.55f, -0.2f, 0.08f, 0.06f));
        // A dark lining, 15 mm nearer the rider than the cowl and narrower, so that the painted
        // cowl shows as a rim about it.
        model.Loft(Coat.Graphite.Shade(0.7f), 0.85f, new(0.085f, -0.2f, width * 0.88f, 0.17f), new(0.11f, -0.2f, width * 0.9f, 0.18f));
    });

    /// <summary>A picture of the given proportions on either flank of the tank's top, as the rider sees it; one that <paramref name="turns"/> runs along the tank.</summary>
    public static DecalPrint[] Decal(BikeDesign bike, Vector2 picture, bool turns)
    {
        var (girth, flank) = (MathF.Sqrt(bike.Tank), new Vector2(0.2f, 0.11f));
        // The flank offers 0.2 along the tank and 0.11 across. A 2 by 1 picture that runs along
        // comes out 0.2 by 0.1; set across, its width must fit the 0.11, giving 0.11 by 0.055.
        var size = turns ? picture * MathF.Min(flank.X / picture.X, flank.Y / picture.Y) : picture * MathF.Min(flank.Y / picture.X, flank.X / picture.Y);
        return [.. new[] { 1, -1 }.Select(side => new DecalPrint(
            new Vector3(side * 0.12f * girth, -0.06f, -0.2f), turns ? Vector3.UnitZ : Vector3.UnitX, turns ? -Vector3.UnitX : Vector3.UnitZ, size, new Vector2(-0.06f, 0.2f)))];
    }

    /// <summary>
    /// The shape depends on nothing but Screen, so the name holds only that, and bikes with the
    /// same answer can share a mesh.
    /// </summary>
    public static Mesh Windscreen(BikeDesign bike) => Model.Shared($"windscreen {bike.Screen}", model => model.Sheet(4, 16, -Vector3.UnitZ, (row, column) =>
    {
        // Row 3 sits at 0.96 instead of 0.75, which leaves a thin strip under the top edge for the
        // brighter rim. Columns 0 to 16 become -1 to 1.
        var (up, across) = (row switch { 3 => 0.96f, _ => row / 4f }, column / 8f - 1);
        // Highest in the middle and falling to 39 per cent at the sides; the 0.85 keeps the root
        // above zero there.
        var height = (bike.Screen ? 0.25f : 0.13f) * MathF.Sqrt(1 - 0.85f * across * across);
        // The glass thins out from an opacity of 0.3 at the foot to 0.15 at row 3, then jumps to
        // 0.7 along the edge.
        return (new Vector3(across * (0.36f - 0.06f * up), 0.04f + up * height, 0.3f - 0.1f * across * across - 0.04f * up), new Coat(Color.Hex(0x9CCBEA, row == 4 ? 0.7f : 0.3f - 0.05f * row)));
    }));

    /// <summary>The bar with everything on it, but for the throttle hand.</summary>
    public static Mesh Handlebar(BikeDesign bike) => Model.Shared($"handlebar {bike.Name}", model =>
    {
        model.Sides = 14;
        model.Box(Coat.Graphite, new(0, -0.055f, 0), new(0.3f, 0.03f, 0.085f));
        // Drawn for the right side and mirrored; the bar starts at x = 0 so that its halves join.
        model.BothSides(() =>
        {
            model.Rod(Coat.Shiny(0xD9A63A), new(0.16f, -0.4f, 0.12f), new(0.16f, -0.035f, 0), 0.04f);
            model.Rod(Coat.Chrome, new(0.16f, -0.04f, 0), new(0.16f, -0.022f, -0.005f), 0.022f);
            model.Rod(Coat.Alloy, new(0.04f, -0.02f, -0.02f), new(0.075f, -0.02f, -0.02f), 0.028f);
            model.Pipe(bike.Metal, 0.017f, new(0, -0.02f, -0.02f), new(0.17f, -0.02f, -0.02f), new(0.28f, 0.02f, -0.03f), RightGrip);
            model.Rod(Coat.Rubber, RightGrip + new Vector3(-0.09f, 0, 0.014f), RightGrip + new Vector3(0.1f, 0, -0.016f), 0.026f);
            model.Ball(Coat.Chrome, RightGrip + new Vector3(0.105f, 0, -0.017f), new(0.02f, 0.027f, 0.027f));
            model.Rod(Coat.Graphite, new(0.325f, 0.02f, -0.037f), new(0.375f, 0.02f, -0.045f), 0.038f);
            model.Ball(Coat.Shiny(0xE8333F), new(0.35f, 0.045f, -0.068f), new(0.014f));
            model.Pipe(Coat.Chrome, 0.009f, new(0.34f, 0.025f, 0), new(0.4f, 0.025f, 0.06f), new(0.6f, 0.015f, 0.04f));
            model.Pipe(Coat.Rubber, 0.006f, new(0.33f, 0.01f, 0), new(0.3f, -0.02f, 0.1f), new(0.2f, -0.2f, 0.12f));
            model.Pipe(bike.Metal, 0.008f, new(0.34f, 0.03f, -0.02f), new(0.38f, 0.13f, 0.07f), MirrorCentre + new Vector3(-0.06f, -0.03f, 0.01f));
            model.Ball(Coat.Graphite, MirrorCentre, new(MirrorRadii + new Vector2(0.012f), 0.02f));
        });
        model.At(Panel, () => Instruments(model, bike), PanelTilt);
        // Both forearms belong to this mesh, so the right one keeps still while the throttle hand
        // turns.
        model.BothSides(() => model.Limb(Coat.Shiny(0x262B3C, 0.2f), RightGrip + new Vector3(0.035f, 0, -0.15f), new(0.62f, -0.1f, -0.62f), 0.052f, 0.085f));
        // The left hand is set in place here, while ThrottleHand leaves the right one about the
        // origin for its caller to place.
        model.At(RightGrip with { X = -RightGrip.X }, () => Glove(model, bike, side: -1));
    });

    public static Mesh ThrottleHand(BikeDesign bike) => Model.Shared($"hand {bike.Name}", model => Glove(model, bike, side: 1));

    /// <summary>Both hands alike, in as many corners as a glove this close needs; it is seen all race long.</summary>
    private static void Glove(Model model, BikeDesign bike, int side) => model.WithSides(12, () =>
    {
        // Widthways offsets are multiplied by side, 1 or -1, which mirrors the hand without
        // BothSides, as the two go into different meshes.
        var leather = Coat.Shiny(0x33384A, 0.25f);
        model.Ball(leather, new(0.005f * side, 0.022f, -0.04f), new(0.068f, 0.038f, 0.07f));
        model.Ball(bike.Trim, new(0.005f * side, 0.048f, -0.025f), new(0.052f, 0.017f, 0.032f));
        model.Rod(bike.Body, new(0.02f * side, 0.012f, -0.085f), new(0.038f * side, -0.002f, -0.16f), 0.046f, 0.06f);
        model.Limb(leather, new(-0.045f * side, 0.005f, -0.05f), new(-0.085f * side, -0.012f, -0.02f), 0.022f, 0.016f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Puts the four fingers 0.031 apart, from -0.044 to 0.049.
            var x = (0.031f * finger - 0.044f) * side;
            model.Limb(leather, new(x, 0.036f, 0), new(x, 0.026f, 0.04f), 0.018f, 0.016f);
        }
    });

    private static void Instruments(Model model, BikeDesign bike) => model.WithSides(24, () =>
    {
        model.Loft(Coat.Graphite, 0.25f, new(-0.008f, 0, 0.118f, 0.082f), new(0.05f, 0, 0.11f, 0.07f));
        // Layers step towards the rider so that none hides the next: this plate's face is at
        // -0.010, the dial at -0.011 and the ticks at -0.0125.
        model.Box(Coat.Lamp(0x0B1530), new(0, 0, -0.008f), new(0.195f, 0.135f, 0.004f));
        model.BothSides(() =>
        {
            model.Rod(bike.Wired || bike.Front == Nose.Apron ? Coat.Chrome : Coat.Alloy, Dial + new Vector3(0, 0, 0.003f), Dial + new Vector3(0, 0, 0.06f), DialRadius + 0.011f, DialRadius * 0.8f);
            model.Spot(Coat.Lamp(0x1B2B57), Coat.Lamp(0x080E22), Dial + new Vector3(0, 0, 0.001f), new Vector2(DialRadius));
        });
        // Twenty-one ticks to a dial, the left dial first.
        for (var tick = 0; tick < 42; tick++)
        {
            var (mark, right) = (tick % 21, tick >= 21);
            // The last five ticks of the right dial, 16 to 20, are red. Even ticks are twice as
            // long, and middle is set so that both lengths end on the same circle, at 0.092.
            var (coat, length) = (Coat.Lamp(right && mark > 15 ? 0xFF3A3Au : 0xEAF2FF), mark % 2 == 0 ? 0.02f : 0.01f);
            // Only the face of a tick is ever seen, so it is one flat quad.
            var (half, middle) = (new Vector2(0.00225f, length / 2), DialRadius - 0.006f - length / 2);
            // Tick 0 is turned by 125 degrees, tick 10 stands at the top and tick 20 is at -125,
            // which matches the swing that Sweep gives a needle.
            model.At(Dial with { X = right ? Dial.X : -Dial.X }, () => model.Face(coat, -Vector3.UnitZ,
                new(-half.X, middle - half.Y, -0.0005f), new(half.X, middle - half.Y, -0.0005f), new(half.X, middle + half.Y, -0.0005f), new(-half.X, middle + half.Y, -0.0005f)), new(0, 0, Sweep * (1 - mark / 10f)));
        }
    });
}
