namespace Ziriv.Game.Progression;

/// <summary>Which two items are offered to a player who is short of so much.</summary>
public static class TargetedOffers
{
    public static ShopItemParameters[] For(int missing, CurrencyType currency) =>
        [.. ShopControllerNew.GetTargetedGamesOffers(missing, currency).OfType<ShopItemParameters>().Where(item => !item.IsUsedUp)];
}
