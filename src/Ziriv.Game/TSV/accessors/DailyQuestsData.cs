/*
 * Reads the streak's days from the loaded table, taking idDaily as a row position from 0.
 */
namespace Ziriv.Game.Tables;

/// <summary>The days of the daily-race streak.</summary>
public static class DailyQuestsData
{
    private static List<daily_quests_tsv> Days => TSV.Instance.file.daily_quests_tsv;

    public static int GetDaysInRow() => Days.Count;

    public static int GetRowDays(int idDaily) => Days[idDaily].row_days;

    /// <summary>
    /// The row holds a single car id, wrapped here as a one-item array.
    /// </summary>
    public static string[] GetCarId(int idDaily) => [Days[idDaily].car_id];

    /// <summary>
    /// A fresh array, so callers cannot alter the row's list.
    /// </summary>
    public static int[] GetRaceId(int idDaily) => [.. Days[idDaily].race_id];

    public static int[] GetRewardDailyId(int idDaily) => [.. Days[idDaily].reward_daily_id];

    public static int GetDailyCooldown(int idDaily) => Days[idDaily].daily_cooldown;
}
