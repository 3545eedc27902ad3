/*
 * Describes one set of whole-number counters for entry and in-game advertising, not a list of
 * rows, as its valueHorizontal kind marks.
 */
namespace Ziriv.Game.Tables;

/// <summary>The counters that pace advertising.</summary>
[Spreadsheets("ads_management_tsv", 3, SpreadsheetsDataType.valueHorizontal, "229989792", "other")]
public sealed class ads_management_tsv
{
    public int entry_session_counter;
    public int ingame_session_counter;
    public int ingame_rotation_start;
    public int ingame_rotation_counter;
    public int ingame_move_forward;
    public int no_ads_counter;
}
