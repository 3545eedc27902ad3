namespace Ziriv.Art;

/// <summary>What sets one machine apart, in metres. All are built from one kit of parts.</summary>
public sealed record BikeDesign(string Name, uint Paint, uint Accent, BikeDesign.Nose Front)
{
    public enum Nose { Lamp, Mask, Beak, Fairing, Touring, Apron }

    /// <summary>A stretch of bodywork that can take a decal on either side.</summary>
    public enum Panel { Tank, Fairing, Tail, Apron }

    /// <summary>In the order of the bike table.</summary>
    public static IReadOnlyList<BikeDesign> All { get; } =
    [
        new("scooter", 0x35C9B8, 0xFFF1D6, Nose.Apron) { Wheel = 0.23f, Wheelbase = 1.3f, Head = 0.95f, Rake = 0.27f, Rise = 0.1f, Cylinders = 1, Saddle = 0x8A5636 },
        new("small naked", 0xE83A3A, 0xF4F4F4, Nose.Lamp) { Wheel = 0.29f, Wheelbase = 1.32f, Tank = 0.85f, Cylinders = 1, Tyre = 0.055f },
        new("enduro", 0xF5C518, 0x2458C8, Nose.Beak) { Wheel = 0.35f, Seat = 0.92f, Head = 1.08f, Tank = 0.7f, Cylinders = 1, Wired = true, Tyre = 0.05f, HighPipe = true },
        new("cafe racer", 0x1F7A4D, 0xE8C468, Nose.Lamp) { Rise = -0.04f, Head = 0.9f, Seat = 0.76f, Wired = true, Saddle = 0x8A5636, Hump = true },
        new("cruiser", 0x9B1F3A, 0xFFF1D6, Nose.Lamp) { Wheelbase = 1.66f, Seat = 0.64f, Rake = 0.44f, Rise = 0.16f, Tank = 1.15f, Wired = true, Low = true, Cases = true, Tyre = 0.08f },
        new("naked", 0x2D7BFF, 0xF4F4F4, Nose.Mask) { Cylinders = 3, Tank = 1.1f },
        new("supermoto", 0xF4F4F4, 0xF0384F, Nose.Beak) { Seat = 0.9f, Head = 1.02f, Tank = 0.75f, Cylinders = 1, HighPipe = true },
        new("tourer", 0xC9A15A, 0x3A3F4D, Nose.Touring) { Wheelbase = 1.6f, Cylinders = 4, Tank = 1.2f, Cases = true, TopBox = true, Rise = 0.12f },
        new("sport", 0xFF6A1A, 0x20242E, Nose.Fairing) { Rise = -0.03f, Head = 0.9f, Hump = true },
        new("chopper", 0x7B3FE0, 0xFFB028, Nose.Lamp) { Wheelbase = 1.95f, Seat = 0.58f, Head = 1.02f, Rake = 0.72f, Rise = 0.3f, Tank = 0.8f, Wired = true, Low = true },
        new("adventure", 0x6F8F5A, 0xF0E6C8, Nose.Beak) { Wheel = 0.34f, Wheelbase = 1.56f, Seat = 0.87f, Head = 1.08f, Tank = 1.3f, Wired = true, Cases = true, TopBox = true, Screen = true },
        new("streetfighter", 0x30343F, 0xB6F02A, Nose.Mask) { Cylinders = 4, Tank = 1.2f, Head = 0.9f, Seat = 0.84f, Hump = true, Tyre = 0.085f, HighPipe = true },
        new("superbike", 0xE01E2E, 0xF4F4F4, Nose.Fairing) { Cylinders = 4, Rise = -0.05f, Head = 0.88f, Seat = 0.85f, Hump = true, Tyre = 0.085f, HighPipe = true },
        new("power cruiser", 0x1B2F6B, 0x45D9FF, Nose.Mask) { Wheelbase = 1.75f, Seat = 0.66f, Rake = 0.46f, Tank = 1.35f, Low = true, Tyre = 0.11f },
        new("hyperbike", 0xD9DEE8, 0xFFB400, Nose.Fairing) { Wheelbase = 1.56f, Cylinders = 4, Rise = -0.06f, Head = 0.86f, Tank = 1.2f, Hump = true, Tyre = 0.1f, Winged = true },
        new("police", 0xF4F4F4, 0x1F4FD8, Nose.Touring) { Wheelbase = 1.56f, Cylinders = 4, Cases = true, Beacon = true },
    ];

    public float Wheelbase { get; init; } = 1.42f;

    public float Wheel { get; init; } = 0.31f;

    /// <summary>Half the width of the front tyre.</summary>
    public float Tyre { get; init; } = 0.066f;

    public float Seat { get; init; } = 0.79f;

    /// <summary>The height of the steering head.</summary>
    public float Head { get; init; } = 0.95f;

    /// <summary>How far the front axle stands ahead of the steering head.</summary>
    public float Rake { get; init; } = 0.3f;

    /// <summary>Of the grips above the steering head.</summary>
    public float Rise { get; init; } = 0.08f;

    /// <summary>A factor on the tank's girth.</summary>
    public float Tank { get; init; } = 1;

    public int Cylinders { get; init; } = 2;

    public uint Saddle { get; init; } = 0x24252C;

    public bool Wired { get; init; }

    /// <summary>A V engine, deep mudguards and long pipes.</summary>
    public bool Low { get; init; }

    public bool HighPipe { get; init; }

    public bool Hump { get; init; }

    public bool Cases { get; init; }

    public bool TopBox { get; init; }

    public bool Winged { get; init; }

    public bool Beacon { get; init; }

    public bool Screen { get => field || Front is Nose.Fairing or Nose.Touring; init; }

    /// <summary>Takes its colour from the material, so that one mesh serves every colour of the bike; <see cref="Paint"/> is the first.</summary>
    internal Coat Body => new(Color.White, new Finish(Gloss: 0.7f, Paint: 1));

    internal Coat Trim => Coat.Shiny(Accent);

    internal Coat Metal => Wired || Low || Front == Nose.Apron ? Coat.Chrome : Coat.Graphite;

    internal Vector3 FrontAxle => new(0, Wheel, Wheelbase / 2);

    internal Vector3 RearAxle => new(0, Wheel, -Wheelbase / 2);

    internal Vector3 SteeringHead => new(0, Head, Wheelbase / 2 - Rake);

    internal Vector3 Grip => SteeringHead + new Vector3(0.33f, Rise + 0.03f, -0.04f - Math.Max(Rise, 0) * 0.7f);

    internal Vector3 Hips => new(0, Seat, -Wheelbase * 0.2f);
}
