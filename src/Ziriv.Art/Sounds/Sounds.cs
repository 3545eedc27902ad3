/*
 * Lists the game's clips as static properties, built once when the class is initialised. Effect
 * and Music join a name and a length to a function that renders the samples and scales them to a
 * peak, and hand these to an AudioClip. Because of that last scaling, a level inside a recipe only
 * matters relative to the recipe's other parts.
 */
namespace Ziriv.Art;

/// <summary>Every clip in the game, with its length in seconds and its peak, which sets its place in the mix.</summary>
public static class Sounds
{
    public static AudioClip MenuMusic { get; } = Music(nameof(MenuMusic), TuneScore.Garage);

    public static AudioClip[] RaceMusic { get; } =
        [Music("RaceMusic1", TuneScore.OpenRoad), Music("RaceMusic2", TuneScore.Redline)];

    public static AudioClip Button { get; } = Effect(nameof(Button), 0.12f, 0.45f, MenuSounds.Button);

    /// <summary>Coins being counted up.</summary>
    public static AudioClip Coin { get; } = Effect(nameof(Coin), 1, 0.5f, MenuSounds.CountUp);

    public static AudioClip Coin2 { get; } = Effect(nameof(Coin2), 0.6f, 0.5f, MenuSounds.Coin);

    public static AudioClip WheelSpin { get; } = Effect(nameof(WheelSpin), 1.4f, 0.55f, length => RoadSounds.Squeal(length, 900, 0.3f));

    public static AudioClip Collision { get; } = Effect(nameof(Collision), 0.45f, 0.8f, ImpactSounds.Collision);

    public static AudioClip Crash { get; } = Effect(nameof(Crash), 1.7f, 0.9f, ImpactSounds.Crash);

    public static AudioClip CrashLanding { get; } = Effect(nameof(CrashLanding), 1.3f, 0.8f, ImpactSounds.Landing);

    public static AudioClip TrafficCrash { get; } = Effect(nameof(TrafficCrash), 1.3f, 0.8f, ImpactSounds.TrafficCrash);

    public static AudioClip DoubleHorn { get; } = Effect(nameof(DoubleHorn), 0.7f, 0.55f, RoadSounds.DoubleHorn);

    public static AudioClip Horn { get; } = Effect(nameof(Horn), 0.9f, 0.55f, RoadSounds.Horn);

    /// <summary>Made to loop.</summary>
    public static AudioClip Siren { get; } = Effect(nameof(Siren), 2, 0.25f, RoadSounds.Siren);

    public static AudioClip ShortNitro { get; } = Effect(nameof(ShortNitro), 2, 0.7f, RoadSounds.Nitro);

    /// <summary>
    /// The same recipe as ShortNitro, but the longer length also slows the spooling up and changes
    /// the noise seed.
    /// </summary>
    public static AudioClip LongNitro { get; } = Effect(nameof(LongNitro), 3, 0.7f, RoadSounds.Nitro);

    public static AudioClip[] Overtakes { get; } =
    [
        Effect("Overtake1", 0.7f, 0.8f, length => RoadSounds.Whoosh(length, 1300)),
        Effect("Overtake2", 0.85f, 0.8f, length => RoadSounds.Whoosh(length, 950)),
        Effect("Overtake3", 1, 0.8f, length => RoadSounds.Whoosh(length, 680)),
    ];

    /// <summary>A tyre's chirp in a turn, then the brake squeal.</summary>
    public static AudioClip[] SharpTurns { get; } =
    [
        Effect("TyreChirp", 0.5f, 0.4f, length => RoadSounds.Squeal(length, 880, 0.08f)),
        Effect("BrakeSqueal", 1.1f, 0.45f, length => RoadSounds.Squeal(length, 1250, 0.25f)),
    ];

    /// <summary>
    /// One length goes to both clip and recipe, so a recipe must return Frames(length) samples or
    /// the two disagree.
    /// </summary>
    private static AudioClip Effect(string name, float length, float peak, Func<float, float[]> render) =>
        new(name, length, () => render(length).ScaleToPeak(peak));

    /// <summary>
    /// The renderer returns left and right samples in turn, 2 * score.Frames of them, so two
    /// channels are declared while Length counts each pair once.
    /// </summary>
    private static AudioClip Music(string name, TuneScore score) =>
        new(name, score.Length, () => new TuneRenderer(score).Render().ScaleToPeak(0.7f), channels: 2);
}
