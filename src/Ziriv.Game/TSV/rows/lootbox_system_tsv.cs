/*
 * Describes a case by its type, costs, prize ids and free timer, with bonus prizes in a list of
 * their own.
 */
namespace Ziriv.Game.Tables;

/// <summary>A case.</summary>
[Spreadsheets("lootbox_system_tsv", 3, SpreadsheetsDataType.list, "1089952666", "lootbox")]
public sealed class lootbox_system_tsv
{
    public int box_id;
    public int box_grap_id;
    public int box_type;
    public int box_hard_cost;
    public float box_iap_cost;
    public List<int> prize_id = [];
    public List<int> prize_id_bonus = [];
    public int free_timer;
}
