namespace Ziriv.Game.Progression;

/// <summary>The summary of a daily race.</summary>
[Placeholder]
public static class DailyQuestSummaryController
{
    public static void Show(DailyRaceStats stats, bool forceLose) { }
}
