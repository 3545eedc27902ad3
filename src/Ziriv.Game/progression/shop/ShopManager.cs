namespace Ziriv.Game.Progression;

/// <summary>The catalogue of the shop, and the taking of its items.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    public static bool IsInitialized => Instance.iapList.Count > 0;

    public List<ShopItemParameters> iapList { get; } = [];

    /// <summary>
    /// Raised after an item has been taken through <see cref="Buy"/>. An item paid for on the spot with coins or gems
    /// does not raise it, so the shop's row stays where the player had scrolled it.
    /// </summary>
    public static event Action<ShopItemParameters>? purchaseSuccess;

    /// <summary>Raised once the shop's items are ready.</summary>
    public static event Action? InitShopAction;

    public static ShopItemParameters? Item(string iapId) => Instance.iapList.Find(item => item.iap_id == iapId);

    /// <summary>No item costs real money: a gift is free, and an item priced in a currency shows that price.</summary>
    public static string GetPrice(string bundleId) =>
        Instance.iapList.Find(item => item.bundle_id == bundleId) is { IsGift: false, currency_type: ShopCurrencyType.soft or ShopCurrencyType.hard } priced
            ? LanguageCulture.Format($"{priced.Price.Amount:N0}")
            : Translations.Get("price_free");

    /// <summary>Takes the one item of the garage's tab: a life more for the selected bike.</summary>
    public static void BuyLife() => Buy(Instance.iapList.Single(item => item.shop_bookmark == ShopItemTabs.garage));

    /// <summary>
    /// Grants a gift, and switches on what it unlocks. Nothing is paid, so the take succeeds, except that a once-only
    /// item already taken is not given again, as a store sells it once: a tap that lands on its card while the first
    /// take's coins still fly gets nothing.
    /// </summary>
    public static bool Buy(ShopItemParameters item)
    {
        if (item.IsUsedUp)
        {
            return false;
        }

        if (item.isSub)
        {
            SubscriptionManager.Activate(item);
            AnalyticsManager.subscription_iap(item);
        }
        else if (item.iap_id == PiggyBankManager.IapId)
        {
            AnalyticsManager.piggybank_iap();
            PiggyBankManager.Bought();
        }
        else if (item.iap_id == NoAdsManager.IapId)
        {
            NoAdsManager.Bought();
        }

        if (item.case_id > 0)
        {
            AnalyticsManager.case_premium();
        }

        ShopControllerNew.NewPurchase();
        ShopControllerNew.firstPurchese = true;
        Deliver(item);
        MenuController.Instance?.entry.OfferFirstPurchaseBonus();
        purchaseSuccess?.Invoke(item);
        return true;
    }

    /// <summary>Grants an item that has been paid for.</summary>
    public static void Deliver(ShopItemParameters item)
    {
        var (contents, tierBefore) = (item.Contents, TSV.Instance.GetVipModeLevelCap().id_vip);
        AnalyticsManager.buy(item);
        CreditBalance(item.piggybank_sub, SourceOfFunds.iap, CurrencyType.piggyBank);
        contents.Grant(SourceOfFunds.iap, flyFrom: Vector3.Zero, paysForOwnedBike: false);
        AnalyticsManager.vip(tierBefore, TSV.Instance.GetVipModeLevelCap().id_vip);
        if (item.shop_bookmark == ShopItemTabs.garage)
        {
            MenuController.Instance?.garageController.UpgradeLife();
        }

        if (contents.Bike > 0)
        {
            MenuController.ShowNewBike(contents.Bike);
            MenuController.Instance?.entry.OfferNextSpecialPack();
        }

        item.Buy();
    }

    public void Init()
    {
        iapList.AddRange(TSV.Instance.GetAllItemsShop());
        SubscriptionManager.refreshed = true;
        InitShopAction?.Invoke();
    }

    protected override void OnEnable() => RemoteConfig.FetchConfigCompletedEvent += UpdateRemoteConfigValues;

    protected override void OnDisable() => RemoteConfig.FetchConfigCompletedEvent -= UpdateRemoteConfigValues;

    private static void UpdateRemoteConfigValues()
    {
        if (RemoteConfig.configValues.bundle_shop is { } bundleShop)
        {
            Instance.StartRoutine(FetchProduct(bundleShop));
        }

        RemoteConfig.configValues.piggybank_json?.Apply();
        RemoteConfig.configValues.subscription_json?.Apply();
    }

    /// <summary>Overrides the items as the remote configuration says, once the list of items exists.</summary>
    private static IEnumerator FetchProduct(FirebaseShopItemParameters bundleShop)
    {
        while (Instance.iapList.Count == 0)
        {
            yield return null;
        }

        foreach (var change in bundleShop.shopItemParameters ?? [])
        {
            if (Item(change.iapID ?? "") is { } item)
            {
                if (change.car_model_id >= 0)
                {
                    item.SetCar(change.car_model_id);
                }

                (item.bundle_id, item.isActive, item.cost_money) = (change.bundleID ?? item.bundle_id, change.isActive, change.cost_money > -1 ? change.cost_money : item.cost_money);
                (item.case_id, item.hard_amount, item.soft_amount) = (Or(change.case_id, item.case_id), Or(change.hard_amount, item.hard_amount), Or(change.soft_amount, item.soft_amount));
                (item.currency_type, item.vip_points_amount) = ((ShopCurrencyType)Or(change.currency_type, (int)item.currency_type), Or(change.vip_points_amount, item.vip_points_amount));
            }
        }

        static int Or(int remote, int own) => remote >= 0 ? remote : own;
    }
}
