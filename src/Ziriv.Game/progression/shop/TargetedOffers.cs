using System.Text.Json;

namespace Ziriv.Game.Progression;

/// <summary>Which two items are offered to a player who is short of so much, or who keeps losing.</summary>
public static class TargetedOffers
{
    public static ShopItemParameters[] For(int missing, CurrencyType currency)
    {
        using var document = JsonDocument.Parse(ContentFiles.ReadText($"settings/Kelvo50v4_{currency}_offers.json") ?? "[]");
        var offers = document.RootElement.EnumerateArray().Select(First).ToList();
        return offers.Count == 0 ? [] : ItemsOf(offers.FirstOrDefault(Covers, offers[^1]));

        bool Covers(JsonElement offer)
        {
            var range = Array.ConvertAll((offer.TryGetProperty("hard", out var hard) ? hard : offer.GetProperty("soft")).GetString()!.Split(';'), int.Parse);
            return range[0] <= missing && missing <= range[1];
        }
    }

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

    private static JsonElement First(JsonElement container) => container.ValueKind == JsonValueKind.Object ? container.EnumerateObject().First().Value : container[0];

    private static ShopItemParameters[] ItemsOf(JsonElement offer) =>
        [.. Enumerable.Range(0, 2).Select(place => ShopControllerNew.GetBundle(offer.GetProperty("bundle")[place].GetString()!)).OfType<ShopItemParameters>().Where(item => !item.IsUsedUp)];
}
