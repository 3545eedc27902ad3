namespace Ziriv.Game.Ads;

/// <summary>The most mature advertising that the player may be shown.</summary>
public enum AdContentFiltering
{
    None,
    G,
    PG,
    T,
    MA,
}
