/*
 * Builds the meshes of the road: blocks for each setting and variant, the gate and its chequers.
 * Build lays the asphalt, then land and barrier on each side, then sets the model's shape options
 * and runs the setting's dressing, with a stop on one variant. Ground and HeightAt give the
 * surface that both Land and Scatter use, so props stand on the land as drawn. One dice serves the
 * whole block, which makes the order of the steps part of its look. Whatever touches the ends at x
 * = -60 and 60 must agree between variants.
 */
namespace Ziriv.Art;

/// <summary>One block of road with the land on both sides, along x and centred on the origin. All variants join at their ends.</summary>
public sealed partial class Roadside(Model model, Setting setting, int variant, int tier = 0)
{
    public const float Length = 120;
    public const int Variants = 6;
    public const float LaneWidth = 3.75f;

    private const float Verge = 2 * LaneWidth + 1.2f;
    private const float LampSpacing = 40;

    /// <summary>
    /// The seed keeps blocks apart: variants are 31 apart, more than the four settings need, and
    /// tiers are 1000 apart, beyond the highest variant's 31 * 5 + 3 = 158.
    /// </summary>
    private readonly Dice dice = new(31 * variant + (int)setting + 1000 * tier);

    /// <summary>
    /// The key names both inputs that shape the block; anything else that comes to affect it must
    /// join the key.
    /// </summary>
    public static Mesh Block(Setting setting, int variant) => Model.Shared($"block {setting} {variant}", model => new Roadside(model, setting, variant).Build());

    /// <summary>An arch over the road; the finish wears a chequered band as well.</summary>
    public static Mesh Gate() => Model.Shared("gate", model =>
    {
        foreach (var z in new[] { -Verge - 0.6f, Verge + 0.6f })
        {
            model.Box(Coat.Lamp(0xFF6A1A, 0.4f), new(0, 4, z), new(0.9f, 8, 0.9f));
        }

        // The beam reaches 8.9 to each side, just into the posts, whose inner faces are at 8.85.
        // Its top, 7 + 0.9 = 7.9, is where GatePosterHeight starts, so change them together.
        model.Box(Coat.Lamp(0x2DB563, 0.6f), new(0, 7, 0), new(0.5f, 1.8f, 2 * Verge + 0.4f));
        model.At(new(0, GatePosterHeight, 0), () => Frame(model, 0, posts: false));
    });

    /// <summary>The centre of the poster that stands on the gate's beam.</summary>
    public static float GatePosterHeight => 7.9f + 0.3f + PosterSize.Y / 2;

    public static Mesh Chequers() => Model.Shared("chequers", model =>
    {
        for (var cell = 0; cell < 3 * 28; cell++)
        {
            // Three rows by 28 columns. Because three is odd, a step of one row or one column both
            // flip the parity of the cell, which gives the chequer; an even number of rows would
            // give stripes. The rows are centred on the beam's height of 7 and wrap it.
            var (row, z) = (cell % 3, (cell / 3 - 13.5f) * 0.63f);
            var coat = Coat.Lamp(cell % 2 == 0 ? 0xFFFFFFu : 0x14161E, 0.7f);
            model.Box(coat, new(0, 6.37f + 0.63f * row, z), new(0.6f, 0.63f, 0.63f));
            model.Box(coat, new(0.63f * row, 0.02f, z), new(0.63f, 0.03f, 0.63f));
        }
    });

    /// <summary>
    /// Gives the middles of equal slots, so half a spacing is left at each end and the pattern
    /// carries on into the next block. A spacing of 40 gives -40, 0 and 40. It must divide Length,
    /// or a gap is left at the far end.
    /// </summary>
    private static IEnumerable<float> Every(float spacing) => Enumerable.Range(0, (int)(Length / spacing)).Select(i => (i + 0.5f) * spacing - Length / 2);

    private void Build()
    {
        Asphalt();
        foreach (var side in new[] { -1, 1 })
        {
            Land(side);
            Barrier(side);
        }

        (model.Sides, model.Faceted, model.ShadeBelow) = (6, true, 3);
        // The props count on the options set just above; the ground was built before them and is
        // not affected. City is the fallback.
        Action dress = setting switch { Setting.Coast => DressCoast, Setting.Desert => DressDesert, Setting.Snow => DressSnow, _ => DressCity };
        dress();
        if (variant == StopVariant)
        {
            Stop();
        }
    }

    private void Asphalt()
    {
        const int rows = 48, columns = 18;
        var tar = Color.Hex(setting switch { Setting.Desert => 0x57525A, Setting.Snow => 0x566075, _ => 0x4D5262 });
        model.Sheet(rows, columns, Vector3.UnitY, (row, column) =>
        {
            // The outermost columns snap to the verge at 8.7. The others are a quarter lane apart,
            // so columns 1 and 17 fall on the road's edge lines at 7.5.
            var place = new Vector3(Length * row / rows - Length / 2, 0, column is 0 or columns ? Verge * Math.Sign(column - 1) : (column - 9) * LaneWidth / 4);
            // The first and last rows take no random grain, so the tar matches where two blocks
            // meet.
            var grain = (column % 2 == 0 ? 0.93f : 1.02f) * (row % rows == 0 ? 1 : dice.Range(0.94f, 1.06f));
            // Distance from the nearest lamp, which stands at x = -40, 0 or 40. Weighting z by 1.6
            // makes the pool reach 13 along the road but only about 8 across it.
            var fromLamp = new Vector2(Maths.Repeat(place.X + Length / 2, LampSpacing) - LampSpacing / 2, 1.6f * (Math.Abs(place.Z) - 5)).Length();
            var pool = setting == Setting.City ? Maths.SmoothStep(1 - fromLamp / 13) : 0;
            return (place, new Coat(Color.Lerp(tar, Color.Hex(0x9A7850), pool * 0.8f).Shade(grain), new Finish(NightGlow: 0.15f + 0.7f * pool)));
        });
        foreach (var x in Every(10))
        {
            for (var line = -2; line <= 2; line++)
            {
                var (half, z) = (Math.Abs(line) == 1 ? 2 : 5, line * LaneWidth);
                var paint = new Coat(Color.Hex(line == 0 ? 0xF2C14Eu : 0xEEF0F2), new Finish(NightGlow: 0.5f));
                // The divisor is a float because half is an integer: 5 / 2 would give 2 and the
                // last piece would overrun the dash.
                for (var from = x - half; from < x + half; from += half / 2f)
                {
                    model.Face(paint, Vector3.UnitY, new(from, 0.02f, z - 0.09f), new(from, 0.02f, z + 0.09f), new(from + half / 2f, 0.02f, z + 0.09f), new(from + half / 2f, 0.02f, z - 0.09f));
                }
            }
        }
    }

    private bool IsSea(float z) => setting == Setting.Coast && z > 0;

    /// <summary>The land is level beside the road and rolls further out; the variants' own swell dies away at the ends.</summary>
    private float HeightAt(float x, float z)
    {
        if (IsSea(z) || setting == Setting.City)
        {
            return IsSea(z) ? -1.2f * Maths.InverseLerp(18, 30, z) : 0;
        }

        // The cosine is zero at x = -60 and 60, which removes the only term that depends on the
        // variant, so neighbouring blocks meet at the same height.
        var swell = 0.6f + 0.2f * MathF.Sin(z * 0.11f) + 0.45f * MathF.Cos(MathF.PI * x / Length) * MathF.Sin(x * 0.06f + z * 0.05f + 2 * variant);
        return swell * Maths.InverseLerp(32, 110, Math.Abs(z)) * (setting == Setting.Desert ? 7 : 22);
    }

    private void Land(int side)
    {
        float[] bands = [Verge, 11, 16, 24, 31, 42, 58, 80, 110, 160, 240];
        uint[] colors = setting switch
        {
            Setting.Coast when side > 0 => [0xD8C79A, 0xEEDCA8, 0xF3E4B8, 0xEAF8F0, 0x4FD8CE, 0x2CC2CC, 0x22AEC8, 0x1F9CC4],
            Setting.Coast => [0xD8C79A, 0x8DBB66, 0x74B060, 0x68A85E, 0x5A9C5C],
            Setting.Desert => [0xC79A68, 0xDDAA6A, 0xE0A560, 0xD89855],
            Setting.Snow => [0xC5D2E6, 0xE6EEF8, 0xDFE9F7],
            _ => [0x77748C, 0x5C5A74, 0x3A3856],
        };
        foreach (var x in Every(10))
        {
            for (var band = 0; band + 1 < bands.Length; band++)
            {
                // Bands beyond the end of a colour list repeat its last colour, as snow does from
                // the third band on.
                var coat = new Coat(Color.Hex(colors[Math.Min(band, colors.Length - 1)]).Shade(dice.Range(0.9f, 0.96f)));
                var (near, far) = (side * bands[band], side * bands[band + 1]);
                model.Face(coat, Vector3.UnitY, Ground(x - 5, near), Ground(x + 5, near), Ground(x + 5, far), Ground(x - 5, far));
            }
        }
    }

    private Vector3 Ground(float x, float z) => new(x, HeightAt(x, z), z);

    private void Barrier(int side)
    {
        foreach (var x in Every(5))
        {
            if (setting == Setting.City)
            {
                model.Box(0x8E8AA6, new(x, 0.4f, side * (Verge + 0.2f)), new(4.9f, 0.8f, 0.5f));
                // The strip stands 0.03 proud of the wall's inner face, so it is not buried in it.
                model.Box(Coat.Lamp(side > 0 ? 0x45D9FFu : 0xFF4FB4), new(x, 0.62f, side * (Verge - 0.06f)), new(2.4f, 0.07f, 0.04f));
                continue;
            }

            model.Box(0x6D7280, new(x, 0.45f, side * (Verge + 0.15f)), new(0.16f, 0.9f, 0.16f));
            model.Box(Coat.Shiny(0xC3CAD6, 0.2f), new(x, 0.72f, side * Verge), new(5, 0.3f, 0.1f));
            model.Box(Coat.Lamp(0xFF8A3A, 0.3f), new(x, 0.94f, side * (Verge + 0.15f)), new(0.17f, 0.1f, 0.17f));
        }
    }

    /// <summary>Stands things at random between two distances from the middle of the road; a negative range is the right side.</summary>
    private void Scatter(int count, float near, float far, Action build, float turn = 180)
    {
        for (var i = 0; i < count; i++)
        {
            // Each prop keeps to the middle 60 per cent of its own slot, so they spread out and
            // their centres stay inside the block. With three props the first lands between x =
            // -52 and -28. A count of zero never gets here.
            var place = Ground(Length * (i + dice.Range(0.2f, 0.8f)) / count - Length / 2, dice.Range(near, far));
            // Sinking the prop by 0.2 hides its foot on sloping ground.
            model.At(place - Vector3.UnitY * 0.2f, build, new(0, dice.Range(-turn, turn), 0), dice.Range(0.8f, 1.25f));
        }
    }

    private void ScatterBothSides(int count, float near, float far, Action build, float turn = 180)
    {
        Scatter(count, near, far, build, turn);
        // The second call draws afresh, so the two sides differ and do not mirror each other.
        Scatter(count, -near, -far, build, turn);
    }
}
