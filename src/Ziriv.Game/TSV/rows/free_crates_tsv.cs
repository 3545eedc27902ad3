/*
 * Backs FreeGiftData as a single record that remote values may change in memory.
 */
namespace Ziriv.Game.Tables;

/// <summary>Which stages give a case.</summary>
[Spreadsheets("free_crates_tsv", 3, SpreadsheetsDataType.valueHorizontal, "1378959089", "free")]
public sealed class free_crates_tsv
{
    /// <summary>
    /// Stages from one case to the next; 0 gives none.
    /// </summary>
    public int stage_gift_counter;
    public int stage_gift_start_id;
    public int crate_id;
}
