/*
 * Gives the experience for winning or losing the daily race with the same race_id.
 */
namespace Ziriv.Game.Tables;

/// <summary>Experience for a daily race.</summary>
[Spreadsheets("level_up_events_daily_tsv", 3, SpreadsheetsDataType.list, "1966128156", "level_up")]
public sealed class level_up_events_daily_tsv
{
    public int race_id;
    public int exp_win_daily;
    public int exp_lose_daily;
}
