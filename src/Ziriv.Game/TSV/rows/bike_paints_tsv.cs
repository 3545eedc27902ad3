namespace Ziriv.Game.Tables;

/// <summary>One colour that a bike can be painted in; its price is the bike's <c>colours_price</c> at the same place.</summary>
public sealed class bike_paints_tsv
{
    public int car_id;
    public int color_id;

    /// <summary>Six hexadecimal digits.</summary>
    public string paint = "";
}
