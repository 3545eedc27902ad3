namespace Ziriv.Game.Services;

/// <summary>What the shop screen has counted since the last report.</summary>
public static class ShopVisits
{
    public static int Count { get; set; }

    public static float Seconds { get; set; }

    /// <summary>The ids of the special offers.</summary>
    public static HashSet<string> OffersShown { get; } = [];

    public static void Clear()
    {
        (Count, Seconds) = (0, 0);
        OffersShown.Clear();
    }
}
