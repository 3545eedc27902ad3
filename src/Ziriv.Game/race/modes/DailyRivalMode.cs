namespace Ziriv.Game.Race;

/// <summary>
/// The rival of a daily race whose row names one: it rides the race's length beside the player, and the player must
/// cross the line first. The daily race stays a race without a mode of its own; this only places and starts its rival.
/// </summary>
public sealed class DailyRivalMode : ModesGameBase<DailyRivalMode>
{
    /// <summary>The race's own row, so that a daily race without one never takes the rival of an earlier race.</summary>
    private static daily_quests_race_tsv? Row => Race.dailyQuestMissionInfo?.dailyQuestRaceInfo;

    public override float Distance => Row?.finish_distance ?? 0;

    public override bool Complete() => PlayerWinRace();

    public override int ExperienceShown(bool won) => 0;

    protected override int[] Prepare(int stage) => Row is { id_ai: > 0 } row ? [row.id_ai] : [];
}
