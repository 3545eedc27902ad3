namespace Ziriv.Engine;

/// <summary>How a surface takes light, each in 0..1. It rides on the vertices, so one draw can mix paint, chrome and lamps.</summary>
/// <param name="Gloss">The strength of the sun's highlight and of the sky's reflection.</param>
/// <param name="Glow">How far the surface shows its own colour whatever the light and the tint.</param>
/// <param name="NightGlow">The same, but only as night falls: windows, lamps, neon.</param>
/// <param name="Paint">How far <see cref="Material.Paint"/> multiplies the colour.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0, float Paint = 0);
