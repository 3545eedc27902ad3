namespace Ziriv.Game.Menus;

/// <summary>Shows rewards and offers one after another: a chain when the menu opens, and level-ups and cases whenever they are due.</summary>
public sealed class MenuEntry : Behaviour
{
    public DailyBonusController calendar = null!;
    public PlayerLevelWindow playerLevelWindow = null!;
    public CaseWindows caseWindows = null!;
    public MenuWindow noAdsPopup = null!;
    public MenuWindow subscriptionPopup = null!;
    public MenuWindow specialPackPopup = null!;
    public ShopItemController specialPack = null!;


    private static MenuController Menu => MenuController.Instance;

    /// <summary>The shop is the one window over which a reward may open.</summary>
    private static bool HasRoom => Global.loaderDone && !SceneFlow.IsLeaving && !Menu.IsAsking && !StandardRater.Instance.IsShowing() && MenuWindow.Top is null or ShopControllerNew && Menu.IsCalm;

    /// <summary>First-purchase bonuses offered and not yet shown: the entry chain lets the guide start only after them.</summary>
    private int bonusesWaiting;

    /// <summary>The player has claimed a prize whose case is to open next, once the prize's coins have landed.</summary>
    private bool caseAsked;

    /// <summary>
    /// The entry chain has offered all it had on this visit, or waits on the guide, which holds its offers back until
    /// it ends: what else the menu opens by itself may take its turn now without cutting into the chain's order.
    /// </summary>
    public bool ChainHadItsTurn => chainOver || GuideHoldsChain;

    private static bool GuideHoldsChain => Global.isAnyMenuTutorialRunning || MenuTutorialControler.instance?.StarterGiftWaiting == true;

    private bool chainOver;

    public void TryShowSpecialPack() => Menu.TryShowSpecialPack();

    public void OfferNextSpecialPack() => StartRoutine(InItsTurn(TryShowSpecialPack));

    /// <summary>The bonus of a first take comes next in its turn, before the entry chain goes on, as it would over the take itself.</summary>
    public void OfferFirstPurchaseBonus()
    {
        bonusesWaiting++;
        StartRoutine(InItsTurn(() =>
        {
            bonusesWaiting--;
            CheckFirstPurchaseBonus();
        }));
    }

    protected override void OnStart() => StartRoutine(Chain);

    /// <summary>Opens the newest saved case as the answer to a claim, even under the guide, once the claim's coins have landed and a breather has passed.</summary>
    public void OpenCaseOnceLanded() => caseAsked = true;

    protected override void OnUpdate()
    {
        if (caseAsked && Menu.IsCalm)
        {
            caseAsked = false;
            caseWindows.TryShowCaseWindows();
        }

        if (!HasRoom)
        {
            return;
        }

        if (LevelUpIsDue)
        {
            TryShowLevelUp();
        }
        else if (CaseIsDue)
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

    /// <summary>A saved case waits for the end of the guide, and holds up nothing while it waits.</summary>
    private static bool CaseIsDue => CaseManager.isAvailableCase && Global.TutorialProgress > 2;

    private static bool NothingElseIsDue() => HasRoom && !LevelUpIsDue && !CaseIsDue;

    private static IEnumerator InItsTurn(Action show)
    {
        yield return null;
        yield return Wait.Until(NothingElseIsDue);
        show();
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
            // The offer comes before the menu's other windows, the first run's language question and calendar too.
            yield return Wait.Until(() => AIPEntryController.Instance is not null && !Menu.popupMotorbikeSwap.IsLive && MenuWindow.Top is null && Menu.IsCalm);
            yield return AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry);
            yield return Wait.Until(() => bonusesWaiting == 0 && !caseAsked && !Menu.firstPurchaseBonus.IsActive);
        }

        MenuController.RaiseExitIAPEntry();

        if (MenuController.firstTime && !string.IsNullOrEmpty(Preferences.GetString(LanguageController.SavedKey)))
        {
            yield return Wait.Until(() => Menu.IsCalm);
            Menu.ShowDaily();
        }

        OfferFirstPurchaseBonus();
        foreach (var step in new Action[] { CheckFreeBikePopup, ChceckFreeGiftPopup, TryShowCountedOffer, TryShowCrossPromo, TryShowSpecialPack, Menu.HandleShowingSpecialOfferWhenMotorRecommended })
        {
            yield return Wait.Until(() => NothingElseIsDue() && MenuWindow.Top is null && !GuideHoldsChain);
            step();
        }

        chainOver = true;
    }

    private static void CheckFirstPurchaseBonus()
    {
        if (ShopControllerNew.firstPurchese && !ShopControllerNew.firstPurcheseClaim)
        {
            Menu.ShowFirstPurchasePopup();
        }
    }

    private static void CheckFreeBikePopup()
    {
        if (StageGifts.TryOfferBike())
        {
            Menu.freeBikePopup.ShowFreeBikePopup(StageGifts.WaitingBike);
        }
    }

    private static void ChceckFreeGiftPopup()
    {
        if (StageGifts.OfferCases() is { } stage)
        {
            Menu.freeGiftPopup.ShowFreeGiftPopup(stage, Preferences.GetInt(Global.SavedKeyNames.availableFreeGiftShopOfferId + stage));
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
