namespace Ziriv.Game.Tables;

/// <summary>A prize that a case may hold.</summary>
[Spreadsheets("prize_lootbox_system_tsv", 3, SpreadsheetsDataType.list, "1551084191", "lootbox")]
public sealed class prize_lootbox_system_tsv
{
    public int prize_id;
    public int prize_grap_id;
    public int type_id;
    public int type_amount;
    public float drop_chance;
}
