namespace Ziriv.Game.Menus;

/// <summary>The one way back: the popups that must answer first, then the current back action.</summary>
public sealed partial class MenuController
{
    public SceneObject popupLangTut = null!;
    public SceneObject popupSubscriptionInformation = null!;
    public SceneObject popupSubscription = null!;
    public SceneObject popupPiggyBank = null!;
    public SceneObject popupNoAds = null!;
    public SceneObject popupCrossPromo = null!;
    public SceneObject popupSpecialPack5items = null!;
    public SceneObject popupSpecialPack3items = null!;
    public SceneObject buttonSubscription = null!;
    public SceneObject buttonPiggyBank = null!;
    public SceneObject buttonNoAds = null!;
    public SceneObject buttonCrossPromo = null!;
    public OfferwallPopup offerwallPopup = null!;

    /// <summary>Whether the back key may act this step: never under the guide's spotlight, unless the language or a calendar asks.</summary>
    private bool BackAllowed => paneDailySubs.IsActive || paneDailyClean.IsActive
        || ((!Global.menuTutorialRunning || popupLangTut.IsActive) && !Global.menuMultiplayerRunning && !Global.menuDayliRunning && !Global.menuCaseRunning);

    /// <summary>Where back leads now; a popup that takes the key gives the old one back when it closes.</summary>
    public Action? BackAction { get => backAction; set => backAction = value; }

    /// <summary>The window drawn over all the others answers first, whatever opened it; with none, the pane's way back.</summary>
    public void Back()
    {
        if (TopLayer() is { } back)
        {
            back();
        }
        else if (ShopTutorial.showOpenStage)
        {
            if (tutorialStep)
            {
                AnalyticsManager.tut_shop_out();
            }

            ShopTutorial.showOpenStage = false;
            OpenStageSelect();
        }
        else if (popupLiveOpsRewards.IsActive)
        {
            (IsOnline ? (Action)OpenLiveOpsLeaderboards : OpenMainMenu)();
        }
        else if (paneLiveOpsLeaderboards.Owner.IsActive)
        {
            (IsOnline ? (Action)OpenLiveOps : OpenMainMenu)();
        }
        else if (paneLiveOps.IsActive)
        {
            OpenMainMenu();
        }
        else
        {
            backAction?.Invoke();
        }

        if (paneLiveOps.ActiveSelf || paneLiveOpsLeaderboards.Owner.ActiveSelf || popupLiveOpsRewards.ActiveSelf || popupLiveOpsFinishPopup.Owner.ActiveSelf)
        {
            SlideOut(0);
        }
    }

    /// <summary>The back of the open window drawn over the others, if one is open.</summary>
    private Action? TopLayer()
    {
        (SceneObject Window, Action Back)? top = null;
        foreach (var layer in OpenLayers())
        {
            // Of two answers for one window, or two windows drawn alike, the one named first takes the key.
            if (top is null || MenuWindow.IsDrawnOver(layer.Window, top.Value.Window))
            {
                top = layer;
            }
        }

        return top?.Back;
    }

    /// <summary>Each open window with what the back key does to it, in the order in which they answer when nothing tells them apart.</summary>
    private List<(SceneObject Window, Action Back)> OpenLayers()
    {
        var layers = new List<(SceneObject, Action)>();
        if (popupLiveOpsFinishPopup.Owner.ActiveSelf)
        {
            layers.Add((popupLiveOpsFinishPopup.Owner, popupLiveOpsFinishPopup.Claim));
        }

        // The weekly panel pulled down goes up first. On the main menu it has no blocker beneath it, yet it still lies over
        // the menu, and the quit question must not open behind it.
        if (LeaderboardUI.Instance is { } panel && (panel._Blocker.ActiveSelf || panel._Visible && panel.Owner.IsActive))
        {
            layers.Add((panel._Blocker.ActiveSelf ? panel._Blocker : panel.Owner, () => panel.SlideOut(1)));
        }

        if (popupLangTut.ActiveSelf)
        {
            layers.Add((popupLangTut, CloseFirstLanguage));
        }

        if (popupSubscriptionInformation.ActiveSelf)
        {
            layers.Add((popupSubscriptionInformation, HideSubscriptionInformationPopup));
        }

        if (AIPEntryController.Instance is { } offer && offer.Visible())
        {
            layers.Add((offer.entryView, offer.Exit));
        }

        foreach (var pack in new[] { popupSpecialPack5items, popupSpecialPack3items }.Where(pack => pack.ActiveSelf))
        {
            layers.Add((pack, () => Hide(popupSpecialPack5items, popupSpecialPack3items)));
        }

        if (StandardRater.Instance.activeWindow is { } rater && rater.IsAlive())
        {
            layers.Add((rater.Owner, StandardRater.Instance.ForceLater));
        }

        if (popupSubscription.IsActive)
        {
            layers.Add((popupSubscription, BackSubscription));
        }

        if (gearLockPopup.IsLive)
        {
            layers.Add((gearLockPopup.Owner, () => gearLockPopup.Hide(noButtonPressed: true)));
        }

        if (overlay is { IsActive: true } question && overlayBack is { } answer)
        {
            layers.Add((question, answer));
        }

        // The reward windows: a claim, a case, a gift. The shop is a pane, left by the pane's way back.
        foreach (var window in MenuWindow.Shown.Where(window => window != shopController))
        {
            layers.Add((window.Owner, StackedBack(window.Owner) ?? window.Dismiss));
        }

        return layers;
    }

    private void CloseFirstLanguage()
    {
        if (Preferences.GetString(LanguageController.SavedKey) is null or "")
        {
            Preferences.SetString(LanguageController.SavedKey, "en");
        }

        popupLangTut.SetActive(false);
        ShowDaily();
    }

    /// <summary>Works the way back out from the current pane, as every popup that does not stack does when it closes.</summary>
    public void SetBackAction()
    {
        Action? back = paneShop.IsActive ? (Action)BackShop
            : PaneCurrent == paneGarage ? BackGarage
            : PaneCurrent == paneModeSelect ? BackModeSelect
            : PaneCurrent == paneFreeModeSelect ? BackFreeModeSelect
            : PaneCurrent == paneFreeRide ? BackFreeRide
            : PaneCurrent == paneSceneSelect ? BackSceneSelect
            : PaneCurrent == paneStageSelect ? BackStageSelect
            : PaneCurrent == paneControllsSelect ? BackSteeringSelect
            : PaneCurrent == paneMainMenu ? ShowExitPopup
            : PaneCurrent == paneOptions ? BackOptions
            : PaneCurrent == paneProfile ? BackProfile
            : PaneCurrent == paneDailySubs ? paneDailySubs.Require<DailyBonusController>().Dismiss
            : PaneCurrent == paneDailyClean ? paneDailyClean.Require<DailyBonusController>().Dismiss
            : PaneCurrent == minigamePane.Owner ? BackMinigamePane
            : null;
        backAction = back ?? backAction;
        StageMenu.selectMode?.Invoke();
    }

    public void OpenNoAds() => OpenStacked(popupNoAds, BackNoAds);

    public void OpenSubscription() => OpenStacked(popupSubscription, BackSubscription);

    public void OpenCrossPromo() => OpenStacked(popupCrossPromo, BackCrossPromo);

    public void OpenPiggyBank() => OpenStacked(popupPiggyBank, BackPiggyBank);

    public void BackNoAds() => CloseStacked(popupNoAds);

    public void BackCrossPromo() => CloseStacked(popupCrossPromo);

    public void BackPiggyBank() => CloseStacked(popupPiggyBank);

    /// <summary>A calendar that the offer covered becomes current again.</summary>
    public void BackSubscription()
    {
        CloseStacked(popupSubscription);
        foreach (var daily in new[] { paneDailySubs, paneDailyClean }.Where(pane => pane.IsActive))
        {
            PaneCurrent = daily;
        }
    }

    public void ShowSubscriptionInformationPopup() => popupSubscriptionInformation.SetActive(true);

    public void HideSubscriptionInformationPopup() => popupSubscriptionInformation.SetActive(false);

    protected override void OnUpdate()
    {
        if (colliderGO.ActiveSelf && Global.loaderDone)
        {
            Invoke(CloseCollider, 0.1f);
        }

        if (BackAllowed && Input.WasPressed(Key.Escape) && !paneLoader.ActiveSelf && !SceneFlow.IsCovered && Global.loaderDone)
        {
            Back();
        }
    }

    private Action? StackedBack(SceneObject popup) => popup == popupNoAds ? BackNoAds
        : popup == popupSubscription ? BackSubscription
        : popup == popupCrossPromo ? BackCrossPromo
        : popup == popupPiggyBank ? BackPiggyBank
        : null;

    private void OpenStacked(SceneObject popup, Action back)
    {
        popup.SetActive(true);
        stackedAction = backAction;
        backAction = back;
    }

    private void CloseStacked(SceneObject popup)
    {
        popup.SetActive(false);
        WhenClosed(popup);
    }

    /// <summary>However a stacked popup closes, by its button, the back key or a purchase, what it covered gets back its back action.</summary>
    internal void WhenClosed(SceneObject popup)
    {
        if (popup == paneDailyClean && (paneBeforeDaily is not null || backActionBeforeDaily is not null))
        {
            CloseDaily();
        }
        else if (StackedBack(popup) is { } back && Equals(backAction, back))
        {
            backAction = stackedAction;
        }
    }
}
