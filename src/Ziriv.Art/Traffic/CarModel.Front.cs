/*
 * Adds the front parts to a vehicle's model: lamps and a plate first, then a low grille and
 * mirrors, or BigFront for vehicles over 7 long. Positions derive from the design's size, with the
 * front at half the length since the vehicle faces +z. Parts inside BothSides are given at
 * positive x only. Amber and Plate are shared with the rear.
 */
namespace Ziriv.Art;

/// <summary>The face of each vehicle, which oncoming riders meet: lamps in their housings, a grille, mirrors.</summary>
public static partial class CarModel
{
    private const float HeadlampHeight = 0.74f;

    private static void Front(Model model, CarDesign car)
    {
        var (half, front) = (car.Width / 2, car.Length / 2);
        model.BothSides(() =>
        {
            model.Box(Coat.Graphite, new(half * 0.6f, HeadlampHeight, front - 0.01f), new(0.48f, 0.23f, 0.07f));
            model.Box(Coat.Lamp(0xFFF4D2, 0.5f), new(half * 0.6f, HeadlampHeight, front), new(0.4f, 0.17f, 0.08f));
            model.Box(Amber, new(half - 0.12f, HeadlampHeight, front - 0.01f), new(0.12f, 0.15f, 0.07f));
        });
        model.Box(Plate, new(0, 0.47f, front + 0.09f), new(0.52f, 0.14f, 0.03f));
        // In CarDesign this picks the box lorry, bus and articulated lorry; the cash van, at 6,
        // keeps the small front.
        if (car.Length > 7)
        {
            BigFront(model, car);
            return;
        }

        model.Box(Coat.Graphite, new(0, 0.72f, front), new(car.Width * 0.36f, 0.2f, 0.05f));
        foreach (var y in new[] { 0.68f, 0.76f })
        {
            model.Box(Coat.Chrome, new(0, y, front + 0.02f), new(car.Width * 0.34f, 0.025f, 0.02f));
        }

        // The mirror sits 0.35 behind the foot of the windscreen, at z = 0.7 on the hatchback.
        model.BothSides(() => model.Box(Coat.Paintwork, new(half + 0.04f, car.Waist + 0.1f, front - car.Length * (1 - car.Cabin.W) - 0.35f), new(0.22f, 0.15f, 0.1f)));
    }

    /// <summary>A cab or a bus: a tall grille, mirrors on arms, and a visor or a lit sign over the glass.</summary>
    private static void BigFront(Model model, CarDesign car)
    {
        var (half, front, glass) = (car.Width / 2, car.Length / 2, car.Cabin.Z * car.Length - car.Length / 2);
        // Keeps the grille under the waist: its top is 1.55 on the box lorry, and capped at 1.7 on
        // the bus.
        var top = Math.Min(car.Waist - 0.15f, 1.7f);
        model.Box(Coat.Graphite, new(0, (top + 0.9f) / 2, front), new(car.Width * 0.56f, top - 0.9f, 0.05f));
        for (var slat = 0.98f; slat < top - 0.05f; slat += 0.13f)
        {
            model.Box(Coat.Alloy, new(0, slat, front + 0.02f), new(car.Width * 0.53f, 0.04f, 0.02f));
        }

        // A load means a lorry's cab, which gets a visor; a bus gets the sign.
        if (car.Load > 0)
        {
            model.Box(Coat.Paintwork, new(0, car.Roof + 0.04f, glass + 0.12f), new(car.Width * 0.9f, 0.07f, 0.42f));
        }
        else
        {
            model.Box(Coat.Graphite, new(0, car.Roof - 0.2f, front + 0.005f), new(car.Width * 0.7f, 0.26f, 0.03f));
            model.Box(Coat.Lamp(0xFFB020, 0.6f), new(0, car.Roof - 0.2f, front + 0.02f), new(car.Width * 0.5f, 0.09f, 0.02f));
        }

        model.BothSides(() =>
        {
            var arm = new Vector3(half + 0.3f, car.Waist + 0.55f, front - 0.4f);
            model.Sides = 6;
            model.Rod(Coat.Graphite, new(half - 0.05f, car.Waist + 0.35f, front - 0.5f), arm, 0.03f);
            // Sides is a setting on the model, so it goes to 12 here before further parts are
            // added.
            model.Sides = 12;
            model.Box(Coat.Graphite, arm + new Vector3(0.03f, -0.05f, 0), new(0.08f, 0.55f, 0.22f));
        });
    }
}
