namespace Ziriv.Game.Menus;

/// <summary>The hub of the menu scene: it shows one pane at a time, and knows where "back" leads.</summary>
public sealed partial class MenuController : Behaviour
{
    public SceneObject paneMainMenu = null!;
    public SceneObject paneGarage = null!;
    public SceneObject paneModeSelect = null!;
    public SceneObject paneFreeModeSelect = null!;
    public SceneObject paneStageSelect = null!;
    public SceneObject _spawnedCar = null!;
    public SceneObject paneSceneSelect = null!;
    public SceneObject paneVipMode = null!;
    public SceneObject paneOptions = null!;
    public SceneObject paneExtraMoney = null!;
    public SceneObject paneShop = null!;
    public SceneObject paneFreeRide = null!;
    public SceneObject paneProfile = null!;
    public SceneObject paneLoader = null!;
    public SceneObject blend = null!;
    public SceneObject buttonShop = null!;
    public SceneObject paneDailySubs = null!;
    public SceneObject paneDailyClean = null!;
    public SceneObject loadingNew = null!;
    public SceneObject upperBar = null!;
    public SceneObject specialOffer = null!;
    public SceneObject paneControllsSelect = null!;
    public SceneObject paneStageMenu = null!;
    public SceneObject optionsLanguage = null!;
    public SceneObject paneLiveOps = null!;
    public SceneObject popupLiveOpsRewards = null!;
    public LiveOpsFinishPopup popupLiveOpsFinishPopup = null!;
    public LiveOpsLeaderboards paneLiveOpsLeaderboards = null!;
    public LiveOpsButton liveOpsButton = null!;
    public MinigamePane minigamePane = null!;
    public AlbumUI albumUI = null!;
    public MotorbikeSwap popupMotorbikeSwap = null!;
    public SceneObject buttonBack = null!;
    public SceneObject optionsButton = null!;
    public SceneObject AchievementsBtn = null!;
    public SceneObject liveOpsBtn = null!;
    public SceneObject albumBtn = null!;
    public TextLabel leaderboardResetTime = null!;
    public SceneObject garageCamera = null!;
    public CurrencyPanel _CurrencyPanel = null!;
    public CoinsAnimation coinsAnimationSoft = null!;
    public CoinsAnimation coinsAnimationHard = null!;
    public GarageController garageController = null!;
    public GearLockPopup gearLockPopup = null!;
    public PanStageCamera panStageCamera = null!;
    public MenuTutorialControler menuTutorialController = null!;

    /// <summary>The shop was opened as the guide's shop step.</summary>
    public bool tutorialStep;

    private SceneObject? paneCurrent;

    /// <summary>What the next back runs; it may hold several handlers, run in order.</summary>
    public Action? backAction;
    private Action? stackedAction;
    private SceneObject? overlay;

    /// <summary>What the back key does to the question on show, whatever a window opened over it does to <see cref="backAction"/>.</summary>
    private Action? overlayBack;
    private SceneObject? paneBeforeDaily;
    private Action? backActionBeforeDaily;

    /// <summary>Raised when the language list closes.</summary>
    public event Action? RefreshEvent;

    public static MenuController Instance { get; private set; } = null!;

    /// <summary>The pane under the chrome; the shop, the album and the extra-money pane cover it and leave it current.</summary>
    public SceneObject? PaneCurrent { get => paneCurrent; private set => paneCurrent = value; }

    /// <summary>Whether a question is waiting for its answer.</summary>
    public bool IsAsking => overlay is not null || gearLockPopup.IsLive;

    /// <summary>Shows the balances as they stand; <see cref="CurrencyPanel"/> calls it for every change that is not a flying prize.</summary>
    public void UpdateMoney(CurrencyPanel.CurrencyToUpdate which = CurrencyPanel.CurrencyToUpdate.both) => _CurrencyPanel.UpdateCurrency(which);

    /// <summary>Whether a prize's coins are still flying to the balances.</summary>
    public bool CoinsFlying => new[] { coinsAnimationSoft, coinsAnimationHard }.Any(coins => coins.InFlight > 0 && coins.Owner.IsActive);

    /// <summary>
    /// Whether what the menu opens by itself, or leads the player into, may open now: no window is on show, the last closed a
    /// breather ago, and the last prize has landed, so that nothing hides a flight or comes straight after another window.
    /// </summary>
    public bool IsCalm => WindowGuard.IsQuiet && !CoinsFlying;

    /// <summary>Flies coins from a prize to the balances, which count it in as they land.</summary>
    public void UpdateMoneyAnimated(CurrencyPanel.CurrencyToUpdate currToUpdate, Vector3 from)
    {
        if (currToUpdate != CurrencyPanel.CurrencyToUpdate.soft)
        {
            coinsAnimationHard.Play(from, CurrencyType.hard);
        }

        if (currToUpdate != CurrencyPanel.CurrencyToUpdate.hard)
        {
            coinsAnimationSoft.Play(from, CurrencyType.soft);
        }

        _CurrencyPanel.UpdateCurrencyAnimated(currToUpdate, CurrencyPanel.LandingDelay, CurrencyPanel.LandingSeconds);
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

    private void ShowOver(SceneObject window, Action back)
    {
        overlay?.SetActive(false);
        window.SetActive(true);
        (overlay, overlayBack, backAction) = (window, back, back);
    }

    private void Close(SceneObject window)
    {
        window.SetActive(false);
        overlay = null;
        SetBackAction();
    }
}
