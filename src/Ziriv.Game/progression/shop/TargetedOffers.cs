using System.Text.Json;

namespace Ziriv.Game.Progression;

/// <summary>Which two items are offered to a player who is short of so much.</summary>
public static class TargetedOffers
{
    public static ShopItemParameters[] For(int missing, CurrencyType currency)
    {
        using var document = JsonDocument.Parse(ContentFiles.ReadText($"settings/Kelvo50v4_{currency}_offers.json") ?? "[]");
        var offers = document.RootElement.EnumerateArray().Select(container => container[0]).Select(offer => (
            Range: Array.ConvertAll(offer.GetProperty($"{currency}").GetString()!.Split(';'), int.Parse),
            Bundles: offer.GetProperty("bundle").Deserialize<string[]>())).ToList();
        var chosen = offers.FirstOrDefault(offer => offer.Range[0] <= missing && missing <= offer.Range[1], offers.LastOrDefault());
        return [.. (chosen.Bundles ?? []).Select(ShopControllerNew.GetBundle).OfType<ShopItemParameters>()];
    }
}
