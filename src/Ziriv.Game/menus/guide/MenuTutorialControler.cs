namespace Ziriv.Game.Menus;

/// <summary>
/// The guide: to the first race (progress 0 and 1), the first upgrade (1), the free case (2) and later the duel and the daily race (3).
/// It works its next step out from what is on screen, so no way of leaving a step can strand it.
/// </summary>
public sealed class MenuTutorialControler : Behaviour
{
    public Spotlight spotlight = null!;
    public StarterGiftController starterGiftPopup = null!;
    public SceneObject privacyPolicy = null!;
    public Targets targets = null!;

    /// <summary>The hands of the steps, on the main menu's play button and on the garage's.</summary>
    public SceneObject handPlayMenu = null!;
    public SceneObject handGarage = null!;

    /// <summary>On the story-mode selector, should the first map show another mode, and on the stage's play button.</summary>
    public SceneObject handStageMode = null!;
    public SceneObject handPlay = null!;

    /// <summary>On the garage's speed upgrade and on the buy popup's confirm button.</summary>
    public SceneObject handGarageSpeed = null!;
    public SceneObject handGarageSpeedBuy = null!;

    /// <summary>On the shop button, for the free case.</summary>
    public SceneObject shop = null!;

    /// <summary>The duel's hint, whose two hands follow the chosen mode.</summary>
    public TutorialMultiplayer multiplayer = null!;

    /// <summary>The stage map, its first showing and the pin of the first stage.</summary>
    public SceneObject stageMenuContent = null!;
    public PanStageCamera contentAnimation = null!;
    public StageController pinStage0 = null!;
    public StageMenu stageSidePanels = null!;

    /// <summary>Dims and holds the map while it is first flown over.</summary>
    public SceneObject blendSelectStageUI = null!;

    /// <summary>The progress this guide read when it started; a remote skip sets it to the end.</summary>
    public int tutProgress;

    /// <summary>The hand on the daily race's play button.</summary>
    public SceneObject daily = null!;

    /// <summary>What the map shows beside the road that the first race needs no word of: it stays away while the guide leads there.</summary>
    public SceneObject XSidePanels = null!;

    /// <summary>
    /// What the garage shows beside the two controls that the guide leads to there, and that those steps need no word of:
    /// the way to rides off the map, which stays away while the guide leads to the first race, and the tabs of looks,
    /// which stay away while it leads to the first upgrade. Each hand points at its control from where these stood.
    /// </summary>
    public SceneObject garageAside = null!;
    public SceneObject[] garageTabs = [];

    /// <summary>
    /// Set in a save that this guide, with its daily step, has run on. A save from before it that had opened the step's
    /// stage already is past the step, since its player has had the daily race on the main menu all along.
    /// </summary>
    public const string DailyStepKnownKey = "MenuTutorialDailyStep";

    private bool started;
    private bool introStarted;
    private bool mapLaidOut;
    private bool levelUpIsDue;
    private bool buyPopupSeen;
    private bool languageAsked;
    private int speedAtStart;

    /// <summary>The first race's gift is due, and waits for the pane it returns to and a calm menu.</summary>
    private bool giftWaiting;

    /// <summary>The pane on show, uncovered by any loading card, and since when in real seconds, so that the gift comes only once the player has seen where they are.</summary>
    private (SceneObject? Pane, float Since) seen = (null, float.NegativeInfinity);

    public static MenuTutorialControler? instance { get; private set; }

    public static int Progress => Global.TutorialProgress;

    private static MenuController Menu => MenuController.Instance;

    private SceneObject ShopButton => Array.Find(targets.ShopButtons, button => button.IsActive) ?? Menu.buttonBack;

    private static bool IsUpgradeStep => Progress == 1 && Global.gameCounter > 0;

    private static bool IsDuelDue => !Global.FinishMultiplayerTutorial && Menu.PaneCurrent == Menu.paneStageSelect
        && StarsController.GetStarsStaticNormalMode(TSV.Instance.GetTutmulti()) >= 0 && Connectivity.Instance.IsInternetConnected;

    /// <summary>For a new player whom no earlier window has told: at the first race, or from the start when there is no guide.</summary>
    private static bool IsPrivacyDue => !Global.IsSet(Loader.PrivacyKey) && Global.SessionsCount == 1 && MenuWindow.Top is null && !WindowGuard.AnyShown && !Menu.IsAsking && !SceneFlow.IsLeaving
        && (Menu.PaneCurrent == Menu.paneStageSelect ? Progress > 0 : Menu.PaneCurrent == Menu.paneMainMenu && RemoteConfig.configValues.tut_off != 0);

    /// <summary>The first race's gift waits for its turn; what the menu's entry opens later waits behind it, as it would behind the gift on show.</summary>
    public bool StarterGiftWaiting => giftWaiting;

    /// <summary>Whether a hint of the guide is up.</summary>
    public bool TutorialActive() => new[] { handPlayMenu, handGarage, handStageMode, handPlay, handGarageSpeed, handGarageSpeedBuy, shop, multiplayer.step1, multiplayer.step2, daily }.Any(hand => hand.IsActive);

    /// <summary>While the guide leads, or is about to on this visit, the weekly tables' panel stays up, off the bike and the guide's notes.</summary>
    public static bool HoldsPanelsBack => instance.IsAlive() && (instance!.TutorialActive() || IsFirstRunDue || (Progress == 2 && !Global.FinisShopTutorial));

    private static bool IsFirstRunDue => Global.SessionsCount == 1 && Progress < 2 && RemoteConfig.configValues.tut_off == 0;

    /// <summary>The duel's hint is worked out each step from what is on screen; these ask it to look again now.</summary>
    public void TryShowMultiplayerTutorial()
    {
        if (started)
        {
            OnLateUpdate();
        }
    }

    public void HideMultiplayerTutorial()
    {
        if (Global.menuMultiplayerRunning)
        {
            spotlight.Point(null, null);
            Global.menuMultiplayerRunning = false;
        }
    }

    public static void AcceptPrivacy() => Preferences.SetInt(Loader.PrivacyKey, 1);

    /// <summary>Ends the guide at once, as if its last step were done.</summary>
    public void ForceTutorialEnd()
    {
        spotlight.Point(null, null);
        (Global.TutorialProgress, Global.canShowRater) = (3, true);
        Mark(running: false);
    }

    /// <summary>Takes every hint off the screen.</summary>
    public void HardOff()
    {
        spotlight.Point(null, null);
        Global.menuDayliRunning = false;
    }

    /// <summary>The daily step's stage is open and the step is still to come.</summary>
    public static bool DailyTutorialAvailable() => RemoteConfig.configValues.daily_quest && Progress == 3 && !Global.FinishDailyTutorial
        && StarsController.GetStarsStatic(TSV.Instance.GetTutDailyMission()) >= 0;

    /// <summary>The main menu's turn to lead to the daily race. A day with no race left to start ends the step for good.</summary>
    public void TryShowDailyTutorial()
    {
        if (!RemoteConfig.configValues.daily_quest)
        {
            return;
        }

        if (DailyQuestsManager.WaitForDaily())
        {
            Global.FinishDailyTutorial = true;
        }
        else if (DailyTutorialAvailable())
        {
            Global.menuDayliRunning = true;
            OnLateUpdate();
        }
    }

    /// <summary>The main menu's turn to lead to the shop's free case, once the menu's entry has started the guide.</summary>
    public void TryShowCase()
    {
        if (started && Progress == 2 && !Global.FinisShopTutorial)
        {
            OnLateUpdate();
        }
    }

    /// <summary>Takes the hint off the shop's button once the shop is open; the shop calls both.</summary>
    public void HideShopBlend()
    {
        if (spotlight.Target is { } target && targets.ShopButtons.Contains(target))
        {
            spotlight.Point(null, null);
        }
    }

    public void HideShopBlenda() => HideShopBlend();

    /// <summary>The case step is over: the guide goes on to the duel.</summary>
    public static void FinishCaseTutorial() => Global.TutorialProgress = 3;

    public void RefreshPP() => privacyPolicy.SetActive(IsPrivacyDue && !Menu.popupLangTut.IsActive);

    protected override void OnCreate()
    {
        instance = this;
        RemoteConfig.GuideSwitchedOff = SwitchedOffByRemote;
        levelUpIsDue = PlayerLevelManager.Instance.ShouldShowLevelUpWindow;
        KnowDailyStep();
        if (IsUpgradeStep && Global.SessionsCount == 1)
        {
            (Global.garageFirst, Global.StageSelectFirst) = (true, false);
        }
    }

    protected override void OnDestroy()
    {
        Mark(running: false);
        if (RemoteConfig.GuideSwitchedOff == (Action)SwitchedOffByRemote)
        {
            RemoteConfig.GuideSwitchedOff = null;
        }
    }

    private void SwitchedOffByRemote()
    {
        tutProgress = 3;
        Global.TutorialProgress = 3;
        ForceTutorialEnd();
        Global.garageFirst = false;
        HardOff();
        RefreshPP();
        Owner.SetActive(false);
    }

    protected override void OnEnable() => MenuController.exitIAPEntry += StartTutorial;

    protected override void OnDisable() => MenuController.exitIAPEntry -= StartTutorial;

    protected override void OnLateUpdate()
    {
        if (!Global.loaderDone)
        {
            return;
        }

        RefreshPP();
        var pane = Menu.paneLoader.IsActive || SceneFlow.IsCovered ? null : Menu.PaneCurrent;
        if (pane != seen.Pane)
        {
            seen = (pane, Time.RealNow);
        }

        if (!started)
        {
            return; // The menu's entry starts the guide once its offer, if any, has closed.
        }

        if (giftWaiting)
        {
            spotlight.Point(null, null);
            OfferGiftWhenCalm();
            return;
        }

        if (!languageAsked && string.IsNullOrEmpty(Preferences.GetString(LanguageController.SavedKey)))
        {
            if (Menu.IsCalm)
            {
                languageAsked = true;
                Menu.popupLangTut.SetActive(true); // The guide's first question; choosing brings the calendar.
            }

            return;
        }

        if (IsUpgradeStep && !starterGiftPopup.IsLive && (levelUpIsDue || PlayerLevelManager.Instance.ShouldShowLevelUpWindow || Menu.playerLevelWindow.isShown))
        {
            levelUpIsDue = true;
            ForceTutorialEnd(); // A first race that earned a level needs no more leading: saved before its window shows, not once it is claimed.
        }

        var inGarage = IsFirstRunDue && Menu.PaneCurrent == Menu.paneGarage;
        KeepAway(garageAside, inGarage && Progress == 0);
        Array.ForEach(garageTabs, tab => KeepAway(tab, inGarage && IsUpgradeStep));

        var flying = RunMapIntro();
        blendSelectStageUI.SetActive(flying);
        if (flying)
        {
            spotlight.Point(null, null);
            Mark(running: true);
            return;
        }

        var step = MenuWindow.Top is null or ShopControllerNew && !SceneFlow.IsLeaving && !Menu.popupLangTut.IsActive ? NextStep() : null;
        if (step is { } next && !WindowGuard.Leaves(next.Target))
        {
            step = null; // A window that opened by itself is the player's to answer first: the guide covers none and waits on none.
        }

        // Nor does it lead into a window while a prize's coins fly, which would hide them: it waits, still running, until they land.
        var shown = Menu.CoinsFlying && !WindowGuard.AnyShown ? null : step;
        multiplayer.Owner.SetActive(shown?.Hand == multiplayer.step1 || shown?.Hand == multiplayer.step2);
        spotlight.Point(shown?.Target, shown?.TextId, shown?.Hand, shown?.Alongside, blocks: shown?.Hand != daily);
        Mark(step is not null && step.Value.Hand != daily);
        if (step is not null && LeaderboardUI.Instance is { _Visible: true } tables)
        {
            tables.SlideOut(0.3f);
        }
    }

    private static void KeepAway(SceneObject aside, bool away)
    {
        if (aside.ActiveSelf == away)
        {
            aside.SetActive(!away);
        }
    }

    private static void Mark(bool running) =>
        (Global.menuTutorialRunning, Global.menuCaseRunning, Global.menuMultiplayerRunning) = (running && Progress < 2, running && Progress == 2, running && Progress > 2);

    private void StartTutorial()
    {
        if (started)
        {
            return;
        }

        (started, speedAtStart, tutProgress) = (true, GarageController.CurrentCarInfo.speed, Progress);
        AnalyticsManager.OffMultiplayerTutorial();
        if (Global.SessionsCount > 1 || Progress > 1)
        {
            Global.TutorialProgress = Math.Max(Progress, 2);
            StarterGiftController.TryGetWithoutAd();
        }
        else if (IsUpgradeStep && StarterGiftController.IsDue)
        {
            giftWaiting = true;
        }
    }

    /// <summary>
    /// The gift of the first race opens by itself, so it waits as the menu's own windows do: until the pane that the race
    /// returned to has been on show a breather, nothing else is on show or has just closed, and no prize's coins are flying.
    /// </summary>
    private void OfferGiftWhenCalm()
    {
        if (seen.Pane is not null && Time.RealNow - seen.Since >= WindowGuard.Breather && Menu.IsCalm && MenuWindow.Top is null && !Menu.IsAsking && !SceneFlow.IsLeaving)
        {
            giftWaiting = false;
            starterGiftPopup.Show();
        }
    }

    /// <summary>Answers whether the map's first showing is still under way.</summary>
    private bool RunMapIntro()
    {
        if (Progress > 0 || !stageMenuContent.IsActive || !RemoteConfig.configValues.map_anim)
        {
            return false;
        }

        var map = contentAnimation;
        if (!introStarted)
        {
            introStarted = true;
            map.PlayIntro();
        }
        else if (RemoteConfig.configValues.map_anim_skip && Input.PointerDown)
        {
            map.SkipIntro();
        }

        return map.IsIntroPlaying;
    }

    private Step? NextStep() => Progress switch
    {
        < 2 when IsUpgradeStep => UpgradeStep(),
        < 2 => FirstRaceStep(),
        _ when Menu.IsAsking => null,
        2 when Menu.shopController.IsLive => new Step(targets.FreeCase, "guide_case", Menu.shopController.Owner.Require<ShopTutorial>().tutorialObject),
        2 => new Step(ShopButton, "guide_shop", shop),
        _ when IsDuelDue && !Menu.shopController.IsLive => DuelStep(),
        _ when Global.menuDayliRunning => DailyStep(),
        _ => null,
    };

    /// <summary>Points out the daily race on the main menu and leaves the rest of it to the player; playing one ends the step.</summary>
    private Step? DailyStep()
    {
        if (Menu.PaneCurrent == Menu.paneMainMenu && !Menu.shopController.IsLive && DailyTutorialAvailable())
        {
            return new Step(targets.Daily, "guide_daily", daily);
        }

        Global.menuDayliRunning = false; // Away from the main menu the back key is the player's again; the main menu asks anew.
        return null;
    }

    /// <summary>Marks a save from before the daily step past it where its stage was open already; a new player's first session marks nothing.</summary>
    private static void KnowDailyStep()
    {
        if (Global.IsSet(DailyStepKnownKey))
        {
            return;
        }

        if (Global.SessionsCount > 1 && StarsController.GetStarsStatic(TSV.Instance.GetTutDailyMission()) >= 0)
        {
            Global.FinishDailyTutorial = true;
        }

        Preferences.SetInt(DailyStepKnownKey, 1);
    }

    /// <summary>The first map opens on story mode and the first stage; should the player pick another mode, the guide leads back to story.</summary>
    private Step FirstRaceStep()
    {
        if (!stageMenuContent.IsActive)
        {
            return Menu.PaneCurrent == Menu.paneGarage ? new Step(targets.ToMap, "guide_map", handGarage) : new Step(targets.Play, "guide_play", handPlayMenu);
        }

        if (!mapLaidOut && Progress == 0)
        {
            mapLaidOut = true;
            XSidePanels.SetActive(false);
            stageSidePanels.SelectedStoreMode(autoplay: true);
            pinStage0.SelectStage(PlayerClick: false);
        }

        Global.TutorialProgress = 1;
        return Global.isStageRace ? new Step(targets.Race, "guide_race", handPlay) : new Step(targets.Story, "guide_race", handStageMode);
    }

    /// <summary>A player whose first race earned a level needs no more leading; one who has answered the upgrade's question, either way, goes on to the case.</summary>
    private Step? UpgradeStep()
    {
        var (kind, bike) = (UpgradeKind.Speed, GarageController.selectedCarIndex);
        var answered = buyPopupSeen && !targets.ConfirmPurchase.IsActive;
        buyPopupSeen |= targets.ConfirmPurchase.IsActive;
        if (levelUpIsDue || answered || GarageController.CurrentCarInfo.speed > speedAtStart || kind.IsMaxed(bike) || kind.NextPrice(bike) > ShopManager.GetMoney(CurrencyType.soft) || !targets.SpeedUpgrade.IsActive)
        {
            (Global.TutorialProgress, Global.canShowRater) = (levelUpIsDue ? 3 : 2, true);
            return null;
        }

        return targets.ConfirmPurchase.IsActive ? new Step(targets.ConfirmPurchase, "guide_upgrade", handGarageSpeedBuy, targets.CancelPurchase) : new Step(targets.SpeedUpgrade, "guide_upgrade", handGarageSpeed);
    }

    private Step DuelStep()
    {
        AnalyticsManager.StartMultiplayerTutorial();
        return Global.isMultiplayerMode ? new Step(targets.Race, "guide_duel", multiplayer.step2) : new Step(targets.Duel, "guide_duel", multiplayer.step1);
    }

    /// <summary>The controls at which the guide points.</summary>
    public sealed record Targets(
        SceneObject Play, SceneObject ToMap, SceneObject Story, SceneObject Race, SceneObject Duel, SceneObject SpeedUpgrade, SceneObject ConfirmPurchase, SceneObject CancelPurchase,
        SceneObject[] ShopButtons, SceneObject FreeCase, SceneObject Daily);

    private readonly record struct Step(SceneObject Target, string TextId, SceneObject Hand, SceneObject? Alongside = null);
}
