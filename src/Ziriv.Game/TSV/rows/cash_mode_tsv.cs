/*
 * Sets a stage's payments for distance, near misses, speed and wrong-way riding, all in whole
 * numbers.
 */
namespace Ziriv.Game.Tables;

/// <summary>What riding pays on a stage.</summary>
[Spreadsheets("cash_mode_tsv", 3, SpreadsheetsDataType.list, "1226517241", "other")]
public sealed class cash_mode_tsv
{
    public int stage_id;
    public int stage_mode;
    public int cash_distance;
    public int cash_near_miss;
    public int cash_fast;
    public int cash_wrong_way;
}
