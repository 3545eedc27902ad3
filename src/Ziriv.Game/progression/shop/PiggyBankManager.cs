namespace Ziriv.Game.Progression;

/// <summary>Puts a share of every income aside, on top of the income itself.</summary>
public static class PiggyBankManager
{
    public const string IapId = "piggybank";

    /// <summary>What breaking the bank would add to the balance.</summary>
    public static decimal Worth => SubscriptionManager.GetSubSoftMultiplied(ShopManager.GetMoney(CurrencyType.piggyBank));

    public static void SoftGained(decimal amount) =>
        ShopManager.CreditBalance(Math.Ceiling(amount * (ShopManager.Item(IapId)?.percentage_bonus_soft ?? 0) / 100), SourceOfFunds.iap, CurrencyType.piggyBank);

    public static void Bought()
    {
        var saved = ShopManager.GetMoney(CurrencyType.piggyBank);
        ShopManager.DebitBalance(saved, CurrencyType.piggyBank);
        ShopManager.CreditBalance(saved, SourceOfFunds.iap, CurrencyType.soft, addToPiggyBank: false);
        Global.Piggy_soft += (int)saved;
    }
}
