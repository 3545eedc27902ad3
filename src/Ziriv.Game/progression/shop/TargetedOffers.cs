using System.Text.Json;

namespace Ziriv.Game.Progression;

/// <summary>Which two items are offered to a player who is short of so much, or who keeps losing.</summary>
public static class TargetedOffers
{
    public static ShopItemParameters[] For(int missing, CurrencyType currency) =>
        [.. ShopControllerNew.GetTargetedGamesOffers(missing, currency).OfType<ShopItemParameters>().Where(item => !item.IsUsedUp)];

    /// <summary>None while the losses are too few, or when the remote text cannot be read.</summary>
    public static ShopItemParameters[] AfterLosses(int losses)
    {
        try
        {
            using var document = JsonDocument.Parse(RemoteConfig.configValues.special_loser_boost);
            var offer = First(First(document.RootElement));
            return int.TryParse(offer.GetProperty("loses").GetString(), out var needed) && losses >= needed ? ItemsOf(offer) : [];
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
        {
            return [];
        }
    }

    private static JsonElement First(JsonElement container) => ShopControllerNew.First(container);

    private static ShopItemParameters[] ItemsOf(JsonElement offer) =>
        [.. Enumerable.Range(0, 2).Select(place => ShopControllerNew.GetBundle(offer.GetProperty("bundle")[place].GetString()!)).OfType<ShopItemParameters>().Where(item => !item.IsUsedUp)];
}
