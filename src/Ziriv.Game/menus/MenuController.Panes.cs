namespace Ziriv.Game.Menus;

/// <summary>The way between the panes: each move says what it shows and hides, which pane is current and where back leads.</summary>
public sealed partial class MenuController
{
    private static bool SlideInAllowed => SubscriptionManager.disabled && GameServicesManager.Instance.leaderboardsEnabled;

    /// <summary>The panel beside the map, which may not have woken yet.</summary>
    private StageMenu stageMenu => paneStageMenu.Require<StageMenu>();

    private SceneObject ResetTimeLabel => leaderboardResetTime.Owner.Parent!;

    private bool LiveOpsShown => paneLiveOps.IsActive || paneLiveOpsLeaderboards.Owner.IsActive || popupLiveOpsRewards.IsActive || popupLiveOpsFinishPopup.Owner.IsActive;

    public void OpenMainMenu()
    {
        paneMainMenu.SetActive(true);
        Hide(paneGarage, paneStageSelect);
        if (!Global.StageSelectFirst && !Global.garageFirst && !Global.bloclSideInPanel)
        {
            SlideIn(SlideInAllowed);
        }

        Global.bloclSideInPanel = false;
        Hide(paneDailySubs, paneDailyClean);
        stageMenu.Hide();
        Hide(blend, loadingNew);
        Show(upperBar, garageCamera);
        buttonBack.SetActive(false);
        buttonShop.SetActive(true);
        PaneCurrent = paneMainMenu;
        _CurrencyPanel.Show();
        ResetTimeLabel.SetActive(false);
        Show(AchievementsBtn, liveOpsBtn);
        HideLiveOps();
        backAction = ShowExitPopup;
        Show(optionsButton);
        UpdateMoney();
        OpenMultiplayerLeaderboard();
        if (Global.StageSelectFirst)
        {
            Global.StageSelectFirst = false;
            OpenStageSelect();
        }
        else if (Global.MinigameSelectFirst)
        {
            Global.MinigameSelectFirst = false;
            BackToMinigamePaneFromMinigame();
        }
    }

    public void OpenGarageButton()
    {
        AdTrigger("garage_entry");
        OpenGarage();
        BillboardsManager.UpdateAdinmoCamera(true);
    }

    public void OpenGarage()
    {
        AnalyticsManager.tut_main_screen_play();
        Show(paneLoader, liveOpsBtn);
        Hide(AchievementsBtn, _CurrencyPanel.Owner, paneMainMenu, upperBar, buttonBack, paneShop);
        HideLiveOps();
        SlideOut(0);
        StartRoutine(OpeningGarage);
    }

    public void OpenGarageAfterLoading()
    {
        Show(paneGarage, buttonBack, _CurrencyPanel.Owner, upperBar, specialOffer);
        Hide(paneMainMenu, paneLoader, optionsButton);
        PaneCurrent = paneGarage;
        backAction = BackGarage;
    }

    public void BackGarage()
    {
        Show(liveOpsBtn, optionsButton);
        HideLiveOps();
        Hide(paneGarage, buttonBack);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
        GameServicesManager.Instance.ClearCache();
        SlideIn(SlideInAllowed);

        LeaderboardUI.Instance?.ShowLeaderboards(LeaderboardType.Multiplayer);
        AdTrigger("main_back");
        BillboardsManager.UpdateAdinmoCamera(false);
        OpenMainMenu();
    }

    public void OpenStageSelectButton()
    {
        AdTrigger("map_entry");
        OpenStageSelect();
    }

    /// <summary>A mode left over from another kind of race falls back to story; hardcore stays.</summary>
    public void OpenStageSelect()
    {
        RaceKind.FallBackToStages();
        AnalyticsManager.tut_garage_play();
        AnalyticsManager.version_1_23_flag();
        garageController.SelectCar(GarageController.SavedOwnedCar);
        Hide(paneVipMode, garageCamera, paneMainMenu);
        SlideOut(0);
        HideLiveOps();
        paneStageSelect.SetActive(true);
        paneShop.SetActive(false);
        buttonShop.SetActive(true);
        PaneCurrent = paneStageSelect;
        paneGarage.SetActive(false);
        Show(buttonBack, albumBtn, _spawnedCar);
        backAction = BackStageSelect;
        backAction += HideStageMenu;
        stageMenu.Show();
        stageMenu.UpdateSelectorMode();
        menuTutorialController.TryShowMultiplayerTutorial();
        StageMenu.selectMode?.Invoke();
    }

    public void OpenStageSelectWithSideBars() => OpenStageSelect();

    public void BackStageSelect()
    {
        Show(garageCamera, paneGarage, liveOpsBtn);
        Hide(paneVipMode, paneStageSelect);
        stageMenu.Hide();
        HideLiveOps();
        PaneCurrent = paneGarage;
        backAction = BackGarage;
        AdTrigger("garage_back");
        menuTutorialController.HideMultiplayerTutorial();
    }

    public void OpenGarageFromStageSelect()
    {
        backAction?.Invoke();
        backAction = OpenMainMenuFromGarage;
    }

    public void OpenMainMenuFromGarage()
    {
        paneGarage.SetActive(false);
        OpenMainMenu();
    }

    public void OpenVipMode()
    {
        paneVipMode.SetActive(true);
        stageMenu.Hide();
        backAction = OpenStageSelect;
        SlideOut(0);
    }

    public void OpenMinigamePane()
    {
        Global.miniGameScore = 0;
        minigamePane.SetFromMenu();
        ShowMinigamePane();
        AdTrigger("crazy_escape");
    }

    public void BackToMinigamePaneFromMinigame() => ShowMinigamePane();

    public void BackMinigamePane()
    {
        paneMainMenu.SetActive(true);
        Hide(minigamePane.Owner, buttonBack, optionsButton);
        PaneCurrent = paneMainMenu;
        OpenMainMenu();
    }

    public void OpenOptions()
    {
        Show(liveOpsBtn, paneOptions, buttonBack, upperBar);
        Hide(AchievementsBtn, ResetTimeLabel, paneMainMenu);
        PaneCurrent = paneOptions;
        backAction = BackOptions;
        SlideOut(1);
    }

    public void BackOptions()
    {
        Show(AchievementsBtn, liveOpsBtn, paneMainMenu, upperBar);
        Hide(paneOptions, buttonBack);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
        SlideIn(SlideInAllowed);
    }

    public void OpenLanguage() => ShowOver(optionsLanguage, BackLanguage);

    public void BackLanguage()
    {
        optionsLanguage.SetActive(false);
        overlay = overlay == optionsLanguage ? null : overlay;
        backAction = BackOptions;
        RefreshEvent?.Invoke();
    }

    /// <summary>The profile is a pane of the main menu, left the way the options are.</summary>
    public void OpenProfile()
    {
        Show(paneProfile, buttonBack);
        Hide(paneMainMenu);
        PaneCurrent = paneProfile;
        backAction = BackProfile;
    }

    public void BackProfile()
    {
        Hide(paneProfile, buttonBack);
        paneMainMenu.SetActive(true);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
    }

    /// <summary>The shop opens over whatever is shown, and the pane it covers stays current.</summary>
    public void OpenShop()
    {
        tutorialStep = Global.TutorialProgress == 2 && !Global.FinisShopTutorial;
        if (tutorialStep)
        {
            AnalyticsManager.tut_shop_entry();
        }

        Hide(optionsButton);
        HideLiveOps();
        Hide(AchievementsBtn);
        shopController.Show();
        PaneCurrent?.SetActive(false);
        Hide(buttonShop);
        Show(buttonBack);
        Hide(albumBtn, paneStageMenu, minigamePane.Owner);
        albumUI.Hide();
        SlideOut(1);
        BillboardsManager.ToggleBillboardNetwork(false);
        backAction = BackShop;
    }

    public void BackShop()
    {
        if (tutorialStep)
        {
            AnalyticsManager.tut_shop_out();
        }

        Hide(AchievementsBtn);
        Show(liveOpsBtn, paneStageMenu);
        paneShop.SetActive(false);
        Show(buttonShop, albumBtn);
        HideLiveOps();
        BillboardsManager.ToggleBillboardNetwork(true);
        RestoreCoveredPane();
        SetBackAction();
    }

    public void OpenAlbum()
    {
        Show(albumUI.Owner, buttonBack);
        HideLiveOps();
        Hide(liveOpsBtn, optionsButton, AchievementsBtn);
        PaneCurrent?.SetActive(false);
        Hide(paneStageMenu, minigamePane.Owner, albumBtn);
        backAction = BackAlbum;
        AdTrigger("stickers_entry");
    }

    public void BackAlbum()
    {
        Hide(AchievementsBtn);
        Show(liveOpsBtn, paneStageMenu);
        albumUI.Hide();
        Show(albumBtn);
        HideLiveOps();
        RestoreCoveredPane();
        SetBackAction();
    }

    public void OpenExtraMoney()
    {
        paneExtraMoney.SetActive(true);
        PaneCurrent?.SetActive(false);
        backAction = BackExtraMoney;
    }

    public void BackExtraMoney()
    {
        PaneCurrent?.SetActive(true);
        paneExtraMoney.SetActive(false);
        SetBackAction();
    }

    public void OpenDailyQuest()
    {
        paneSceneSelect.SetActive(true);
        paneMainMenu.SetActive(false);
        backAction = BackFromDailyQuest;
        SlideOut(1);
    }

    public void BackFromDailyQuest()
    {
        paneMainMenu.SetActive(true);
        paneSceneSelect.SetActive(false);
        backAction = ShowExitPopup;
        SlideIn(SlideInAllowed);
    }

    public void OpenModeSelect() => Move([paneModeSelect, blend], [paneGarage], paneModeSelect, BackModeSelect);

    public void BackModeSelect()
    {
        Move([paneGarage, liveOpsBtn], [paneModeSelect, blend], paneGarage, BackGarage);
        HideLiveOps();
    }

    public void OpenFreeModeSelect() => Move([paneFreeModeSelect, blend], [paneModeSelect], paneFreeModeSelect, BackFreeModeSelect);

    public void BackFreeModeSelect() => Move([paneModeSelect, blend], [paneFreeModeSelect], paneModeSelect, BackModeSelect);

    public void OpenFreeRide() => Move([paneFreeRide], [paneFreeModeSelect, buttonBack], paneFreeRide, BackFreeRide);

    public void BackFreeRide() => Move([paneFreeModeSelect, buttonBack], [paneFreeRide], paneFreeModeSelect, BackFreeModeSelect);

    public void OpenSceneSelect() => Move([paneSceneSelect], [paneMainMenu, paneFreeModeSelect], paneSceneSelect, BackSceneSelect, hook: true);

    public void BackSceneSelect() => Move([paneFreeModeSelect], [paneSceneSelect], paneFreeModeSelect, BackFreeModeSelect, hook: true);

    public void OpenSceneSelectAfterFreeRide() => Move([paneSceneSelect, buttonBack], [paneFreeRide], paneSceneSelect, BackSceneSelectAfterFreeRide, hook: true);

    public void BackSceneSelectAfterFreeRide() => Move([paneFreeRide], [paneSceneSelect, buttonBack], paneFreeRide, BackFreeRide, hook: true);

    /// <summary>The workshop stands behind the question, where the map was.</summary>
    public void OpenSteeringSelect() => Move([paneControllsSelect, garageCamera], [paneStageSelect, _spawnedCar], paneControllsSelect, BackSteeringSelect);

    public void BackSteeringSelect() => Move([paneStageSelect, _spawnedCar], [paneControllsSelect, garageCamera], paneStageSelect, BackStageSelect, hook: true);

    public void OpenLiveOps()
    {
        if (!IsOnline)
        {
            liveOpsButton.ShowInternetError();
            return;
        }

        if (!GameServicesManager.Instance.IsUserLoggedIn())
        {
            GameServicesManager.Instance.TryLogin(OpenLiveOps);
            return;
        }

        AnalyticsManager.live_ops_entry_menu();
        ResetTimeLabel.SetActive(false);
        Show(paneLiveOps, buttonShop);
        paneLiveOpsLeaderboards.Owner.SetActive(false);
        paneLiveOpsLeaderboards.leaderboardButton.SetActive(true);
        Show(buttonBack);
        Hide(paneMainMenu, paneStageMenu, liveOpsBtn, paneShop, paneGarage, paneOptions);
        backAction = OpenMainMenu;
        SlideOut(0);
    }

    public void OpenLiveOpsLeaderboards()
    {
        if (!IsOnline)
        {
            return;
        }

        if (!GameServicesManager.Instance.IsUserLoggedIn())
        {
            GameServicesManager.Instance.TryLogin(OpenLiveOpsLeaderboards);
            return;
        }

        ResetTimeLabel.SetActive(false);
        Show(buttonShop, buttonBack);
        Hide(paneLiveOps, paneMainMenu, paneStageMenu, liveOpsBtn, paneShop, popupLiveOpsRewards);
        backAction = OpenLiveOps;
        SlideOut(0);
        Global.bloclSideInPanel = true;
        paneLiveOpsLeaderboards.Owner.SetActive(true);
        paneLiveOpsLeaderboards.scrollComponent.active = true;
    }

    public void OpenLiveOpsRewards()
    {
        popupLiveOpsRewards.SetActive(true);
        ResetTimeLabel.SetActive(false);
        backAction = OpenLiveOpsLeaderboards;
        paneLiveOpsLeaderboards.scrollComponent.active = false;
    }

    public void OpenLiveOpsFinishPopup(LiveOpsFinishRewards rewards)
    {
        popupLiveOpsFinishPopup.Owner.SetActive(true);
        popupLiveOpsFinishPopup.Init(rewards);
    }

    public void HideLiveOpsFinishPopup() => popupLiveOpsFinishPopup.Owner.SetActive(false);

    public void OpenMultiplayerLeaderboard() => LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Multiplayer);

    public void OpenTimeChallangeLeaderboard() => LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Time);

    private static bool IsOnline => Connectivity.Instance.IsInternetConnected;

    /// <summary>Slides the weekly tables' panel in, unless the guide leads, whose notes and bike it would cover.</summary>
    private static void SlideIn(bool allowed = true)
    {
        if (allowed && !MenuTutorialControler.HoldsPanelsBack)
        {
            LeaderboardUI.Instance?.SlideIn(1);
        }
    }

    private static void SlideOut(float time) => LeaderboardUI.Instance?.SlideOut(time);

    private static void Show(params SceneObject[] objects) => Array.ForEach(objects, shown => shown.SetActive(true));

    private static void Hide(params SceneObject[] objects) => Array.ForEach(objects, hidden => hidden.SetActive(false));

    private void RestoreCoveredPane()
    {
        if (PaneCurrent is not { } pane)
        {
            return;
        }

        pane.SetActive(true);
        if (pane == paneFreeRide)
        {
            Hide(buttonBack);
            Show(AchievementsBtn, liveOpsBtn);
        }
        else if (pane == paneMainMenu)
        {
            Hide(buttonBack);
            Show(AchievementsBtn, liveOpsBtn, optionsButton);
            SlideIn(SlideInAllowed);
        }
        else if (pane == paneGarage)
        {
            Hide(optionsButton);
        }
        else if (pane == minigamePane.Owner)
        {
            backAction = BackMinigamePane;
        }
    }

    private void HideStageMenu() => stageMenu.Hide();

    private void HideLiveOps() => Hide(paneLiveOps, paneLiveOpsLeaderboards.Owner, popupLiveOpsRewards);

    /// <summary>One step between the mode, free-ride, scene and steering panes.</summary>
    private void Move(SceneObject[] shown, SceneObject[] hidden, SceneObject current, Action back, bool hook = false)
    {
        Show(shown);
        Hide(hidden);
        PaneCurrent = current;
        backAction = back;
        if (hook)
        {
            StageMenu.selectMode?.Invoke();
        }
    }

    private void ShowMinigamePane()
    {
        Show(minigamePane.Owner, buttonBack);
        Hide(paneMainMenu, optionsButton);
        PaneCurrent = minigamePane.Owner;
        backAction = BackMinigamePane;
    }

    private IEnumerator OpeningGarage()
    {
        while (!CarsData.IsInitialized)
        {
            yield return null;
        }

        OpenGarageAfterLoading();
    }
}
