namespace Ziriv.Game.Progression;

/// <summary>The daily race under way.</summary>
[Placeholder]
public sealed record DailyQuestMissionInfo(int carIndex, string carId, daily_quests_race_tsv dailyQuestRaceInfo);
