namespace Ziriv.Game.Menus;

/// <summary>The panel beside the map: it chooses the mode and starts the selected stage.</summary>
public sealed class StageMenu : Behaviour
{
    private const float SlideWidth = 550;
    private const float DoubleClick = 0.8f;

    /// <summary>Raised whenever the mode may have changed.</summary>
    /// <summary>Raised when another kind of race is chosen; the race's launch holds it, so the road's shader hears it too.</summary>
    public static Action? selectMode { get => RaceLaunch.KindChosen; set => RaceLaunch.KindChosen = value; }

    /// <summary>Raised whenever the selected stage may have changed.</summary>
    public static Action? selectStage;

    public PanStageCamera map = null!;

    /// <summary>The stage's way of traffic, and the picture of its setting.</summary>
    public SpriteRenderer _ModeIcon = null!;
    public Sprite[] _ModesIcons = [];
    public SpriteRenderer _MapImage = null!;
    public Sprite[] _MapImages = [];

    /// <summary>The stage's clock and its three side missions, each in the colour of whether it is on offer.</summary>
    public TextLabel _StageTime = null!;
    public TextLabel _NearMisses = null!;
    public TextLabel _OneWheel = null!;
    public TextLabel _WrongWay = null!;
    public Color _AvailableMissionColor;
    public Color _UnavailableMissionColor;

    /// <summary>The highlight under each mode's selector.</summary>
    public SceneObject _StoryModeSelector = null!;
    public SceneObject _MultiplayerModeSelector = null!;
    public SceneObject _VipModeSelector = null!;

    /// <summary>Sends the player back to the garage while the bike is below the stage's rating.</summary>
    public SceneObject _UpgradeButton = null!;

    /// <summary>Shows the selected bike in the panel's box, between the two corner markers.</summary>
    public Camera _GarageCamera = null!;
    public SceneObject _minCornerCamera = null!;
    public SceneObject _maxCornerCamera = null!;
    public StageMenuBottom _stageBottom = null!;

    /// <summary>Set once the gear warning has been shown for the current attempt to play.</summary>
    public bool skipRecomende;

    private float lastModeClick = float.NegativeInfinity;
    private float _InitPos;
    private bool hidden = true;
    private Tween? slide;

    public static StageMenu Instance => StageController.s_StageMenu!;

    public static bool IsUnderRated => Global.isStageRace && GarageController.GetOverall(GarageController.selectedCarIndex) < TSV.Instance.StageGearRecommended(Stage);

    /// <summary>The box of the bike's picture on the screen, 0 to 1 from the bottom left; empty while the panel is away.</summary>
    public Rect PreviewBox { get; private set; }

    private static int Stage => StageController.s_currentStageID;

    private static MenuController Menu => MenuController.Instance;

    /// <summary>Slides a hidden panel in; a panel that something covered comes back where it was.</summary>
    public void Show()
    {
        UpdateInfo();
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true); // Waking selects the pin, which shows the panel.
            _stageBottom.Show(show: true, instant: true);
        }
        else if (hidden)
        {
            _stageBottom.Show(show: true, instant: false);
            (hidden, Owner.LocalX) = (false, _InitPos + SlideWidth);
            Slide(_InitPos, 1);
        }

        UpdateSelectorMode();
        SlideCamera();
    }

    /// <summary>Slides the panel away; the guide's first steps keep it where it is.</summary>
    public void Hide()
    {
        if (Global.TutorialProgress < 3)
        {
            return;
        }

        UpdateSelectorMode();
        PreviewBox = default;
        _GarageCamera.Enabled = false;
        if (!hidden)
        {
            // Moved without placing the box again: it stays collapsed until the panel shows.
            _stageBottom.Show(show: false, instant: true);
            slide?.Kill();
            (hidden, Owner.LocalX) = (true, _InitPos + SlideWidth);
        }
    }

    public void HideImmediate()
    {
        slide?.Kill();
        (hidden, Owner.LocalX) = (true, _InitPos + SlideWidth);
        SlideCamera();
        _stageBottom.Show(show: false, instant: true);
    }

    /// <summary>Moves the panel across; the bike's box follows it on every step.</summary>
    public void Slide(float targetPos, float duration)
    {
        slide?.Kill();
        if (duration == 0)
        {
            Owner.LocalX = targetPos;
            SlideCamera();
            return;
        }

        slide = Owner.TweenValue(Owner.LocalX, targetPos, duration, x =>
        {
            Owner.LocalX = x;
            SlideCamera();
        }).Eased(Ease.OutExpo);
    }

    /// <summary>The bike's box between its corner markers, as the screen shows them; its camera draws only while the box is on the screen.</summary>
    public void SlideCamera()
    {
        var screen = Camera.Showing(Owner.Layer);
        if (screen is null)
        {
            return;
        }

        var (topLeft, bottomRight) = (screen.WorldToViewport(_minCornerCamera.Position), screen.WorldToViewport(_maxCornerCamera.Position));
        PreviewBox = new Rect(topLeft.X, bottomRight.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
        _GarageCamera.Enabled = PreviewBox is { Width: > 0, Height: > 0 } && PreviewBox.Min.X < 1 && PreviewBox.Max.X > 0;
    }

    /// <summary>What a pin shows as it opens: the time its race starts with, and each side mission with its target.</summary>
    public void SetInfo(float stageTime)
    {
        _StageTime.Text = stageTime.ToString("F0", LanguageCulture.Current);
        var pin = StageController.Current;
        foreach (var (line, mission) in new[] { (_NearMisses, pin.Overtake), (_OneWheel, pin.OneWheel), (_WrongWay, pin.WrongWay) })
        {
            line.Text = $"{mission.MissionName.Replace('\n', ' ')}: {mission.ConditionString}";
            line.Color = mission.Condition > 0 ? _AvailableMissionColor : _UnavailableMissionColor;
        }

        RefreshUpgradeButton();
    }

    /// <summary>The stage's reward, its way of traffic, its setting and its clock.</summary>
    public void UpdateInfo()
    {
        _stageBottom.UpdateReward();
        _StageTime.Text = TSV.Instance.StageInitTime(Stage).ToString("F0", LanguageCulture.Current);
        _ModeIcon.Sprite = _ModesIcons[Maths.Clamp((int)Global.playModeType, 0, _ModesIcons.Length - 1)];
        _MapImage.Sprite = _MapImages[Maths.Clamp((int)Global.sceneType, 0, _MapImages.Length - 1)];
    }

    /// <summary>Nothing while no stage is chosen; shown only in story and hardcore, while the bike is below the stage's rating and the warning has not been given.</summary>
    public void RefreshUpgradeButton()
    {
        if (Stage >= 0)
        {
            _UpgradeButton.SetActive(IsUnderRated && !skipRecomende);
        }
    }

    public void UpdateSelectorMode()
    {
        Highlight(Global.isVipMode ? _VipModeSelector : Global.isMultiplayerMode ? _MultiplayerModeSelector : _StoryModeSelector);
        selectMode?.Invoke();
    }

    public void SelectStoryMode()
    {
        Highlight(_StoryModeSelector);
        if (Global.raceMode == Global.RaceTypeEnum.storeMode && IsDoubleClick && ModeAvailable(Global.RaceTypeEnum.storeMode))
        {
            // No jump to another pin after the start: the race must keep the stage that was played.
            PlayStage();
            lastModeClick = Time.RealNow;
            return;
        }

        if (Global.raceMode != Global.RaceTypeEnum.storeMode)
        {
            RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
            selectMode?.Invoke();
        }

        lastModeClick = Time.RealNow;
        RefreshSelectedPin();
    }

    /// <summary>Story mode, as the guide chooses it: with <paramref name="autoplay"/>, a quick second choice plays the stage.</summary>
    public void SelectedStoreMode(bool autoplay)
    {
        if (Global.raceMode == Global.RaceTypeEnum.storeMode && IsDoubleClick && ModeAvailable(Global.RaceTypeEnum.storeMode) && autoplay)
        {
            PlayStage();
            lastModeClick = Time.RealNow;
            return;
        }

        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        lastModeClick = Time.RealNow;
        selectMode?.Invoke();
        RefreshSelectedPin();
    }

    public void SelectVipMode()
    {
        Highlight(_VipModeSelector);
        RaceKind.SetHardcore(false);
        Select(Global.RaceTypeEnum.vipMode);
    }

    public void SelectMultiplayer()
    {
        Highlight(_MultiplayerModeSelector);
        RaceKind.SetHardcore(false);
        if (!Global.isMultiplayerMode)
        {
            MenuController.AdTrigger("multiplayer");
        }

        Select(Global.RaceTypeEnum.multiplayer);
    }

    /// <summary>The hardcore button's handler, once hardcore is open: it turns hardcore over and jumps to the next stage to play in it.</summary>
    public void SelectedHardcoreMode()
    {
        RaceKind.SetHardcore(!Global.hardcoreMode);
        if (!Global.isStoryMode)
        {
            SelectedStoreMode(autoplay: false);
        }

        RaceKind.ChooseStageRaces();
        lastModeClick = Time.RealNow;
        selectMode?.Invoke();
        SelectStageAction();
        RefreshSelectedPin();
        SelectStageAction();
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
        if (!IsUnderRated || skipRecomende || !Global.isStageRace)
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
        SelectPin(Math.Min(Preferences.GetInt(StarsController.ProgressKey), TSV.Instance.StagesCount - 2));

    protected override void OnCreate()
    {
        StageController.RegisterMStageMenuController(this);
        _InitPos = Owner.LocalX;
    }

    protected override void OnDestroy()
    {
        if (StageController.s_StageMenu == this)
        {
            StageController.RegisterMStageMenuController(null);
        }
    }

    protected override void OnEnable()
    {
        selectMode += RefreshUpgradeButton;
        selectStage += RefreshUpgradeButton;
        selectStage += UpdateInfo;
        if (StageController.Current is null)
        {
            RefreshSelectedPin();
        }
        else
        {
            SelectPin(Stage);
        }
    }

    protected override void OnDisable()
    {
        selectMode -= RefreshUpgradeButton;
        selectStage -= RefreshUpgradeButton;
        selectStage -= UpdateInfo;
    }

    private static bool ModeAvailable(Global.RaceTypeEnum mode) => StageController.Current.Stars >= 0 && mode switch
    {
        Global.RaceTypeEnum.multiplayer => Connectivity.Instance.IsInternetConnected,
        Global.RaceTypeEnum.storeMode => !ObjectivesController.StageIsCompleted(Stage),
        _ => false,
    };

    private bool IsDoubleClick => Time.RealNow - lastModeClick < DoubleClick;

    /// <summary>A quick second tap on the chosen mode starts the stage.</summary>
    private void Select(Global.RaceTypeEnum mode)
    {
        if (Global.raceMode == mode && IsDoubleClick && ModeAvailable(mode))
        {
            PlayStage();
            lastModeClick = Time.RealNow;
            return;
        }

        RaceKind.ChooseMode(mode);
        lastModeClick = Time.RealNow;
        selectMode?.Invoke();
        RefreshSelectedPin();
    }

    private void Highlight(SceneObject selector)
    {
        foreach (var each in (SceneObject[])[_StoryModeSelector, _MultiplayerModeSelector, _VipModeSelector])
        {
            each.SetActive(each == selector);
        }
    }

    private void SelectPin(int stage)
    {
        var pin = map.mapStageControllers[Maths.Clamp(stage, 0, map.mapStageControllers.Length - 1)];
        pin.SelectStage(PlayerClick: false);
        map.MoveCameraToWorldPoint(pin.Owner.Position);
    }
}
