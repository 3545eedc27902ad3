namespace Ziriv.Game.Services;

/// <summary>Local notifications.</summary>
[Placeholder]
public sealed class Notifications : Behaviour;
