/*
 * Holds a colour as four floats and converts it to and from bytes. Nothing clamps on construction,
 * so Shade may push a channel above 1; the limit is applied in Byte, through which both Pack and
 * ToSkia go.
 */
namespace Ziriv.Engine;

/// <summary>A colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies alpha as well, so white leaves a colour as it is and a half-transparent tint
    /// halves its alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((int)(rgb >> 16) & 255, (int)(rgb >> 8) & 255, (int)rgb & 255) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Holds t to 0..1, since Maths.Lerp clamps it.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    /// <summary>Darker below 1, lighter above; alpha is kept.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public SkiaSharp.SKColor ToSkia() => new((byte)Byte(R), (byte)Byte(G), (byte)Byte(B), (byte)Byte(A));

    /// <summary>
    /// Adding a half before the cast, which truncates, rounds to the nearest: 0.5 gives 127.5 + 0.5
    /// = 128. Clamping first keeps a channel from spilling into its neighbour in Pack.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
