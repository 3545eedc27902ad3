namespace Ziriv.Game.Menus;

/// <summary>The shop screen: a bar of tabs over a row of cards, each tab built by its own builder.</summary>
public sealed partial class ShopControllerNew : MenuWindow
{
    public const string prefsDataTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string prefsDataCountBuy = "_prefsDataCountBuy";
    public const string firstPurchesePrefs = "firstPurchese_1";
    public const string firstPurcheseClaimPrefs = "firstPurcheseClaim_1";

    public static Action? initItem;

    /// <summary>Raised whenever an item has been taken.</summary>
    public static Action? buyItem;

    /// <summary>Raised when the guide's shop step ends.</summary>
    public static Action? endTutorial;

    /// <summary>How often, and for how many seconds, the shop was open since the last report, and which special packs it showed.</summary>
    public static int shopEntryCount;
    public static float shopEntryTimer;
    public static readonly HashSet<string> shopShownSpecials = [];

    public ShopControllerSwipe swipeController = null!;
    public SceneObject container = null!;
    public SceneObject emptyBox = null!;
    public SceneObject adRewardsPanel = null!;

    /// <summary>The same ladder with the offerwalls beside it, where the configuration puts them in the shop.</summary>
    public SceneObject adRewardsPanelOfferWall = null!;

    /// <summary>Over the back button while the guide's free case is due.</summary>
    public SceneObject tutorialBack = null!;
    public Template vipModePattern = null!;
    public Template<ShopAdForGoldItemController> freeGoldStandardPattern = null!;
    public Template offerwallPattern = null!;
    public Template<ShopItemController> standardPattern = null!;
    public Template<ShopItemController> specialPack5itemsPattern = null!;
    public Template<ShopItemController> specialPack3itemsPattern = null!;
    public Template<ShopItemController> subscriptionPattern = null!;
    public Template<ShopItemController> casePattern = null!;
    public Template<ShopItemController> casePremiumPattern = null!;
    public Template<FreeBikeShopOffer> freeBikePattern = null!;
    public Template<FreeGiftShopOffer> freeGiftPattern = null!;
    public Template superSaleBikePattern = null!;
    public Template<RaterShopOffer> raterThanksPattern = null!;
    public SceneObject specialOffers = null!;
    public SceneObject money = null!;
    public SceneObject gemes = null!;
    public SceneObject casePack = null!;
    public SceneObject vip = null!;
    public SceneObject adRewards = null!;
    public ShopItemSprite[] spritesBackground = [];
    public Sprite vipSprite = null!;
    public Sprite caseNormal = null!;
    public Sprite casePremium = null!;
    public float margin;
    public float screenWidth;

    /// <summary>The items the tabs are built from; the economy's list when none are given.</summary>
    public List<ShopItemParameters> products = [];

    public static ShopControllerNew instance { get; private set; } = null!;

    public static bool firstPurchese { get => Global.IsSet(firstPurchesePrefs); set => Preferences.SetInt(firstPurchesePrefs, value ? 1 : 0); }

    public static bool firstPurcheseClaim { get => Global.IsSet(firstPurcheseClaimPrefs); set => Preferences.SetInt(firstPurcheseClaimPrefs, value ? 1 : 0); }

    public static IEnumerable<ShopItemParameters> SpecialPacks => ItemsOn(ShopItemTabs.special_pack).Where(item => !item.isSub && item.IsAvailable());

    /// <summary>Whether the shop's button should wear its badge.</summary>
    public ShopItemTabs targetTabs { get; private set; }

    /// <summary>When the shop was first opened.</summary>
    public DateTime timeInit { get; private set; }

    public static DateTime GetTimeInit() => ShopItemParameters.SavedTimeOr("_TimeInitShop", () => Clock.Now);

    public static void BuyAction() => buyItem?.Invoke();

    public static void InitItem() => initItem?.Invoke();

    public static void NewPurchase() => Global.AddToScore(prefsDataCountBuy, 1);

    public static int GetCountPurchese() => Preferences.GetInt(prefsDataCountBuy);

    public static ShopItemParameters? GetBundle(string bundle) => ShopManager.Instance.iapList.Find(item => item.bundle_id == bundle);

    public static bool ShowTutorial() => Global.TutorialProgress == 2;

    public static bool IsNewSpecialPack() => ItemsOn(ShopItemTabs.special_pack).Any(item => item.isNew() && !item.isSub && item.isActive);

    public static bool SpecialOffersAvailable() => ItemsOn(ShopItemTabs.special_pack).Any(item => item.IsAvailable());

    public static void FinishShopTutorial()
    {
        Global.menuCaseRunning = false;
        if (ShowTutorial())
        {
            AnalyticsManager.tut_case_open();
            MenuTutorialControler.FinishCaseTutorial();
            (Global.FinisShopTutorial, CaseWindows.guidedCase) = (true, true);
            endTutorial?.Invoke();
        }
    }

    /// <summary>Offer version 0 has the plain packs; any other has the "_a" twins of 10 to 14 in their place.</summary>
    public static IEnumerable<ShopItemParameters> FilterByOfferVer(IEnumerable<ShopItemParameters> items) => items.Where(item => RemoteConfig.configValues.offer_ver == 0
        ? !item.iap_id.EndsWith("_a")
        : item.iap_id.EndsWith("_a") || !Enumerable.Range(10, 5).Any(number => item.iap_id.Contains($"{number}")));

    /// <summary>The costliest of the packs of the offer version, the first of equals.</summary>
    public static ShopItemParameters? Costliest(IEnumerable<ShopItemParameters> packs) => FilterByOfferVer(packs).MaxBy(pack => pack.cost_money);

    public static ShopItemParameters? GetPopupSpecialOffer() => Costliest(SpecialPacks.Where(pack => !pack.popuped));

    public static void ClearAllAvailableSpecialOfferPopup() => SpecialPacks.ToList().ForEach(pack => pack.popuped = true);

    public bool IsMove() => swipeController.move;

    /// <summary>The width of a row of cards that does not fit on the screen.</summary>
    public float GetOffsetScroll(Template<ShopItemController> template, int countElement, float bonusMargin)
    {
        var pitch = Width(template) + margin + bonusMargin;
        return Math.Max(pitch * countElement - (int)(screenWidth / pitch) * pitch, 0);
    }

    public void RefreshMenu(ShopItemTabs tab)
    {
        CleanContainer();
        targetTabs = tab;
        foreach (var (marker, markedTab) in new[] { (specialOffers, ShopItemTabs.special_pack), (money, ShopItemTabs.soft), (gemes, ShopItemTabs.hard), (casePack, ShopItemTabs.casePack), (vip, ShopItemTabs.vip), (adRewards, ShopItemTabs.adRewards) })
        {
            marker.SetActive(markedTab == tab);
        }

        adRewardsPanel.SetActive(tab == ShopItemTabs.adRewards && !ShowsOfferwallPanel);
        adRewardsPanelOfferWall.SetActive(tab == ShopItemTabs.adRewards && ShowsOfferwallPanel);
    }

    /// <summary>The ad-rewards tab has the offerwalls beside its ladder once the guide is over, where the configuration puts them in the shop.</summary>
    public static bool ShowsOfferwallPanel => OfferwallsManager.Shows(OfferwallsManager.ShowState.ShopOnly) && Global.TutorialProgress == 3;

    public void CleanContainer()
    {
        foreach (var card in container.Children)
        {
            card.SetActive(false);
            card.Destroy();
        }

        (swipeController.minX, swipeController.maxX, container.LocalPosition) = (0, 0, Vector3.Zero);
    }

    /// <summary>Builds the open tab again, after a purchase or when a pack runs out.</summary>
    public void Refresh() => Builder(targetTabs)?.Invoke();

    /// <summary>After an item taken through the shop's grant; which item does not matter.</summary>
    public void Refresh(ShopItemParameters product) => Refresh();

    /// <summary>The tab's builder: the one its button calls.</summary>
    public Action? Builder(ShopItemTabs tab) => tab switch
    {
        ShopItemTabs.hard => GemesClick,
        ShopItemTabs.soft => MoneyClick,
        ShopItemTabs.special_pack => SpecialOffersClick,
        ShopItemTabs.casePack => CaseClick,
        ShopItemTabs.vip => VipClick,
        ShopItemTabs.adRewards => AdRewardsClick,
        _ => null,
    };

    public void MoneyClick()
    {
        RefreshMenu(ShopItemTabs.soft);
        StandardRow(Available(ShopItemTabs.soft), _ => standardPattern, standardPattern);
    }

    /// <summary>The offerwalls, where the configuration puts them in the shop, and the free gems for a video, while they are offered, lead the row.</summary>
    public void GemesClick()
    {
        RefreshMenu(ShopItemTabs.hard);
        var offerwall = OfferwallsManager.Shows(OfferwallsManager.ShowState.ShopOnly) ? offerwallPattern.Instantiate(container) : null;
        var freeGold = FreeGoldForAd.isActive ? freeGoldStandardPattern.Spawn(container) : null;
        freeGold?.Init(FreeGoldForAd.MakeFreeGoldShopItem());
        StandardRow(Available(ShopItemTabs.hard), _ => standardPattern, standardPattern, offerwall, freeGold?.Owner);
    }

    public void CaseClick()
    {
        RefreshMenu(ShopItemTabs.casePack);
        StandardRow([.. Products(ShopItemTabs.casePack).Where(item => item.ShowCase(timeInit))], item => item.bundle_id != "" ? casePremiumPattern : casePattern, casePattern);
    }

    public void VipClick()
    {
        RefreshMenu(ShopItemTabs.vip);
        vipModePattern.Instantiate(container);
        emptyBox.SetActive(false);
    }

    public void AdRewardsClick() => RefreshMenu(ShopItemTabs.adRewards);

    public void SpecialOffersOrMonayMoneyClick()
    {
        SpecialOffersClick();
        if (emptyBox.ActiveSelf)
        {
            MoneyClick();
        }
    }

    /// <summary>The gifts of won stages first, then the packs by their place in the list, subscriptions last; edge to edge from the left margin.</summary>
    public void SpecialOffersClick()
    {
        RefreshMenu(ShopItemTabs.special_pack);
        var cards = new List<SceneObject>();
        if (RaterShopOffer.IsWaiting)
        {
            cards.Add(raterThanksPattern.Spawn(container).Init(RaterShopOffer.Waiting.Soft, RaterShopOffer.Waiting.Hard).Owner);
        }

        if (StageGifts.WaitingBike > 0)
        {
            cards.Add(freeBikePattern.Spawn(container).Init(StageGifts.WaitingBike).Owner);
        }

        foreach (var (stage, box) in StageGifts.WaitingCases)
        {
            cards.Add(freeGiftPattern.Spawn(container).Init(stage, box).Owner);
        }

        var packs = Products(ShopItemTabs.special_pack).Where(item => item.IsAvailable() && (!item.isSub || !SubscriptionManager.disabled) && !(item.isSub && SubscriptionManager.IsActive(item.iap_id)))
            .OrderBy(item => item.lp).ThenBy(item => item.isSub).ToList();
        foreach (var item in packs)
        {
            var card = (item.isSub ? subscriptionPattern : item.Contents.Parts.Count() == 5 ? specialPack5itemsPattern : specialPack3itemsPattern).Spawn(container);
            card.Init(item, inShop: true);
            cards.Add(card.Owner);
            if (!item.isSub)
            {
                shopShownSpecials.Add(item.iap_id);
            }
        }

        var sale = SuperSaleBike.OnSale();
        if (sale >= 0)
        {
            var card = superSaleBikePattern.Instantiate(container);
            card.GetInChildren<SuperSaleBike>()!.Show(sale);
            cards.Add(card);
        }

        LayOutEdgeToEdge(cards);
        emptyBox.SetActive(packs.Count == 0 && sale < 0 && !RaterShopOffer.IsWaiting);
        swipeController.Refresh();
    }

    /// <summary>However the shop is left, the menu gives back the pane that it covered.</summary>
    public override void Dismiss()
    {
        MenuController.Instance.BackShop();
        StageMenu.selectMode?.Invoke(); // What was bought may have opened the VIP race.
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        MenuTutorialControler.instance?.HideShopBlend();
        shopEntryCount++;
        timeInit = GetTimeInit();
        if (products.Count == 0)
        {
            products = ShopManager.Instance.iapList;
        }

        ShopManager.purchaseSuccess += Refresh;
        endTutorial += HideTutorialBack;
        if (ShowTutorial())
        {
            MenuTutorialControler.instance?.HideShopBlenda();
            tutorialBack.SetActive(true);
            AdRewardsClick();
            return;
        }

        AdRewardsClick();
        if (emptyBox.ActiveSelf)
        {
            MoneyClick();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShopManager.purchaseSuccess -= Refresh;
        endTutorial -= HideTutorialBack;
        HideTutorialBack();
        if (MenuController.Instance?.garageController is { IsLive: true } garage)
        {
            garage.Refresh();
        }
    }

    protected override void OnUpdate()
    {
        shopEntryTimer += Time.Delta;
    }

    private void HideTutorialBack() => tutorialBack.SetActive(false);

    private static readonly Dictionary<Template, float> Widths = [];

    private float Width(Template<ShopItemController> template)
    {
        if (!Widths.TryGetValue(template, out var width))
        {
            var card = template.Spawn(container);
            (Widths[template], width) = (card.sizeBox.X, card.sizeBox.X);
            card.Owner.SetActive(false);
            card.Owner.Destroy();
        }

        return width;
    }

    private static IEnumerable<ShopItemParameters> ItemsOn(ShopItemTabs tab) => ShopManager.Instance.iapList.Where(item => item.shop_bookmark == tab);

    private IEnumerable<ShopItemParameters> Products(ShopItemTabs tab) => products.Where(item => item.shop_bookmark == tab);

    private List<ShopItemParameters> Available(ShopItemTabs tab) => [.. Products(tab).Where(item => item.IsAvailable())];

    /// <summary>A row that fits is centred; a longer one starts centred on its first screenful and scrolls over what does not fit.</summary>
    /// <param name="leads">Cards already in the row, which take its first slots.</param>
    private void StandardRow(List<ShopItemParameters> items, Func<ShopItemParameters, Template<ShopItemController>> pattern, Template<ShopItemController> measure, params SceneObject?[] leads)
    {
        var cards = leads.OfType<SceneObject>().ToList();
        foreach (var item in items)
        {
            var card = pattern(item).Spawn(container);
            card.Init(item, inShop: true);
            cards.Add(card.Owner);
        }

        var pitch = Width(measure) + margin;
        var (fit, shown) = ((int)(screenWidth / pitch), 0);
        shown = Math.Min(cards.Count, fit);
        var offset = shown == 1 ? 0 : pitch * shown / 2 - pitch / 2;
        foreach (var (slot, card) in cards.Index())
        {
            card.LocalX = pitch * slot - offset;
        }

        emptyBox.SetActive(items.Count == 0);
        swipeController.minX -= GetOffsetScroll(measure, cards.Count, 0);
        swipeController.Refresh();
    }

    /// <summary>A card of the shop's kit says its size; any other card is as wide as its picture.</summary>
    private static float CardWidth(SceneObject card) => card.Get<ShopItemController>()?.sizeBox.X ?? card.Require<SpriteRenderer>().Size.X;

    private void LayOutEdgeToEdge(List<SceneObject> cards)
    {
        var (x, previous) = (0f, 0f);
        foreach (var card in cards)
        {
            var half = CardWidth(card) / 2;
            x += cards[0] == card ? 0 : previous + margin + half;
            (card.LocalX, previous) = (x, half);
        }

        if (cards.Count == 0)
        {
            return;
        }

        var first = CardWidth(cards[0]) / 2;
        var width = cards.Sum(CardWidth) + margin * (cards.Count - 1);
        var room = screenWidth - 2 * margin;
        var start = width > room ? -(room / 2 - first) : -(width / 2 - first);
        (container.LocalX, swipeController.maxX, swipeController.minX) = (start, start, width > room ? start - (width - room) : start);
    }
}
