namespace Ziriv.Game.Tables;

/// <summary>One colour that a bike can be painted in; its price is the bike's <c>colours_price</c> at the same place.</summary>
[Spreadsheets("bike_paints_tsv", 3, SpreadsheetsDataType.list, "1460382917", "motorcycles")]
public sealed class bike_paints_tsv
{
    public int car_id;
    public int color_id;

    /// <summary>Six hexadecimal digits.</summary>
    public string paint = "";
}
