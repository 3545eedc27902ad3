/*
 * Adds the parts at the back of a vehicle and the box of one that carries a load. Rear puts a lamp
 * cluster on each side, then branches: lorries get Chassis, a bus gets Engine, and the rest get a
 * low plate, an exhaust and perhaps a boot line or open bed. Cargo builds the box, and Chassis
 * uses CargoFront to end its rails level with it. The vehicle faces +z, so smaller z lies further
 * out at the back. Sides is shared state on the model, lowered for thin rods and then set to 12.
 */
namespace Ziriv.Art;

/// <summary>The back of each vehicle, which is what a rider sees closest: lamps, plate, doors, bars and flaps.</summary>
public static partial class CarModel
{
    private const float CargoFloor = 1.25f;

    private static readonly Coat Amber = Coat.Shiny(0xE8962A, 0.8f);
    private static readonly Coat Reversing = Coat.Shiny(0xE4E8EE, 0.9f);
    private static readonly Coat Plate = 0xF2EFDC;

    /// <summary>
    /// Cabin.X is the share of the length where the glass meets the body behind. For the box lorry,
    /// 8 * 0.74 - 0.25 = 5.67.
    /// </summary>
    private static float CargoLength(CarDesign car) => car.Length * car.Cabin.X - 0.25f;

    /// <summary>
    /// The box begins 0.03 behind the body, so the box lorry's reaches -4.03 + 5.67 = 1.64, which
    /// is 0.28 short of the cab's glass.
    /// </summary>
    private static float CargoFront(CarDesign car) => -car.Length / 2 - 0.03f + CargoLength(car);

    /// <summary>Tape and bars that light up in other lamps, so a little at night.</summary>
    private static Coat Reflector(uint rgb) => new(Color.Hex(rgb), new Finish(Gloss: 0.6f, Glow: 0.1f, NightGlow: 0.45f));

    private static void Rear(Model model, CarDesign car)
    {
        var (lamp, back) = (TailLamp(car), -car.Length / 2);
        model.BothSides(() => Cluster(model, car, lamp));
        if (IsLorry(car))
        {
            Chassis(model, car);
            model.Box(Plate, new(0, lamp.Y, back - 0.01f), new(0.55f, 0.17f, 0.04f));
            return;
        }

        model.Box(Plate, new(0, 0.72f, back), new(0.55f, 0.17f, 0.06f));
        // Lorries have returned by now, so this length picks out the bus.
        if (car.Length > 10)
        {
            Engine(model, car);
            return;
        }

        model.Rod(Coat.Chrome, new(-car.Width * 0.3f, 0.3f, back + 0.2f), new(-car.Width * 0.3f, 0.28f, back - 0.12f), 0.05f);
        // In CarDesign's table this holds for the saloon and the pickup; the other cabins start at
        // 0.1 or less, or have a load behind them.
        if (car.Cabin.X > 0.1f && car.Load == 0)
        {
            // A boot or a tailgate under its own line, between the lamps.
            model.Box(Coat.Chrome, new(0, lamp.Y - 0.14f, back - 0.02f), new(2 * (lamp.X - 0.26f), 0.035f, 0.04f));
        }

        if (car.Cabin.X > 0.3f)
        {
            // An open bed behind the cab of a pickup.
            var (from, to) = (back + 0.18f, car.Length * car.Cabin.X - car.Length / 2 - 0.14f);
            model.Box(Coat.Graphite, new(0, car.Waist + 0.004f, (from + to) / 2), new(car.Width * 0.82f, 0.02f, to - from));
        }
    }

    /// <summary>The tail lamp in a dark housing, with the indicator's amber and the white reversing lens beside it.</summary>
    private static void Cluster(Model model, CarDesign car, Vector3 lamp)
    {
        var outer = car.Width / 2 - 0.05f;
        // The housing begins 0.03 nearer the middle than the lamp, and edge is the lamp's outer
        // side. Amber and white share what is left up to outer, so lamp.X + 0.23 must stay below
        // it.
        var (inner, edge) = (lamp.X - 0.26f, lamp.X + 0.23f);
        model.Box(Coat.Graphite, new((inner + outer + 0.03f) / 2, lamp.Y, lamp.Z + 0.02f), new(outer + 0.03f - inner, 0.26f, 0.08f));
        model.Box(Coat.Lamp(0xC4142A, 0.5f), lamp, new(0.46f, 0.2f, 0.1f));
        model.Box(Amber, new((edge + outer) / 2, lamp.Y + 0.05f, lamp.Z), new(outer - edge, 0.095f, 0.09f));
        model.Box(Reversing, new((edge + outer) / 2, lamp.Y - 0.05f, lamp.Z), new(outer - edge, 0.095f, 0.09f));
    }

    /// <summary>The engine of a bus lies at its back, behind a grille under the window.</summary>
    private static void Engine(Model model, CarDesign car)
    {
        var back = -car.Length / 2;
        model.Box(Coat.Graphite, new(0, car.Waist - 0.45f, back - 0.01f), new(car.Width * 0.52f, 0.5f, 0.04f));
        for (var slat = 0; slat < 4; slat++)
        {
            // The slats run from 0.64 to 0.28 below the waist, inside a grille that spans 0.7 to
            // 0.2 below it.
            model.Box(Coat.Alloy, new(0, car.Waist - 0.64f + 0.12f * slat, back - 0.035f), new(car.Width * 0.49f, 0.04f, 0.03f));
        }

        model.BothSides(() => model.Box(Coat.Lamp(0xE8283A, 0.5f), new(car.Width / 2 - 0.2f, car.Roof - 0.12f, back - 0.02f), new(0.24f, 0.1f, 0.06f)));
    }

    /// <summary>Under a lorry's box: rails, the lamp beam, the bar that stops a car running under, flaps and side guards.</summary>
    private static void Chassis(Model model, CarDesign car)
    {
        var (half, back, lamp, axles, radius) = (car.Width / 2, -car.Length / 2, TailLamp(car), Axles(car), WheelRadius(car));
        // Pairs each axle with the next and keeps the widest space, where the side guards go. The
        // axles must come in order from back to front, and there must be at least two, as MaxBy
        // throws when there are no pairs.
        var gap = axles.Zip(axles.Skip(1)).MaxBy(pair => pair.Second - pair.First);
        // The smallest z is the rearmost axle, so the flap hangs 0.18 behind its wheel.
        var flap = axles.Min() - radius - 0.18f;
        model.Box(Coat.Graphite, new(0, lamp.Y, back + 0.12f), new(car.Width * 0.97f, 0.34f, 0.22f));
        model.Box(Coat.Alloy, new(0, 0.55f, back + 0.06f), new(car.Width * 0.88f, 0.18f, 0.14f));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            var width = car.Width * 0.86f / 7;
            // Seven stripes are centred on number 3, so both ends are red.
            model.Box(Reflector(stripe % 2 == 0 ? 0xD8232Eu : 0xF2F2F2u), new((stripe - 3) * width, 0.55f, back - 0.015f), new(width, 0.12f, 0.02f));
        }

        model.BothSides(() =>
        {
            // The centre is the mean of the two ends and the depth their difference, so the rail
            // runs from the tail to the front of the box.
            model.Box(Coat.Graphite, new(car.Width * 0.27f, 0.95f, (back + CargoFront(car)) / 2), new(0.2f, 0.28f, CargoFront(car) - back));
            model.Box(Coat.Graphite, new(car.Width * 0.27f, (lamp.Y + 0.55f) / 2, back + 0.14f), new(0.12f, lamp.Y - 0.55f, 0.12f));
            model.Box(Coat.Rubber, new(half - 0.2f, 0.62f, flap), new(0.44f, 0.74f, 0.03f));
            model.Box(Coat.Graphite, new(half - 0.2f, 1.02f, flap), new(0.48f, 0.07f, 0.06f));
            model.Sides = 6;
            foreach (var y in new[] { 0.55f, 0.85f })
            {
                model.Rod(Coat.Alloy, new(half - 0.05f, y, gap.First + radius + 0.25f), new(half - 0.05f, y, gap.Second - radius - 0.25f), 0.04f);
            }

            model.Sides = 12;
        });
    }

    /// <summary>The box behind the cab, with a band of paint along its sides and a pair of doors at the back.</summary>
    private static void Cargo(Model model, CarDesign car)
    {
        var (length, height, half) = (CargoLength(car), car.Load - CargoFloor, car.Width / 2 + 0.02f);
        // Lies half the box's length ahead of the door plane: -4.03 + 5.67 / 2 = -1.195 for the
        // box lorry. CargoFront uses the same 0.03 offset, so change them together.
        var middle = new Vector3(0, CargoFloor + height / 2, (length - car.Length) / 2 - 0.03f);
        var doors = -car.Length / 2 - 0.03f;
        model.Box(0xE9ECF2, middle, new(car.Width + 0.04f, height, length));
        // Stands out 0.02 from each side of the box, so the paint shows, and starts 0.05 ahead of
        // the door plane, so the doors stay plain.
        model.Box(Coat.Paintwork, middle + new Vector3(0, 0, 0.03f), new(car.Width + 0.08f, height * 0.28f, length - 0.04f));
        model.Box(Coat.Alloy, new(0, car.Load - 0.06f, doors - 0.02f), new(car.Width + 0.08f, 0.12f, 0.08f));
        model.Box(Coat.Alloy, new(0, CargoFloor + 0.07f, doors - 0.02f), new(car.Width + 0.08f, 0.14f, 0.1f));
        model.Box(Coat.Graphite, middle with { Z = doors }, new(0.04f, height, 0.07f));
        model.BothSides(() =>
        {
            model.Box(Coat.Alloy, new(half, middle.Y, doors - 0.02f), new(0.12f, height, 0.08f));
            for (var hinge = 0; hinge < 4; hinge++)
            {
                // The outer hinges sit 0.3 from the floor and the top, and dividing by 3 spaces
                // the four evenly.
                model.Box(Coat.Graphite, new(half - 0.14f, CargoFloor + 0.3f + hinge * (height - 0.6f) / 3, doors - 0.06f), new(0.18f, 0.09f, 0.04f));
            }

            model.Sides = 6;
            foreach (var x in new[] { car.Width * 0.12f, car.Width * 0.32f })
            {
                var handle = CargoFloor + height * 0.38f;
                model.Rod(Coat.Chrome, new(x, CargoFloor + 0.16f, doors - 0.07f), new(x, car.Load - 0.12f, doors - 0.07f), 0.022f);
                model.Box(Coat.Graphite, new(x, CargoFloor + 0.2f, doors - 0.05f), new(0.1f, 0.09f, 0.05f));
                model.Box(Coat.Graphite, new(x, car.Load - 0.17f, doors - 0.05f), new(0.1f, 0.09f, 0.05f));
                model.Box(Coat.Alloy, new(x + 0.11f, handle, doors - 0.09f), new(0.24f, 0.045f, 0.04f));
                model.Box(Coat.Graphite, new(x + 0.22f, handle, doors - 0.06f), new(0.05f, 0.1f, 0.04f));
            }

            model.Sides = 12;
            model.Box(Coat.Lamp(0xE8283A, 0.4f), new(half - 0.16f, car.Load - 0.2f, doors - 0.06f), new(0.14f, 0.08f, 0.05f));
            for (var stripe = 0; stripe < 4; stripe++)
            {
                var width = (half - 0.12f) / 4;
                // Four stripes share the half width less 0.12, starting 0.04 from the middle to
                // clear the seam. Mirrored, they make eight, with white on both sides of the seam.
                model.Box(Reflector(stripe % 2 == 0 ? 0xF2F2F2u : 0xD8232Eu), new(0.04f + width * (stripe + 0.5f), CargoFloor + 0.3f, doors - 0.045f), new(width - 0.01f, 0.07f, 0.02f));
            }
        });
    }
}
