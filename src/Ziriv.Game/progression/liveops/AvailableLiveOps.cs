namespace Ziriv.Game.Progression;

/// <summary>The remote list of timed events.</summary>
[Placeholder]
public sealed record AvailableLiveOps;
