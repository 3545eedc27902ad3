namespace Ziriv.Engine;

/// <summary>A colour lookup table, sampled from a grading function.</summary>
public sealed class ColorTable(Func<Color, Color> grade)
{
    public const int Side = 16;

    public string Name { get; init; } = "";

    /// <summary>Maps every colour to itself, so a renderer may skip the lookup and show the same picture.</summary>
    public bool IsNeutral { get; private init; }

    public static ColorTable Neutral(string name) => new(color => color) { Name = name, IsNeutral = true };

    /// <summary>Packed colours, red running fastest.</summary>
    public uint[] Sample() =>
    [
        .. Enumerable.Range(0, Side * Side * Side)
            .Select(i => grade(new Color(i % Side / (Side - 1f), i / Side % Side / (Side - 1f), i / (Side * Side) / (Side - 1f))).Pack()),
    ];
}
