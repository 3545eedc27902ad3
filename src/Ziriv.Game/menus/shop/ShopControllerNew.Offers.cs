using System.Text.Json;

namespace Ziriv.Game.Menus;

/// <summary>The two items offered to a player who is short of so much.</summary>
public sealed partial class ShopControllerNew
{
    public static List<TargetedOffer> hardTargetedOffers = [];
    public static List<TargetedOffer> softTargetedOffers = [];

    private static bool targetedOffersLoaded;

    public static void LoadTargetedOffers()
    {
        hardTargetedOffers = LoadTargetedOffersFromJson("Kelvo50v4_hard_offers");
        softTargetedOffers = LoadTargetedOffersFromJson("Kelvo50v4_soft_offers");
        targetedOffersLoaded = true;
    }

    /// <summary>One offer for each element, in file order: the range of a missing amount, and two bundles.</summary>
    public static List<TargetedOffer> LoadTargetedOffersFromJson(string textAssetPath)
    {
        using var document = JsonDocument.Parse(ContentFiles.ReadText($"settings/{textAssetPath}.json") ?? "[]");
        return [.. document.RootElement.EnumerateArray().Select(First).Select(offer =>
        {
            var range = Array.ConvertAll((offer.TryGetProperty("hard", out var hard) ? hard : offer.GetProperty("soft")).GetString()!.Split(';'), int.Parse);
            var bundle = offer.GetProperty("bundle");
            return new TargetedOffer(range[0], range[1], bundle[0].GetString()!, bundle[1].GetString()!);
        })];
    }

    /// <summary>The first offer whose range holds the missing amount, else the last; a bundle that names no item leaves its place empty.</summary>
    public static ShopItemParameters?[] GetTargetedGamesOffers(int missingMoney, CurrencyType currencyType)
    {
        if (!targetedOffersLoaded)
        {
            LoadTargetedOffers();
        }

        var offers = currencyType == CurrencyType.hard ? hardTargetedOffers : softTargetedOffers;
        if (offers.Count == 0)
        {
            return [];
        }

        var offer = offers.FirstOrDefault(candidate => candidate.InRange(missingMoney), offers[^1]);
        return [GetBundle(offer.Bundle1), GetBundle(offer.Bundle2)];
    }

    /// <summary>The first element of an array, or the value of the first member of an object.</summary>
    public static JsonElement First(JsonElement container) => container.ValueKind == JsonValueKind.Object ? container.EnumerateObject().First().Value : container[0];

    /// <summary>An inclusive range of a missing amount, and the bundles of the two items offered for it.</summary>
    public sealed record TargetedOffer(int rangeMin, int rangeMax, string Bundle1, string Bundle2)
    {
        public bool InRange(int money) => rangeMin <= money && money <= rangeMax;
    }
}
