namespace Ziriv.Game.Progression;

/// <summary>What a daily race asks, in words: its first target, or else to beat the rival. The card, the start and the summary say it alike.</summary>
public static class DailyGoal
{
    public static (string Id, object[] Args) Of(daily_quests_race_tsv row) => row switch
    {
        { overtake_mission: > 0 } => ("near_miss_quest_daily", [row.overtake_mission, row.finish_distance]),
        { one_wheel_mission: > 0 } => ("one_wheel_quest_daily", [row.one_wheel_mission]),
        { wrong_way_mission: > 0 } => ("wrong_way_quest_daily", [row.wrong_way_mission]),
        _ => ("opponent_quest_daily", []),
    };

    /// <summary>The goal of the race about to be ridden, if a daily race is on.</summary>
    public static (string Id, object[] Args)? Today => DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo is { } row ? Of(row) : null;

    public static string Text(daily_quests_race_tsv row) => Of(row) switch
    {
        (var id, { Length: 0 }) => Translations.Get(id),
        var (id, args) => LocalizationManager.GetText(id, args),
    };
}
