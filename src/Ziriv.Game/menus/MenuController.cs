namespace Ziriv.Game.Menus;

/// <summary>The hub of the menu scene: it shows one pane at a time, and knows where "back" leads.</summary>
public sealed partial class MenuController : Behaviour
{
    public SceneObject paneMainMenu = null!;
    public SceneObject paneGarage = null!;
    public SceneObject paneStageSelect = null!;
    public SceneObject paneVipMode = null!;
    public SceneObject paneOptions = null!;
    public SceneObject paneProfile = null!;
    public SceneObject paneLoader = null!;
    public SceneObject optionsLanguage = null!;
    public MotorbikeSwap popupMotorbikeSwap = null!;
    public SceneObject buttonBack = null!;
    public SceneObject garageCamera = null!;
    public CurrencyPanel _CurrencyPanel = null!;
    public CoinsAnimation coinsAnimation = null!;
    public GarageController garageController = null!;
    public GearLockPopup gearLockPopup = null!;

    private Action? backAction;
    private SceneObject? overlay;

    /// <summary>Raised when the language list closes.</summary>
    public event Action? RefreshEvent;

    public static MenuController Instance { get; private set; } = null!;

    public SceneObject? PaneCurrent { get; private set; }

    /// <summary>Whether a question is waiting for its answer.</summary>
    public bool IsAsking => overlay is not null || gearLockPopup.IsLive;

    public void OpenMainMenu()
    {
        Open(paneMainMenu);
        UpdateMoney();
        if (Global.StageSelectFirst)
        {
            Global.StageSelectFirst = false;
            OpenStageSelect();
        }
    }

    public void OpenGarageButton()
    {
        AdTrigger("garage_entry");
        OpenGarage();
    }

    public void OpenGarage()
    {
        AnalyticsManager.tut_main_screen_play();
        Open(paneGarage);
    }

    public void BackGarage()
    {
        GameServicesManager.Instance.ClearCache();
        AdTrigger("main_back");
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
        Global.raceMode = Global.isStageRace ? Global.raceMode : Global.RaceTypeEnum.storeMode;
        AnalyticsManager.tut_garage_play();
        AnalyticsManager.version_1_23_flag();
        garageController.SelectCar(GarageController.SavedOwnedCar);
        Open(paneStageSelect);
    }

    public void BackStageSelect()
    {
        AdTrigger("garage_back");
        Open(paneGarage);
    }

    public void OpenVipMode() => ShowOver(paneVipMode, () => Close(paneVipMode));

    public void OpenOptions() => Open(paneOptions);

    public void OpenProfile() => Open(paneProfile);

    public void OpenLanguage() => ShowOver(optionsLanguage, () =>
    {
        Close(optionsLanguage);
        RefreshEvent?.Invoke();
    });

    public void Back()
    {
        if (gearLockPopup.IsLive)
        {
            gearLockPopup.Hide(noButtonPressed: true);
        }
        else if (overlay is null && MenuWindow.Top is { } window)
        {
            window.Dismiss();
        }
        else
        {
            backAction?.Invoke();
        }
    }

    /// <summary>Works the way back out from the current pane, as every popup does when it closes.</summary>
    public void SetBackAction()
    {
        backAction = PaneCurrent == paneGarage ? BackGarage
            : PaneCurrent == paneStageSelect ? BackStageSelect
            : PaneCurrent == paneMainMenu ? ShowExitPopup
            : OpenMainMenu;
        StageMenu.selectMode?.Invoke();
    }

    public void UpdateMoney() => _CurrencyPanel.UpdateCurrency();

    public void UpdateMoneyAnimated(CurrencyPanel.CurrencyToUpdate currToUpdate, Vector3 from)
    {
        if (currToUpdate != CurrencyPanel.CurrencyToUpdate.soft)
        {
            coinsAnimation.Play(from, CurrencyType.hard);
        }

        if (currToUpdate != CurrencyPanel.CurrencyToUpdate.hard)
        {
            coinsAnimation.Play(from, CurrencyType.soft);
        }

        _CurrencyPanel.UpdateCurrencyAnimated(delay: 0.8f, duration: 0.6f);
    }

    /// <summary>Counts a move through the menus, which may bring an interstitial.</summary>
    public static void AdTrigger(string trigger)
    {
        AdManager.Instance.IncrementCountersForTrigger(trigger);
        AdManager.Instance.ShowInGameInterstitial("trigger_interstitial");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Instance = null!;
        SoundManager.instance.StopMenuMusic();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && Global.loaderDone && !paneLoader.ActiveSelf && !Global.isAnyMenuTutorialRunning)
        {
            Back();
        }
    }

    private void Open(SceneObject pane)
    {
        PaneCurrent?.SetActive(false);
        PaneCurrent = pane;
        pane.SetActive(true);
        buttonBack.SetActive(pane != paneMainMenu);
        garageCamera.SetActive(pane != paneStageSelect);
        SetBackAction();
    }

    private void ShowOver(SceneObject window, Action back)
    {
        overlay?.SetActive(false);
        window.SetActive(true);
        (overlay, backAction) = (window, back);
    }

    private void Close(SceneObject window)
    {
        window.SetActive(false);
        overlay = null;
        SetBackAction();
    }
}
