namespace Ziriv.Game.Tables;

/// <summary>The colours and decals of each bike. Colour 0 is the bike's own, and decal 0 is none.</summary>
public sealed partial class TSV
{
    /// <summary>Apart from the tables that the sheets fill.</summary>
    public const string LooksFolder = "tables/looks";

    public BikeLooksTSV looks => field ??= TableReader.Read<BikeLooksTSV>(folder: LooksFolder);

    public int GetColorsCount(int ID) => Bike(ID).colours_price.Count;

    /// <summary>The bike's own colour for a colour it lacks, so an old choice never leaves it unpainted.</summary>
    public Color GetPaint(int ID, int colorID) =>
        (looks.bike_paints_tsv.Find(row => row.car_id == ID && row.color_id == colorID) ?? looks.bike_paints_tsv.Find(row => row.car_id == ID && row.color_id == 0)) is { } row
            ? Color.Hex(Convert.ToUInt32(row.paint, 16))
            : Color.White;

    /// <summary>Counting decal 0, which is none.</summary>
    public int GetDecalsCount(int ID) => 1 + looks.bike_decals_tsv.Count(row => row.car_id == ID);

    /// <summary>None for decal 0, and for one the bike lacks.</summary>
    public Decal? GetDecal(int ID, int decalID) => looks.bike_decals_tsv.Find(row => row.car_id == ID && row.decal_id == decalID) is { } row
        ? new Decal(row.art, row.art, row.price, Vector2.Zero) { Place = row.place, Ink = Color.Hex(Convert.ToUInt32(row.ink, 16)), Turns = row.turns }
        : null;

    public int GetDecalPrice(int ID, int decalID) => GetDecal(ID, decalID)?.Price ?? 0;
}
