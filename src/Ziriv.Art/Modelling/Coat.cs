/*
 * Pairs a colour with a finish, as ready-made coats and as factories, for shape builders to put on
 * the corners they add.
 */
namespace Ziriv.Art;

/// <summary>What a surface is made of.</summary>
public readonly record struct Coat(Color Color, Finish Finish = default)
{
    public static Coat Chrome { get; } = Shiny(0xB9C2D0, 1);
    public static Coat Alloy { get; } = Shiny(0x7D8596, 0.5f);
    public static Coat Graphite { get; } = Shiny(0x2E323C, 0.35f);
    public static Coat Rubber { get; } = Shiny(0x1C1D22, 0.08f);
    public static Coat Glass { get; } = Shiny(0x1B2C44, 0.9f);

    /// <summary>Takes the paint of whichever material shows it.</summary>
    public static Coat Paintwork { get; } = new(Color.White, new Finish(Gloss: 0.55f, Paint: 1));

    /// <summary>
    /// Lets a bare hex number stand wherever a coat is asked for, with the default finish.
    /// </summary>
    public static implicit operator Coat(uint rgb) => new(Color.Hex(rgb));

    public static Coat Shiny(uint rgb, float gloss = 0.7f) => new(Color.Hex(rgb), new Finish(gloss));

    /// <summary>
    /// The night glow is 1 whatever byDay is, so a lamp can be dimmed by day only.
    /// </summary>
    public static Coat Lamp(uint rgb, float byDay = 1) => new(Color.Hex(rgb), new Finish(Glow: byDay, NightGlow: 1));

    public Coat Shade(float factor) => this with { Color = Color.Shade(factor) };
}
