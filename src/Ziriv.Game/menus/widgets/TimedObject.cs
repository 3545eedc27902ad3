namespace Ziriv.Game.Menus;

/// <summary>An object of a timed sequence and the second at which it appears.</summary>
public sealed record TimedObject(SceneObject target, float time);
