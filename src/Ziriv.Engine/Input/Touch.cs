namespace Ziriv.Engine;

/// <summary>A finger on the screen, in logical pixels from the bottom left. The held mouse button is one too.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);
