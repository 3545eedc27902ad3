namespace Ziriv.Game.Tables;

/// <summary>Experience for one level of a VIP setting.</summary>
[Spreadsheets("level_up_events_vip_tsv", 3, SpreadsheetsDataType.list, "1992625085", "level_up")]
public sealed class level_up_events_vip_tsv
{
    public int vip_diff;
    public int exp_vip_win;
    public int exp_vip_lose;
}
