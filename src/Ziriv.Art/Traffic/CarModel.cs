/*
 * Turns a CarDesign's figures into road-vehicle meshes, with z running from the tail at -Length/2
 * to the nose at Length/2 and y upwards from the road. Body lofts the shell, then adds the cabin,
 * the wheels, the two ends and, for a loaded car, the cargo. Brake lamps, indicators and haloes
 * are meshes of their own that take their places from the same Width, Length and Waist, so they
 * keep to the body when a design changes. Model.Shared gets a key made of the mesh's kind and the
 * car's name, so two designs need different names.
 */
namespace Ziriv.Art;

/// <summary>The meshes of a car or a lorry: its body, and the lamps that are switched over it.</summary>
public static partial class CarModel
{
    public static Mesh Body(CarDesign car) => Model.Shared($"car {car.Name}", model =>
    {
        var (half, back, front) = (car.Width / 2, -car.Length / 2, car.Length / 2);
        // A lorry's shell is only the cab, so it starts 0.1 behind the front of the cargo instead
        // of at the tail.
        var tail = IsLorry(car) ? CargoFront(car) - 0.1f : back;
        (model.Sides, model.ShadeBelow) = (16, 1);
        model.Loft(Coat.Paintwork, 0.3f, Body(tail, 0.92f, 0.9f), Body(tail + 0.25f, 1, 1), Body(front - 1.1f, 1, 1), Body(front - 0.25f, 0.97f, car.Load > 0 ? 1 : 0.88f), Body(front, 0.85f, 0.75f));
        Cabin(model, car);
        model.Box(Coat.Graphite, new(0, 0.44f, (tail + front) / 2), new(car.Width * 0.93f, 0.26f, front - tail + 0.16f));
        model.BothSides(() =>
        {
            foreach (var z in Axles(car))
            {
                // The hub sits one radius above the road, so the tyre just touches y = 0. The rim
                // reaches 0.02 further out than the tyre, or the rubber would cover it.
                model.Rod(Coat.Rubber, new(half - 0.36f, WheelRadius(car), z), new(half + 0.02f, WheelRadius(car), z), WheelRadius(car));
                model.Rod(Coat.Chrome, new(half, WheelRadius(car), z), new(half + 0.04f, WheelRadius(car), z), WheelRadius(car) * 0.6f, WheelRadius(car) * 0.5f);
            }
        });
        Front(model, car);
        Rear(model, car);
        if (car.Load > 0)
        {
            Cargo(model, car);
        }

        // Middle and half-height are chosen so that the underside stays at 0.34 whatever the
        // height factor. With a waist of 1 and a factor of 1, the middle is 0.67 and the half
        // 0.33, which spans 0.34 to 1.
        Section Body(float z, float width, float height) => new(z, (car.Waist * height + 0.34f) / 2, half * width, (car.Waist * height - 0.34f) / 2);
    });

    public static Mesh BrakeLamps(CarDesign car) => Model.Shared($"brake {car.Name}", model =>
        model.BothSides(() => model.Box(Coat.Lamp(0xFF4040), TailLamp(car), new(0.52f, 0.26f, 0.14f))));

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public static Mesh Indicators(CarDesign car, int side) => Model.Shared($"indicator {side} {car.Name}", model =>
    {
        foreach (var z in new[] { -car.Length / 2, car.Length / 2 - 0.1f })
        {
            model.Box(Coat.Lamp(0xFFB020), new(side * (car.Width / 2 - 0.16f), TailLamp(car).Y, z), new(0.3f, 0.28f, 0.2f));
        }
    });

    /// <summary>The haloes of the lamps at night, to be drawn additively from both sides.</summary>
    public static Mesh Haloes(CarDesign car) => Model.Shared($"halo {car.Name}", model => model.BothSides(() =>
    {
        model.Spot(new Coat(Color.Hex(0xFF2030, 0.6f)), new Coat(Color.Hex(0xFF2030, 0)), TailLamp(car) - new Vector3(0, 0, 0.15f), new(0.6f, 0.42f));
        model.Spot(new Coat(Color.Hex(0xFFF0C8, 0.9f)), new Coat(Color.Hex(0xFFF0C8, 0)), new(car.Width * 0.3f, 0.74f, car.Length / 2 + 0.15f), new(0.7f, 0.55f));
    }));

    private static Vector3 TailLamp(CarDesign car) => new(car.Width * 0.31f, Math.Min(car.Waist * 0.76f, 1.05f), -car.Length / 2);

    /// <summary>A cab that pulls a box on a bare chassis, rather than one body under a box.</summary>
    private static bool IsLorry(CarDesign car) => car is { Load: > 0, Length: > 7 };

    /// <summary>
    /// Uses the length alone, so a long vehicle without a load gets the big wheels too, though
    /// IsLorry is false for it.
    /// </summary>
    private static float WheelRadius(CarDesign car) => car.Length > 7 ? 0.55f : 0.41f;

    private static float[] Axles(CarDesign car)
    {
        var (back, front) = (-car.Length / 2, car.Length / 2);
        // A length of 4 puts the axles at -1.2 and 1.24; a length of 16 takes the other branch and
        // gives -6.6, -5.3, 3.8 and 6.8.
        return car.Length > 12 ? [back + 1.4f, back + 2.7f, front - 4.2f, front - 1.2f] : [back + car.Length * 0.2f, front - car.Length * 0.19f];
    }

    private static void Cabin(Model model, CarDesign car)
    {
        // Cabin holds four fractions of the length, counted from the tail: X and W are the rear
        // and front at the sill, Y and Z the rear and front at the roof. On a car of length 4,
        // 0.25 becomes 1 - 2 = -1.
        var (z, low, high, sill) = (car.Cabin * car.Length - new Vector4(car.Length / 2), car.Width * 0.46f, car.Width * (car.Length > 7 ? 0.45f : 0.38f), car.Waist - 0.08f);
        model.Face(Coat.Glass, -Vector3.UnitZ, new(-low, sill, z.X), new(-high, car.Roof, z.Y), new(high, car.Roof, z.Y), new(low, sill, z.X));
        model.Face(Coat.Glass, Vector3.UnitZ, new(-low, sill, z.W), new(-high, car.Roof, z.Z), new(high, car.Roof, z.Z), new(low, sill, z.W));
        model.Loft(Coat.Paintwork, 0.35f, new(z.Y - 0.1f, car.Roof - 0.02f, high + 0.03f, 0.05f), new(z.Y + 0.2f, car.Roof, high + 0.07f, 0.09f), new(z.Z - 0.2f, car.Roof, high + 0.07f, 0.09f), new(z.Z + 0.1f, car.Roof - 0.02f, high + 0.03f, 0.05f));
        model.Sides = 4;
        model.BothSides(() =>
        {
            model.Face(Coat.Glass, Vector3.UnitX, new(low, sill, z.X), new(high, car.Roof, z.Y), new(high, car.Roof, z.Z), new(low, sill, z.W));
            // A side 3 long gives 2 bays and 3 pillars, since both ends get one. The minimum of 1
            // keeps the division by bays valid on a short cabin.
            for (int bays = Math.Max(1, (int)((z.W - z.X) / 1.3f)), i = 0; i <= bays; i++)
            {
                model.Rod(Coat.Paintwork, new(low - 0.03f, sill, float.Lerp(z.X, z.W, (float)i / bays)), new(high - 0.02f, car.Roof, float.Lerp(z.Y, z.Z, (float)i / bays)), i == 0 ? 0.13f : 0.08f);
            }
        });
        model.Sides = 12;
    }
}
