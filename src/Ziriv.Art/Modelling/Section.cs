namespace Ziriv.Art;

/// <summary>A cut across a lofted shape, at <paramref name="Z"/>, centred at the height <paramref name="Y"/>.</summary>
public readonly record struct Section(float Z, float Y, float HalfWidth, float HalfHeight);
