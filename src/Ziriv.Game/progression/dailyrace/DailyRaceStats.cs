namespace Ziriv.Game.Progression;

/// <summary>What a daily race achieved, in metres and near misses.</summary>
public sealed record DailyRaceStats(int nearHits, float oneWheelDriving, int wrongWay, int overallDistance);
