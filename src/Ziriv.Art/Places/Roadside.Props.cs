/*
 * Dresses a block of road with the props of its setting: plants, houses, rocks, towers, lamps and
 * signs. Build picks one of the four dressing methods once the ground is laid. That method hands
 * small builders such as Palm or Tower to Scatter, which places, turns and scales each copy, so a
 * builder works round its own origin with the ground at y = 0. The variant decides how many of
 * some props appear. Placement and builders draw from the same seeded dice, so adding, removing or
 * reordering a draw changes what is built after it.
 */
namespace Ziriv.Art;

public sealed partial class Roadside
{
    private static readonly Coat LitWindow = new(Color.Hex(0xFFD68A), new Finish(NightGlow: 1));

    private void DressCoast()
    {
        // Even variants get seven palms a side and odd ones four. The nearest stands 11.5 out,
        // clear of the verge at 8.7.
        ScatterBothSides(variant % 2 == 0 ? 7 : 4, 11.5f, 17, Palm);
        Scatter(9, -26, -70, Palm);
        Scatter(12, -12, -40, () => Lump(0x4C9A58, new(1.8f, 1.3f, 1.6f)));
        Scatter(3, 26, 50, () => Lump(0x8C8A8A, new(2.4f, 1.6f, 1.8f)));
        // Negative distances keep the houses on the landward side, since the sea lies at positive
        // z. No turn leaves them square to the road. The wall colour is drawn inside the lambda,
        // so each house gets its own.
        Scatter(variant % 3 + 1, -21, -27, () => House(dice.Pick<uint>([0xFFF1DA, 0xF7B7A0, 0xA8E0DA]), 0xE0705A), turn: 0);
        Scatter(variant % 3, 18, 22, () =>
        {
            model.Rod(0xF4F4F4, Vector3.Zero, new(0, 3, 0), 0.06f);
            model.Rod(0xF2705E, new(0, 2.6f, 0), new(0, 3.4f, 0), 2, 0.02f);
        });
        Scatter(variant % 2, 60, 100, () =>
        {
            model.Loft(0xF4F4F4, 0.7f, new(-4, 0.6f, 1, 0.6f), new(1, 0.6f, 1.3f, 0.7f), new(5, 0.9f, 0.1f, 0.2f));
            model.Loft(0xFFF6E4, 1, new(-3.5f, 1.8f, 0.05f, 0.1f), new(0.5f, 6.5f, 0.2f, 5), new(4, 1.8f, 0.05f, 0.1f));
        }, turn: 30);
    }

    private void DressDesert()
    {
        ScatterBothSides(6, 11, 45, Cactus);
        ScatterBothSides(8, 10.5f, 40, () => Lump(dice.Pick<uint>([0xB9714A, 0xA39A5C]), new(1.1f, 0.8f, 1.3f)));
        // The foot is sunk to y = -6 so that no gap opens beneath it where the land slopes. At the
        // largest scale its radius is 32 * 1.25 = 40, so a centre at 70 still leaves 30 to the
        // middle of the road.
        ScatterBothSides(1 + variant % 2, 70, 125, () =>
        {
            var height = dice.Range(18f, 34);
            model.Rod(0xC9784A, new(0, -6, 0), new(0, height * 0.45f, 0), 32, 17);
            model.Rod(0xB45A38, new(0, height * 0.45f, 0), new(0, height, 0), 16, 14.5f);
            model.Rod(0xDB8E58, new(0, height, 0), new(0, height + 1.5f, 0), 15.2f, 13.5f);
        });
        // The poles ignore the dice and stand at x = -40, 0 and 40. The next block's first pole is
        // then 40 further on, and the line runs on unbroken.
        foreach (var x in Every(LampSpacing))
        {
            model.Rod(0x6E5240, new(x, 0, -12), new(x, 11, -12), 0.22f, 0.15f);
            model.Box(0x6E5240, new(x, 10, -12), new(0.2f, 0.22f, 3.6f));
            model.Box(0x6E5240, new(x, 8.8f, -12), new(0.2f, 0.22f, 2.6f));
        }

        // Only variant 1 has a station. With no turn its canopy, at negative local z, faces the
        // road from this positive side.
        Scatter(variant == 1 ? 1 : 0, 19, 20, FuelStation, turn: 0);
    }

    private void DressSnow()
    {
        ScatterBothSides(variant % 2 == 0 ? 11 : 6, 13, 24, Fir);
        ScatterBothSides(14, 28, 80, Fir);
        // These banks must not turn: they reach 5 along the road but only 1.3 across it. Turned a
        // quarter at full scale, one would reach 6.25 inward from 10.8 and lie over the lanes.
        ScatterBothSides(9, 10.8f, 11.5f, () => Lump(0xF2F6FC, new(5, 1.2f, 1.3f)), turn: 0);
        ScatterBothSides(1, 115, 140, () =>
        {
            model.Rod(0x7C8DB4, new(0, -12, 0), new(0, 26, 0), 52, 19);
            model.Rod(0xF2F6FC, new(0, 26, 0), new(0, 50, 0), 19, 0.2f);
        });
        // Variants 0 and 3 get no house, 1 and 4 get one, 2 and 5 get two. The first three
        // variants use the positive side and the others the negative.
        Scatter(variant % 3, variant < 3 ? 20 : -20, variant < 3 ? 26 : -26, () => House(0x8A5B3A, 0xF2F6FC), turn: 15);
    }

    private void DressCity()
    {
        ScatterBothSides(5, 24, 29, () => Tower(dice.Range(4, 10)), turn: 0);
        ScatterBothSides(3, 52, 80, () => Tower(dice.Range(12, 20)), turn: 0);
        foreach (var x in Every(LampSpacing))
        {
            // The lamp is built reaching along x, and the quarter turn swings it across the road.
            // Asphalt paints its pools of light for lamps at this spacing and about 5 from the
            // middle, so move both together.
            model.At(new(x, 0, 0), () => model.BothSides(() =>
            {
                model.Pipe(0x6A6888, 0.14f, new(Verge + 1, 0, 0), new(Verge + 1, 9, 0), new(5.5f, 9.6f, 0));
                model.Box(Coat.Lamp(0xFFC870), new(5.2f, 9.5f, 0), new(1.5f, 0.24f, 0.6f));
            }), new(0, 90, 0));
        }

        if (variant % 3 == 0)
        {
            // The deck's underside is at 11.5 - 0.9 = 10.6, exactly the height of the piers. At x
            // = 20 it passes midway between two lamps.
            model.Box(0x686488, new(20, 11.5f, 0), new(9, 1.8f, 60));
            model.Box(Coat.Lamp(variant == 0 ? 0xFF4FB4u : 0x45D9FF), new(15.4f, 11.5f, 0), new(0.1f, 0.3f, 60));
            Array.ForEach([-12f, 12f], z => model.Box(0x686488, new(20, 5.3f, z), new(5, 10.6f, 1.6f)));
        }
    }

    private void Lump(uint color, Vector3 radii) => model.Ball(color, Vector3.Zero, radii);

    private void Palm()
    {
        var crown = new Vector3(1.6f, 9.5f, 0);
        model.Rod(0x9A7350, Vector3.Zero, new(0.4f, 5, 0), 0.36f, 0.26f);
        model.Rod(0x9A7350, new(0.4f, 5, 0), crown, 0.26f, 0.2f);
        // Fronds need only four sides. The count must go back to six afterwards, the value Build
        // sets, or later props would come out coarser.
        model.Sides = 4;
        for (var frond = 0; frond < 7; frond++)
        {
            Coat green = frond % 2 == 0 ? 0x3E9E58u : 0x5CB560;
            model.At(crown, () => model.Loft(green, 1, new(0, 0, 0.1f, 0.05f), new(1.6f, 0.7f, 0.95f, 0.16f), new(3.2f, 0.3f, 0.8f, 0.14f), new(4.6f, -1.2f, 0.03f, 0.03f)), new(dice.Range(-18f, 14), frond * 51, 0));
        }

        model.Sides = 6;
    }

    private void Cactus()
    {
        model.Rod(0x5E9456, Vector3.Zero, new(0, 5.4f, 0), 0.5f, 0.36f);
        model.Pipe(0x5E9456, 0.3f, new(0, 2, 0), new(1.4f, 2.1f, 0), new(1.4f, 4.2f, 0));
        model.Pipe(0x5E9456, 0.28f, new(0, 2.9f, 0), new(-1.2f, 3, 0), new(-1.2f, 4.7f, 0));
    }

    private void Fir()
    {
        model.Rod(0x5A4030, Vector3.Zero, new(0, 2, 0), 0.35f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 1.6, 4.1 and 6.6 with radii 3.1, 2.35 and 1.6. A tier's tip is 4.2
            // above its foot, so the first ends at 5.8, inside the second. The snow starts
            // slightly wider than the green and covers its edge.
            var (foot, radius) = (1.6f + 2.5f * tier, 3.1f - 0.75f * tier);
            model.Lathe(0x2F6656, Vector3.Zero, Vector3.UnitY, (foot + 0.3f, 0.1f), (foot, radius), (foot + 1.4f, radius * 0.66f));
            model.Lathe(0xEEF4FC, Vector3.Zero, Vector3.UnitY, (foot + 1.4f, radius * 0.68f), (foot + 4.2f, 0.02f));
        }
    }

    private void House(uint walls, uint roof)
    {
        model.Box(walls, new(0, 2.3f, 0), new(10, 4.6f, 8));
        model.Face(walls, -Vector3.UnitX, new(-5, 4.6f, -4), new(-5, 7.2f, 0), new(-5, 4.6f, 4));
        foreach (var side in new[] { -1, 1 })
        {
            // Each slab tilts 33 degrees, so the two meet near z = 0 at about 7.3, just over the
            // gable's peak at 7.2, and overhang the walls at the eaves.
            model.At(new(0, 5.8f, 2.3f * side), () => model.Box(roof, Vector3.Zero, new(11.2f, 0.4f, 5.6f)), new(33 * side, 0, 0));
            // One box runs right through the house and sticks out 0.05 at both faces, which makes
            // a window on each without cutting a hole.
            model.Box(LitWindow, new(2.4f * side, 2.7f, 0), new(1.8f, 1.6f, 8.1f));
            model.Box(LitWindow, new(0, 2.7f, 1.9f * side), new(10.1f, 1.6f, 1.5f));
        }
    }

    private void FuelStation()
    {
        model.Box(0xF0E6D2, new(0, 5.6f, -2), new(14, 0.7f, 8));
        model.Box(Coat.Lamp(0xE0483A, 0.3f), new(0, 5.6f, -2), new(14.1f, 0.3f, 8.1f));
        model.BothSides(() =>
        {
            model.Box(0xF0E6D2, new(5, 2.7f, -2), new(0.4f, 5.4f, 0.4f));
            model.Box(0xE0483A, new(2, 1.1f, -2), new(1, 2.2f, 0.8f));
        });
        model.At(new(0, 0, 9), () => House(0xF0E6D2, 0x9C4A32));
    }

    private void Tower(int floors)
    {
        const float storey = 3.6f, half = 7.5f;
        var neon = Coat.Lamp(dice.Pick<uint>([0xFF4FB4, 0x45D9FF, 0xFFB040, 0xA070FF]));
        model.Box(dice.Pick<uint>([0x55508F, 0x46508C, 0x60487F]), new(0, floors * storey / 2, 0), new(2 * half, floors * storey, 2 * half));
        model.Box(neon, new(0, floors * storey, 0), new(2 * half + 0.3f, 0.4f, 2 * half + 0.3f));
        model.Box(neon, new(-half - 0.2f, 2 * storey, dice.Pick([-half, half])), new(0.4f, dice.Range(3f, 8), 1.4f));
        // Three faces get windows: the two that can look on the road, whichever side the tower
        // stands, and one end.
        foreach (var yaw in new[] { 0, 90, 180 })
        {
            model.At(Vector3.Zero, () =>
            {
                for (var pane = 0; pane < 4 * floors; pane++)
                {
                    // Four panes make a floor. Pane 5 is column 1 of floor 1, so its corner is at
                    // x = 3.4 - 6.1 = -2.7 and y = 3.6 + 1 = 4.6. The extra 0.1 keeps the glass in
                    // front of the wall.
                    var corner = new Vector3(pane % 4 * 3.4f - 6.1f, pane / 4 * storey + 1, -half - 0.1f);
                    if (dice.Value() < 0.55f)
                    {
                        model.Face(LitWindow.Shade(dice.Range(0.55f, 1)), -Vector3.UnitZ, corner, corner + new Vector3(0, 1.6f, 0), corner + new Vector3(2, 1.6f, 0), corner + new Vector3(2, 0, 0));
                    }
                }
            }, new(0, yaw, 0));
        }
    }
}
