/*
 * Gives the experience for winning or losing at the duel level with the same multiplayer_id.
 */
namespace Ziriv.Game.Tables;

/// <summary>Experience for a duel.</summary>
[Spreadsheets("level_up_events_multi_tsv", 3, SpreadsheetsDataType.list, "612916660", "level_up")]
public sealed class level_up_events_multi_tsv
{
    public int multiplayer_id;
    public int exp_multi_win;
    public int exp_multi_lose;
}
