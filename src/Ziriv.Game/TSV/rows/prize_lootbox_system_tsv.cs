namespace Ziriv.Game.Tables;

/// <summary>A prize that a case may hold.</summary>
public sealed class prize_lootbox_system_tsv
{
    public int prize_id;
    public int prize_grap_id;
    public int type_id;
    public int type_amount;
    public float drop_chance;
}
