namespace Ziriv.Game.Tables;

/// <summary>One decal that a bike can wear. Decal 0 of every bike is none, and free.</summary>
public sealed class bike_decals_tsv
{
    public int car_id;
    public int decal_id;

    /// <summary>White on clear; the ink tints it. Its right edge goes to the bike's front.</summary>
    public Sprite art = null!;
    public DecalPlace place;

    /// <summary>Six hexadecimal digits.</summary>
    public string ink = "";

    /// <summary>Turned to face forward on both sides, as flames are; a picture with figures is never turned.</summary>
    public bool turns;
    public int price;
}

/// <summary>Where on the bodywork a decal sits, on both sides.</summary>
public enum DecalPlace
{
    tank,
    fairing,
    tail,
    panel,
}
