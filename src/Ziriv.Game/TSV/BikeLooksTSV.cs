namespace Ziriv.Game.Tables;

/// <summary>The colours and decals of the bikes: tables of our own, beside those that come from the designers' sheets.</summary>
public sealed class BikeLooksTSV
{

    public List<bike_paints_tsv> bike_paints_tsv = [];
    public List<bike_decals_tsv> bike_decals_tsv = [];
}
