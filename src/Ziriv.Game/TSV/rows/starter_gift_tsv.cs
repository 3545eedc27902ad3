namespace Ziriv.Game.Tables;

/// <summary>The starter gift: row 0 without a video, row 1 with one.</summary>
[Spreadsheets("starter_gift_tsv", 3, SpreadsheetsDataType.list, "472322087", "other")]
public sealed class starter_gift_tsv
{
    public int ad_watch;
    public int soft_start;
    public int hard_start;
    public int car_id;
}
