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

    /// <summary>
    /// The time the race starts with, and whether gates on the way add to it: the goal is met against this clock, so
    /// the card and the start say it beside the goal.
    /// </summary>
    public static (string Id, object[] Args)? ClockOf(daily_quests_race_tsv row) => row.stage_starting_time > 0
        ? (row.timepoint_time.Count > 0 ? "daily_goal_clock_gates" : "daily_goal_clock", [LanguageCulture.Format($"{row.stage_starting_time:0.#}")])
        : null;

    /// <summary>The row of the race about to be ridden, if a daily race is on.</summary>
    public static daily_quests_race_tsv? TodayRow => DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo;

    /// <summary>The goal of the race about to be ridden, if a daily race is on.</summary>
    public static (string Id, object[] Args)? Today => TodayRow is { } row ? Of(row) : null;

    public static string Text(daily_quests_race_tsv row) => Say(Of(row));

    /// <summary>The goal and, on a line of its own, its clock.</summary>
    public static string Briefing(daily_quests_race_tsv row) => ClockOf(row) is { } clock ? $"{Text(row)}\n{Say(clock)}" : Text(row);

    private static string Say((string Id, object[] Args) text) => text switch
    {
        (var id, { Length: 0 }) => Translations.Get(id),
        var (id, args) => LocalizationManager.GetText(id, args),
    };
}
