/*
 * Builds extra scenery to go with a road block, and the light of the city's lamps. Detail gives a
 * new Roadside the setting, variant and tier, and BuildDetail sets how shapes are made, then runs
 * one dressing method: a Cover one for tier 1, a Far one otherwise. Those scatter small builders
 * over strips beside the road, and a dice pick inside a lambda is made anew each time it runs.
 * LampLight works on the model directly, without a Roadside.
 */
namespace Ziriv.Art;

/// <summary>
/// What the higher graphics levels add to a block: ground cover and small things near the road at the first tier, a
/// belt of scenery far out at the second, where only their longer sight reaches. None of it stands on the road.
/// </summary>
public sealed partial class Roadside
{
    public const int DetailTiers = 2;

    /// <summary>The detail of a block at tier 1 or 2; its own dice leave the block itself as it was.</summary>
    public static Mesh Detail(Setting setting, int variant, int tier) =>
        Model.Shared($"block {setting} {variant} detail {tier}", model => new Roadside(model, setting, variant, tier).BuildDetail());

    /// <summary>Light that falls from the lamps, to be drawn additively; empty where no lamps stand.</summary>
    public static Mesh LampLight(Setting setting) => Model.Shared($"lamp light {setting}", model =>
    {
        if (setting != Setting.City)
        {
            return;
        }

        model.Sides = 12;
        var amber = Color.Hex(0xFFC46A);
        foreach (var x in Every(LampSpacing))
        {
            // The quarter turn lays local x across the road, so the copy mirrored in x lands on
            // the other side.
            model.At(new(x, 0, 0), () => model.BothSides(() =>
            {
                // A cone from the lamp's head to the road, fading as it spreads, and the pool where it lands.
                const float head = 9.3f, rows = 4;
                // Rows is a float so that row / rows keeps its fraction. Row 0 has height 9.3,
                // radius 0.45 and alpha 0.2, row 2 has 4.65, 2.45 and 0.1, and row 4 meets the
                // ground at radius 4.45 with alpha 0.
                model.Sheet((int)rows, model.Sides, Vector3.UnitY, (row, around) =>
                {
                    var (height, turn) = (head * (1 - row / rows), MathF.Tau * around / model.Sides);
                    var radius = 0.45f + (head - height) * 0.43f;
                    return (new Vector3(5.2f + radius * MathF.Cos(turn), height, radius * MathF.Sin(turn)), new Coat(amber with { A = 0.2f * (1 - row / rows) }));
                });
                // Spot faces -z, so the pitch of 90 turns it upward; the height of 0.04 keeps it
                // clear of the ground.
                model.At(new(5.2f, 0.04f, 0), () => model.Spot(new Coat(amber with { A = 0.42f }), new Coat(amber with { A = 0 }), Vector3.Zero, new(6.5f, 5.5f)), new(90, 0, 0));
            }), new(0, 90, 0));
        }
    });

    /// <summary>
    /// The model's settings come first because shapes read them as they are built. Colours darken
    /// below height 2: to 0.85 at height 1 and 0.7 at the ground.
    /// </summary>
    private void BuildDetail()
    {
        (model.Sides, model.Faceted, model.ShadeBelow) = (5, true, 2);
        // A setting not named here is dressed as the city, and a tier other than 1 gets the far
        // belt.
        Action dress = (setting, tier) switch
        {
            (Setting.Coast, 1) => CoverCoast,
            (Setting.Coast, _) => FarCoast,
            (Setting.Desert, 1) => CoverDesert,
            (Setting.Desert, _) => FarDesert,
            (Setting.Snow, 1) => CoverSnow,
            (Setting.Snow, _) => FarSnow,
            (_, 1) => CoverCity,
            _ => FarCity,
        };
        dress();
    }

    /// <summary>
    /// The two sides differ: dense green on the negative side, sparse tufts and stones on the
    /// positive, where FarCoast puts its boats.
    /// </summary>
    private void CoverCoast()
    {
        Scatter(110, -9.6f, -36, () => Tuft(dice.Pick<uint>([0x5DA452, 0x6FB45A, 0x4E9450]), 0.8f));
        Scatter(14, -10.5f, -30, () => Lump(dice.Pick<uint>([0x4C9A58, 0x5AA65E]), new(1.1f, 0.8f, 1f)));
        Scatter(44, -10, -26, () => Flower(dice.Pick<uint>([0xF7B7D0, 0xFFE07A, 0xFFFFFF, 0xF2705E])));
        Scatter(12, 9.6f, 15, () => Tuft(0xA6B96A, 0.6f));
        Scatter(5, 9.8f, 17, () => Lump(0xCDBB92, new(0.35f, 0.22f, 0.3f)));
    }

    private void FarCoast()
    {
        Scatter(18, -70, -175, Palm);
        Scatter(16, -45, -170, () => Lump(0x4C9A58, new(3.2f, 2.2f, 2.8f)));
        Scatter(2 + variant % 2, -90, -160, () => House(dice.Pick<uint>([0xFFF1DA, 0xF7B7A0, 0xA8E0DA]), 0xE0705A), turn: 40);
        Scatter(1 + variant % 2, 110, 190, () =>
        {
            model.Loft(0xF4F4F4, 0.7f, new(-4, 0.6f, 1, 0.6f), new(1, 0.6f, 1.3f, 0.7f), new(5, 0.9f, 0.1f, 0.2f));
            // The middle section spans heights 1.5 to 11.5 and the ends only 1.7 to 1.9, which
            // makes a thin sail with a peak.
            model.Loft(0xFFF6E4, 1, new(-3.5f, 1.8f, 0.05f, 0.1f), new(0.5f, 6.5f, 0.2f, 5), new(4, 1.8f, 0.05f, 0.1f));
        }, turn: 30);
    }

    private void CoverDesert()
    {
        ScatterBothSides(44, 9.6f, 42, () => Tuft(dice.Pick<uint>([0x9A8A4E, 0xA8925A, 0x86844C]), 0.7f));
        ScatterBothSides(26, 9.8f, 34, () => Lump(dice.Pick<uint>([0xB9714A, 0xC98A5A, 0x9C8A70]), new(0.4f, 0.25f, 0.45f)));
        ScatterBothSides(9, 12, 40, () => model.Ball(0x6A9A58, new(0, 0.45f, 0), new(0.55f, 0.6f, 0.55f)));
        Scatter(1 + variant % 2, 30, 60, Shack, turn: 25);
        // An even variant makes the count 0, so only odd ones get a shack on this side.
        Scatter(variant % 2, -32, -60, Shack, turn: 25);
    }

    /// <summary>A small house whose windows are lit at night.</summary>
    private void Shack() => model.At(Vector3.Zero, () => House(dice.Pick<uint>([0xD8B890, 0xC9A27A]), 0x8A4A32), scale: 0.6f);

    private void FarDesert()
    {
        ScatterBothSides(12, 45, 120, Cactus);
        ScatterBothSides(2, 130, 210, () =>
        {
            // Drawn once because both rods need it: at 16, the lower runs from 4 below the ground
            // up to 8 and the upper from 8 to 16, narrower by 0.5 to leave a ledge.
            var height = dice.Range(10f, 22);
            model.Rod(0xC9784A, new(0, -4, 0), new(0, height * 0.5f, 0), 22, 12);
            model.Rod(0xDB8E58, new(0, height * 0.5f, 0), new(0, height, 0), 11.5f, 10);
        });
    }

    private void CoverSnow()
    {
        ScatterBothSides(26, 10, 27, () => Lump(dice.Pick<uint>([0xF2F6FC, 0xE4ECF8]), new(0.9f, 0.5f, 0.8f)));
        ScatterBothSides(12, 11.5f, 27, () => model.At(Vector3.Zero, Fir, scale: 0.55f));
        foreach (var (x, side) in Every(20).SelectMany(x => new[] { (x, -1), (x, 1) }))
        {
            model.Rod(0xE0502A, new(x, 0, side * (Verge + 0.7f)), new(x, 1.6f, side * (Verge + 0.7f)), 0.05f);
        }
    }

    private void FarSnow()
    {
        ScatterBothSides(30, 80, 195, Fir);
        Scatter(1 + variant % 2, 36, 70, () => House(0x8A5B3A, 0xF2F6FC), turn: 20);
    }

    private void CoverCity()
    {
        foreach (var (x, side) in Every(20).SelectMany(x => new[] { (x, -1), (x, 1) }))
        {
            // A street tree in its planter.
            var z = side * (Verge + 2.6f);
            model.Rod(0x4E4A66, new(x, 0, z), new(x, 0.6f, z), 0.6f);
            model.Rod(0x5A4A3A, new(x, 0.6f, z), new(x, 2.2f, z), 0.12f);
            model.Ball(0x2F6A66, new(x, 3.2f, z), new(1.3f, 1.4f, 1.3f));
        }

        ScatterBothSides(2, 12.5f, 14, () =>
        {
            var neon = Coat.Lamp(dice.Pick<uint>([0xFF4FB4, 0x45D9FF, 0xFFB040, 0xA070FF]));
            model.Rod(0x4E4A66, Vector3.Zero, new(0, 4.5f, 0), 0.15f);
            model.Box(0x2A2848, new(0, 5.6f, 0), new(0.3f, 2.2f, 4.4f));
            // Thickness settles what shows: at 0.36 the neon stands 0.03 proud of the board's
            // faces, and the pane, at 0.34, lies between the two.
            model.Box(neon, new(0, 5.6f, 0), new(0.36f, 2.4f, 0.12f));
            model.Box(neon, new(0, 6.74f, 0), new(0.36f, 0.12f, 4.4f));
            model.Box(LitWindow.Shade(0.8f), new(0, 5.6f, 0), new(0.34f, 1.5f, 3.4f));
        }, turn: 0);
    }

    private void FarCity() => ScatterBothSides(5, 95, 170, () => Tower(dice.Range(14, 30)), turn: 0);

    private void Tuft(uint color, float height)
    {
        for (var blade = 0; blade < 3; blade++)
        {
            // Each blade is an open cone that leans up to 25 degrees, turned 120 degrees from the
            // next; with five sides a tuft costs 30 triangles.
            model.At(Vector3.Zero, () => model.Lathe(color, Vector3.Zero, Vector3.UnitY, (0, 0.22f), (height, 0.01f)), new(dice.Range(-25f, 25), blade * 120, 0));
        }
    }

    private void Flower(uint color)
    {
        model.Rod(0x4E8A48, Vector3.Zero, new(0, 0.35f, 0), 0.03f);
        // The ball spans heights 0.3 to 0.5, so it hides the stem's end at 0.35.
        model.Ball(color, new(0, 0.4f, 0), new(0.16f, 0.1f, 0.16f));
    }
}
