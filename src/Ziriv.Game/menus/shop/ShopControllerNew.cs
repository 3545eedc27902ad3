namespace Ziriv.Game.Menus;

/// <summary>The shop screen: a bar of tabs over a row of cards.</summary>
public sealed class ShopControllerNew : MenuWindow
{
    public static Action? initItem;

    /// <summary>Raised whenever an item has been taken.</summary>
    public static Action? buyItem;

    public ScrollArea swipeController = null!;
    public SceneObject container = null!;
    public SceneObject emptyBox = null!;
    public SceneObject adRewardsPanel = null!;
    public SceneObject vipPanel = null!;
    public SceneObject freeGoldCard = null!;
    public Template<ShopItemController> standardPattern = null!;
    public Template<ShopItemController> specialPackPattern = null!;
    public float margin;
    public float screenWidth;

    public static bool firstPurchese { get => Global.IsSet("firstPurchese_1"); set => Preferences.SetInt("firstPurchese_1", value ? 1 : 0); }

    public static bool firstPurcheseClaim { get => Global.IsSet("firstPurcheseClaim_1"); set => Preferences.SetInt("firstPurcheseClaim_1", value ? 1 : 0); }

    public static IEnumerable<ShopItemParameters> SpecialPacks => ItemsOn(ShopItemTabs.special_pack).Where(item => !item.isSub && item.IsAvailable());

    /// <summary>Whether the shop's button should wear its badge.</summary>
    public static bool IsWorthAVisit => (FreeGoldForAd.isActive && FreeGoldForAd.timerAsset.Completed)
        || ItemsOn(ShopItemTabs.casePack).Any(item => item.IsFreeCase) || SpecialPacks.Any(pack => pack.isNew());

    public ShopItemTabs targetTabs { get; private set; }

    /// <summary>When the shop was first opened.</summary>
    private static DateTime timeInit => ShopItemParameters.SavedTimeOr("_TimeInitShop", () => Clock.Now);

    public static void NewPurchase() => Global.AddToScore("_prefsDataCountBuy", 1);

    public static int GetCountPurchese() => Preferences.GetInt("_prefsDataCountBuy");

    public static ShopItemParameters? GetBundle(string bundle) => ShopManager.Instance.iapList.Find(item => item.bundle_id == bundle);

    public static bool ShowTutorial() => Global.TutorialProgress == 2;

    public static void FinishShopTutorial()
    {
        if (ShowTutorial())
        {
            AnalyticsManager.tut_case_open();
            (Global.TutorialProgress, Global.FinisShopTutorial, CaseWindows.tutorialCase) = (3, true, true);
        }
    }

    /// <summary>Among the packs of the remote offer version: 0 has the plain ones, any other has the "_a" twins of 10 to 14.</summary>
    public static ShopItemParameters? Costliest(IEnumerable<ShopItemParameters> packs) => packs.Where(pack => RemoteConfig.configValues.offer_ver == 0
        ? !pack.iap_id.EndsWith("_a")
        : pack.iap_id.EndsWith("_a") || !Enumerable.Range(10, 5).Any(number => pack.iap_id.Contains($"{number}"))).MaxBy(pack => pack.cost_money);

    public void RefreshMenu(ShopItemTabs tab)
    {
        targetTabs = tab;
        foreach (var card in container.Children.Where(card => card != freeGoldCard))
        {
            card.SetActive(false);
            card.Destroy();
        }

        adRewardsPanel.SetActive(tab == ShopItemTabs.adRewards);
        vipPanel.SetActive(tab == ShopItemTabs.vip);
        freeGoldCard.SetActive(tab == ShopItemTabs.hard && FreeGoldForAd.isActive);
        if (tab == ShopItemTabs.special_pack)
        {
            AddStageGifts();
        }

        foreach (var item in ItemsOn(tab).Where(IsListed).OrderBy(item => item.isSub))
        {
            (tab == ShopItemTabs.special_pack ? specialPackPattern : standardPattern).Spawn(container).Init(item, inShop: true);
        }

        var width = container.Children.Where(card => card.ActiveSelf).Sum(card => card.Require<SpriteRenderer>().Size.X + margin) - margin;
        swipeController.Owner.SetActive(width > 0);
        emptyBox.SetActive(width <= 0 && tab is not (ShopItemTabs.adRewards or ShopItemTabs.vip));
        (container.LocalX, swipeController.Travel, swipeController.Offset) = (-Math.Min(width, screenWidth) / 2, width - screenWidth, 0);
    }

    public void Refresh() => RefreshMenu(targetTabs);

    /// <summary>However the shop is left, the menu gives back the pane that it covered.</summary>
    public override void Dismiss()
    {
        MenuController.Instance.BackShop();
        StageMenu.selectMode?.Invoke(); // What was bought may have opened the VIP race.
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShopVisits.Count++;
        _ = timeInit;
        buyItem += Refresh;
        RefreshMenu(ShopItemTabs.adRewards);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        buyItem -= Refresh;
        if (MenuController.Instance?.garageController is { IsLive: true } garage)
        {
            garage.Refresh();
        }
    }

    protected override void OnUpdate()
    {
        ShopVisits.Seconds += Time.Delta;
    }

    private static IEnumerable<ShopItemParameters> ItemsOn(ShopItemTabs tab) => ShopManager.Instance.iapList.Where(item => item.shop_bookmark == tab);

    private static bool IsListed(ShopItemParameters item) => item.shop_bookmark == ShopItemTabs.casePack
        ? item.ShowCase(timeInit)
        : item.IsAvailable() && !(item.isSub && (SubscriptionManager.disabled || SubscriptionManager.IsActive(item.iap_id)));

    private void AddStageGifts()
    {
        if (StageGifts.WaitingBike > 0)
        {
            standardPattern.Spawn(container).InitGift("free_bike_title", new Prize(Bike: StageGifts.WaitingBike), StageGifts.ClaimBike + (Action)Refresh);
        }

        foreach (var (stage, box) in StageGifts.WaitingCases)
        {
            standardPattern.Spawn(container).InitGift("free_gift", new Prize(Case: box), (() => StageGifts.ClaimCase(stage)) + (Action)Refresh);
        }

        ShopVisits.OffersShown.UnionWith(SpecialPacks.Select(pack => pack.iap_id));
    }
}
