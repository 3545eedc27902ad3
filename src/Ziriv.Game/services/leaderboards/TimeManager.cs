namespace Ziriv.Game.Services;

/// <summary>The weekly reset of the leaderboards.</summary>
[Placeholder]
public sealed class TimeManager : Behaviour;
