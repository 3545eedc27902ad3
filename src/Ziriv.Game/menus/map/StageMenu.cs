namespace Ziriv.Game.Menus;

/// <summary>The panel beside the map: it chooses the mode and starts the selected stage.</summary>
public sealed class StageMenu : Behaviour
{
    private const float Slide = 550;
    private const float DoubleClick = 0.8f;

    /// <summary>Raised whenever the mode may have changed.</summary>
    public static Action? selectMode;

    /// <summary>Raised whenever the selected stage may have changed.</summary>
    public static Action? selectStage;

    public PanStageCamera map = null!;
    public SceneObject tooltip = null!;
    public LocalizedLabel tooltipText = null!;

    /// <summary>Set once the gear warning has been shown for the current attempt to play.</summary>
    public bool skipRecomende;

    private float lastModeClick = float.NegativeInfinity;
    private float _InitPos;
    private bool hidden = true;
    private Tween? slide;

    public static StageMenu Instance { get; private set; } = null!;

    public static bool IsUnderRated => Global.isStageRace && GarageController.GetOverall(GarageController.selectedCarIndex) < TSV.Instance.StageGearRecommended(Stage);

    private static int Stage => StageController.s_currentStageID;

    private static MenuController Menu => MenuController.Instance;

    /// <summary>Slides a hidden panel in; a panel that something covered comes back where it was.</summary>
    public void Show()
    {
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true); // Waking selects the pin, which shows the panel.
        }
        else if (hidden)
        {
            (hidden, Owner.LocalX) = (false, _InitPos + Slide);
            slide = Owner.MoveLocalX(_InitPos, 1).Eased(Ease.OutExpo);
        }
    }

    /// <summary>Slides the panel away; the guide's first steps keep it where it is.</summary>
    public void Hide()
    {
        if (Global.TutorialProgress < 3)
        {
            return;
        }

        UpdateSelectorMode();
        if (!hidden)
        {
            HideImmediate();
        }
    }

    public void HideImmediate()
    {
        slide?.Kill();
        (hidden, Owner.LocalX) = (true, _InitPos + Slide);
    }

    /// <summary>The mode's highlight follows the mode through the hook.</summary>
    public void UpdateSelectorMode() => selectMode?.Invoke();

    public void SelectStoryMode() => Select(Global.RaceTypeEnum.storeMode);

    /// <summary>Story mode, as the guide chooses it: with <paramref name="autoplay"/>, a quick second choice plays the stage.</summary>
    public void SelectedStoreMode(bool autoplay)
    {
        if (Global.raceMode == Global.RaceTypeEnum.storeMode && Time.RealNow - lastModeClick < DoubleClick && ModeAvailable(Global.RaceTypeEnum.storeMode) && autoplay)
        {
            PlayStage();
        }

        (Global.raceMode, Global.playModeType, lastModeClick) = (Global.RaceTypeEnum.storeMode, Global.PlayModeType.one_line, Time.RealNow);
        selectMode?.Invoke();
        RefreshSelectedPin();
    }

    public void SelectVipMode() => Select(Global.RaceTypeEnum.vipMode);

    public void SelectMultiplayer()
    {
        if (!Global.isMultiplayerMode)
        {
            MenuController.AdTrigger("multiplayer");
        }

        Select(Global.RaceTypeEnum.multiplayer);
    }

    public void SelectedHardcoreMode()
    {
        if (!ModeManager.HardcoreModeAvailable())
        {
            tooltipText.Refresh("hardcore_button_info", TSV.Instance.GetHardcoreOnIdStage());
            tooltip.SetActive(true);
            CancelInvoke();
            Invoke(() => tooltip.SetActive(false), 2);
            return;
        }

        (Global.hardcoreMode, lastModeClick) = (!Global.hardcoreMode, float.NegativeInfinity);
        Select(Global.RaceTypeEnum.storeMode);
    }

    /// <summary>A stage with nothing left to win costs hard currency to ride again.</summary>
    /// <summary>The pins' double tap: a stage with nothing left to win costs hard currency to ride again.</summary>
    public void PlayOrOfferReplay()
    {
        if (Global.isStageRace && ObjectivesController.StageIsCompleted(Stage))
        {
            TryPlayAgain();
        }
        else
        {
            PlayStage();
        }
    }

    /// <summary>Once the price is debited the stage is ridden; a failed debit rides nothing.</summary>
    public void TryPlayAgain()
    {
        var price = RemoteConfig.configValues.play_again_cost;
        var balance = (int)ShopManager.GetMoney(CurrencyType.hard);
        if (balance < price)
        {
            Menu.ShowBuyMoneyPopup(price - balance, CurrencyType.hard);
            return;
        }

        Menu.ShowBuyPopup(Translations.Get("stage_play_again"), price, () =>
        {
            // Paid for, the ride starts: the gear warning could be left and the gems with it.
            if (ShopManager.DebitBalance(price, CurrencyType.hard))
            {
                Menu.UpdateMoney();
                StartRace();
            }
        }, null, CurrencyType.hard);
    }

    /// <summary>A bike below the stage's rating is warned once an attempt; the warning's race-anyway comes back here and passes.</summary>
    public void PlayStage()
    {
        AnalyticsManager.tut_map_play();
        Preferences.SetInt(Loader.PrivacyKey, 1);
        StageController.Current.UpdateStageFromTSV();
        if (!IsUnderRated || skipRecomende || !(Global.isStoryMode || Global.isHardcoreMode))
        {
            skipRecomende = false;
            if (Global.isVipMode)
            {
                Menu.OpenVipMode();
                return;
            }

            StartRace();
            return;
        }

        skipRecomende = true;
        Menu.gearLockPopup.Owner.SetActive(true);
    }

    public void BackToUpgrade()
    {
        Hide();
        Menu.BackStageSelect();
    }

    public static void SelectStageAction() => selectStage?.Invoke();

    /// <summary>The VIP set-up's start; a story stage with nothing left to win before an open one is not ridden from here.</summary>
    public void PlayStageVipMode()
    {
        if (Global.isStoryMode && !ObjectivesController.SpecialObjectiveAvailable(Stage) && StarsController.GetStarsStatic(Stage + 1) != -1)
        {
            Preferences.SetInt(Loader.PrivacyKey, 1);
            return;
        }

        StartRace();
    }

    /// <summary>Starts without any further question.</summary>
    public void StartRace()
    {
        Preferences.SetInt(Loader.PrivacyKey, 1);
        StageController.Current.UpdateStageFromTSV();
        Menu.StartGame();
        HideImmediate();
    }

    /// <summary>Jumps to the next stage to play in the mode.</summary>
    public void RefreshSelectedPin() =>
        SelectPin(Math.Min(Preferences.GetInt(Global.isHardcoreMode ? Global.SavedKeyNames.hardcoreProgress : Global.SavedKeyNames.storyProgress), TSV.Instance.StagesCount - 2));

    protected override void OnCreate() => (Instance, _InitPos) = (this, Owner.LocalX);

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    protected override void OnEnable()
    {
        if (StageController.Current is null)
        {
            RefreshSelectedPin();
        }
        else
        {
            SelectPin(Stage);
        }
    }

    private static bool ModeAvailable(Global.RaceTypeEnum mode) => StageController.Current.Stars >= 0 && mode switch
    {
        Global.RaceTypeEnum.multiplayer => Connectivity.Instance.IsInternetConnected,
        Global.RaceTypeEnum.storeMode => !ObjectivesController.StageIsCompleted(Stage),
        _ => false,
    };

    /// <summary>A quick second tap on the chosen mode starts the stage.</summary>
    private void Select(Global.RaceTypeEnum mode)
    {
        var plays = Global.raceMode == mode && Time.RealNow - lastModeClick < DoubleClick && ModeAvailable(mode);
        (Global.raceMode, Global.hardcoreMode, lastModeClick) = (mode, Global.hardcoreMode && mode == Global.RaceTypeEnum.storeMode, Time.RealNow);
        if (plays)
        {
            PlayStage();
            return;
        }

        selectMode?.Invoke();
        RefreshSelectedPin();
    }

    private void SelectPin(int stage)
    {
        var pin = map.mapStageControllers[Maths.Clamp(stage, 0, map.mapStageControllers.Length - 1)];
        pin.SelectStage(PlayerClick: false);
        map.MoveCameraToWorldPoint(pin.Owner.LocalPosition.AsVector2());
    }
}
