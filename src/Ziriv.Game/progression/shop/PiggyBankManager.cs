namespace Ziriv.Game.Progression;

/// <summary>Puts a share of every income aside, on top of the income itself, and gives it all back when its item is taken.</summary>
public static class PiggyBankManager
{
    public const string IapId = "piggybank";

    private static ShopItemParameters? _piggy_iap;

    /// <summary>The button on show that says what the bank holds.</summary>
    public static PiggyBankButton? button { get; set; }

    public static PiggyBankRemoteConfig? remoteConfig => RemoteConfig.configValues.piggybank_json;

    /// <summary>Remote changes wait until the item is in the shop's list.</summary>
    public static bool remoteConfigWaiting => remoteConfig is not null && piggy_iap is null;

    /// <summary>The item whose taking breaks the bank, and whose bonus column is the share.</summary>
    public static ShopItemParameters? piggy_iap => _piggy_iap is { iap_id: IapId } ? _piggy_iap : _piggy_iap = ShopManager.Instance.iapList.Find(item => item.bundle_id == IapId) ?? ShopManager.Item(IapId);

    /// <summary>What breaking the bank would add to the balance.</summary>
    public static decimal Worth => SubscriptionManager.GetSubSoftMultiplied(ShopManager.GetMoney(CurrencyType.piggyBank));

    public static void SoftGained(decimal amount)
    {
        if (piggy_iap is { } item)
        {
            ShopManager.CreditBalance(Math.Ceiling(amount * item.percentage_bonus_soft / 100), SourceOfFunds.iap, CurrencyType.piggyBank);
            RefreshButton();
        }
    }

    public static void Bought()
    {
        var saved = ShopManager.GetMoney(CurrencyType.piggyBank);
        ShopManager.DebitBalance(saved, CurrencyType.piggyBank);
        // The bank's window stands in the middle of the screen, and the coins fly from it.
        ShopManager.CreditBalance(saved, SourceOfFunds.iap, CurrencyType.soft, addToPiggyBank: false, flyFrom: Vector3.Zero);
        Global.Piggy_soft += (int)saved;
    }

    public static bool Buy()
    {
        ShopManager.Buy(piggy_iap!);
        return true;
    }

    public static string GetCost() => piggy_iap is { } item ? ShopManager.GetPrice(item.bundle_id) : "";

    public static void RefreshButton()
    {
        if (button.IsAlive() && button.Owner.IsActive)
        {
            button.Refresh();
        }
    }
}
