namespace Ziriv.Game.Menus;

/// <summary>Shows rewards and offers one after another: a chain when the menu opens, and level-ups and cases whenever they are due.</summary>
public sealed class MenuEntry : Behaviour
{
    public DailyBonusController calendar = null!;
    public PlayerLevelWindow playerLevelWindow = null!;
    public CaseWindows caseWindows = null!;
    public GiftPopup giftPopup = null!;
    public MenuWindow noAdsPopup = null!;
    public MenuWindow subscriptionPopup = null!;
    public MenuWindow specialPackPopup = null!;
    public ShopItemController specialPack = null!;


    private static MenuController Menu => MenuController.Instance;

    /// <summary>The shop is the one window over which a reward may open.</summary>
    private static bool HasRoom => Global.loaderDone && !SceneFlow.IsLeaving && !Menu.IsAsking && !StandardRater.Instance.IsShowing() && MenuWindow.Top is null or ShopControllerNew;

    private static Prize FirstPurchaseBonus => new(TSV.Instance.soft_count, TSV.Instance.hard_count, Case: TSV.Instance.case_id);

    public void TryShowSpecialPack() => Menu.TryShowSpecialPack();

    public void OfferNextSpecialPack() => StartRoutine(InItsTurn(TryShowSpecialPack));

    public void OfferFirstPurchaseBonus() => StartRoutine(InItsTurn(CheckFirstPurchaseBonus));

    public void PreviewFirstPurchaseBonus() => giftPopup.Show("first_purchase_title", FirstPurchaseBonus, onClaim: null, "first_purchase_teaser");

    protected override void OnStart() => StartRoutine(Chain);

    protected override void OnUpdate()
    {
        if (!HasRoom)
        {
            return;
        }

        if (LevelUpIsDue)
        {
            TryShowLevelUp();
        }
        else if (CaseManager.isAvailableCase && Global.TutorialProgress > 2)
        {
            caseWindows.TryShowCaseWindows();
        }
    }

    /// <summary>A level-up waits while any other window but the shop is on show, and for the starter gift.</summary>
    public void TryShowLevelUp()
    {
        if (HasRoom && LevelUpIsDue && !playerLevelWindow.isShown)
        {
            playerLevelWindow.PrepareAndShowLevelUp(PlayerLevelManager.Instance.PlayerLevel);
        }
    }

    private static bool LevelUpIsDue => PlayerLevelManager.Instance.ShouldShowLevelUpWindow && !StarterGiftController.IsDue;

    private static bool NothingElseIsDue() => HasRoom && !PlayerLevelManager.Instance.ShouldShowLevelUpWindow && !CaseManager.isAvailableCase;

    private static IEnumerator InItsTurn(Action show)
    {
        yield return null;
        yield return Wait.Until(NothingElseIsDue);
        show();
    }

    private static void ClaimFreeBike()
    {
        if (RemoteConfig.configValues.free_bike_shop)
        {
            AnalyticsManager.free_bike_shop_entry();
            Menu.OpenSpecialOffer();
            return;
        }

        var bike = StageGifts.WaitingBike;
        StageGifts.ClaimBike();
        MenuController.ShowNewBike(bike);
    }

    private IEnumerator Chain()
    {
        yield return null;
        yield return Wait.Until(() => Global.loaderDone && RemoteConfig.contentOverrideDone);
        if (MotorbikeSwap.tryShow)
        {
            Menu.popupMotorbikeSwap.Show();
            yield return Wait.Until(() => !Menu.popupMotorbikeSwap.IsLive);
        }

        if (AIPEntryController.IsDue)
        {
            // A first run chooses its language and takes its first calendar day before anything is offered.
            yield return Wait.Until(() => AIPEntryController.Instance is not null && !Menu.popupMotorbikeSwap.IsLive && !Menu.popupLangTut.IsActive && MenuWindow.Top is null);
            yield return AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry);
        }

        MenuController.RaiseExitIAPEntry();

        if (MenuController.firstTime && !string.IsNullOrEmpty(Preferences.GetString(LanguageController.SavedKey)))
        {
            Menu.ShowDaily();
        }

        OfferFirstPurchaseBonus();
        foreach (var step in new Action[] { CheckFreeBikePopup, ChceckFreeGiftPopup, TryShowCountedOffer, TryShowCrossPromo, TryShowSpecialPack, Menu.HandleShowingSpecialOfferWhenMotorRecommended })
        {
            yield return Wait.Until(() => NothingElseIsDue() && MenuWindow.Top is null && !Global.isAnyMenuTutorialRunning);
            step();
        }
    }

    private void CheckFirstPurchaseBonus()
    {
        if (ShopControllerNew.firstPurchese && !ShopControllerNew.firstPurcheseClaim)
        {
            giftPopup.Show("first_purchase_title", FirstPurchaseBonus, () =>
            {
                ShopControllerNew.firstPurcheseClaim = true;
                FirstPurchaseBonus.Grant(SourceOfFunds.iap, flyFrom: Vector3.Zero);
            });
        }
    }

    private void CheckFreeBikePopup()
    {
        if (StageGifts.TryOfferBike())
        {
            giftPopup.Show("free_bike_title", new Prize(Bike: StageGifts.WaitingBike), ClaimFreeBike);
        }
    }

    private void ChceckFreeGiftPopup()
    {
        if (StageGifts.OfferCases() is { } stage)
        {
            giftPopup.Show("free_gift", new Prize(Case: FreeGiftData.GetCrateId()), () =>
            {
                AnalyticsManager.free_gift_stage_shop_entry($"{stage}");
                Menu.OpenSpecialOffer();
            });
        }
    }

    private static void TryShowCountedOffer()
    {
        if (!Menu.TryShowNoAdsPopup())
        {
            Menu.TryShowSubscriptionPopup();
        }
    }

    private static void TryShowCrossPromo() => Menu.TryShowCrossPromoPopup();
}
