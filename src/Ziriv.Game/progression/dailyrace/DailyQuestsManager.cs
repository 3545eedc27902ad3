namespace Ziriv.Game.Progression;

/// <summary>The daily race.</summary>
[Placeholder]
public static class DailyQuestsManager
{
    public static DailyQuestMissionInfo? Mission => null;

    public static void Init() { }

    public static MissionBase[] GetMissionBases() => [];

    public static void LoseDaily() { }
}
