namespace Ziriv.Game.Progression;

/// <summary>What a daily race achieved.</summary>
[Placeholder]
public sealed record DailyRaceStats(int nearHits, float oneWheelDriving, int wrongWay, int overallDistance);
