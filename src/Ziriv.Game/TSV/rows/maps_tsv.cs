namespace Ziriv.Game.Tables;

/// <summary>A setting's price and the width of its road.</summary>
[Spreadsheets("maps_tsv", 3, SpreadsheetsDataType.list, "197067098", "other")]
public sealed class maps_tsv
{
    public int map_id;
    public int map_price;
    public float line_width;
    public float curb;
}
