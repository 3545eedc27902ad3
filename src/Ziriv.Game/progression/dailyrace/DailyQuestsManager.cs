namespace Ziriv.Game.Progression;

/// <summary>The daily race.</summary>
[Placeholder]
public static class DailyQuestsManager
{
    public static DailyQuestMissionInfo? Mission => null;

    public static void Init() { }

    public static MissionBase[] GetMissionBases() => [];

    public static void LoseDaily() { }

    /// <summary>Whether today's daily race is spent and the next one is still to come.</summary>
    public static bool WaitForDaily() => false;
}
