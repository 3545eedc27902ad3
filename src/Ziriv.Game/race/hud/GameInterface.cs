namespace Ziriv.Game.Race;

/// <summary>The race's HUD: it hands the controls to the bike and keeps the clock and the figures up to date.</summary>
public sealed partial class GameInterface : Behaviour
{
    private const float RedBelow = 5;

    public GameBoolButton throttleButton = null!;
    public GameBoolButton brakeButton = null!;

    /// <summary>The brake of automatic acceleration with button steering.</summary>
    public GameBoolButton bigBrakeButton = null!;
    public OneWheelDrivingButton hornButton = null!;
    public TurnButton leftArrow = null!;
    public TurnButton rightArrow = null!;
    public SwipeController swipe = null!;

    /// <summary>Puts each control in its place for a scheme.</summary>
    public Action<ControlScheme> arrangeControls = null!;
    public SceneObject controls = null!;
    public SceneObject statistics = null!;
    public TextLabel timeText = null!;
    public TextLabel countingText = null!;
    public TextLabel vanCash = null!;
    public TextLabel scoreText = null!;
    public BonusBanners banners = null!;
    public StageDistance distanceBar = null!;
    public PlayerList playerList = null!;
    public NearMissObjectives nearMissObjectives = null!;
    public SceneObject missionRows = null!;
    public Template<MissionUI> missionRow = null!;
    public Template<FloatingText> floatingText = null!;
    public WhiteScreen whiteScreen = null!;
    public TutorialController tutorialController = null!;
    public SceneObject paneControllsSelect = null!;

    private Color timeTextColorDefault;
    private int shownTenths = -1;
    private int shownScore = -1;

    public static GameInterface instance { get; private set; } = null!;

    private static GameController Race => GameController.instance;

    public void EnableInterface()
    {
        var scheme = ControlScheme.Saved;
        var bigBrake = scheme is { IsAutomatic: true, Steering: ControlScheme.Buttons };
        throttleButton.Owner.SetActive(!scheme.IsAutomatic);
        brakeButton.Owner.SetActive(!bigBrake);
        bigBrakeButton.Owner.SetActive(bigBrake);
        leftArrow.Owner.SetActive(scheme.Steering == ControlScheme.Buttons);
        rightArrow.Owner.SetActive(scheme.Steering == ControlScheme.Buttons);
        swipe.Owner.SetActive(scheme.Steering == ControlScheme.Swipe);
        arrangeControls(scheme);
        controls.SetActive(true);
        statistics.SetActive(true);
    }

    public void DisableInterface()
    {
        controls.SetActive(false);
        statistics.SetActive(false);
        tutorialController.Owner.SetActive(false);
    }

    public void SetComboCount(int count) => banners.SetComboCount(count);

    public void ShowVanCash(int amount)
    {
        vanCash.Owner.SetActive(true);
        vanCash.Text = $"<quad material=1 size={vanCash.FontSize}/>{amount}";
    }

    public void ShowFloatingText(int count, bool point, Color? color = null) => Float(point ? $"+ {count}" : $"+ {count}<quad material=1 size=50/>", color);

    public void ShowFloatingTextTimer(string count) => Float($"+ {count}{UnitsMeasurement.seconds}", null);

    protected override void OnCreate() => (instance, timeTextColorDefault) = (this, timeText.Color);

    protected override void OnStart()
    {
        timeText.Owner.Parent!.SetActive(false);
        EnableInterface();
    }

    protected override void OnLateUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Back();
        }

        var bike = Race.playerObj;
        bike.isThrottleOn = throttleButton.isPressed && !(brakeButton.isPressed && bigBrakeButton.isPressed);
        bike.isBrakesOn = brakeButton.isPressed || bigBrakeButton.isPressed;
        if (bike.isThrottleOn)
        {
            AnalyticsManager.tut_acc();
        }

        if (bike.isBrakesOn)
        {
            AnalyticsManager.tut_slow_down();
        }

        ShowScore();
        ShowClock(Math.Max(Race.gameTime, 0));
    }

    private void Float(string text, Color? color)
    {
        if (Global.playModeType != Global.PlayModeType.free_mode)
        {
            var label = floatingText.Spawn(Owner).textMesh;
            (label.Text, label.Color) = (text, color ?? label.Color);
        }
    }

    private void ShowScore()
    {
        scoreText.Owner.Parent!.SetActive(Global.isHardcoreMode || Global.isDailyRace || (Global.isFreeRide && Global.playModeType != Global.PlayModeType.free_mode));
        var value = Global.isDailyRace ? ResultBonusWindow.NearMissPay(Race.playerObj.overTaked) : (int)Race.score;
        if (scoreText.IsLive && value != shownScore)
        {
            scoreText.Text = LanguageCulture.Format($"{shownScore = value:N0}");
        }
    }

    private void ShowClock(float left)
    {
        var warnFrom = RemoteConfig.configValues.timer_on_screen;
        countingText.Owner.SetActive(timeText.IsLive && !Race.gameOver && left < warnFrom + 1 && Race.IsPlayerLast());
        if (timeText.IsLive && Maths.RoundToInt(left * 10) != shownTenths)
        {
            shownTenths = Maths.RoundToInt(left * 10);
            (timeText.Text, timeText.Color) = (LanguageCulture.Format($"{left:##0.0} {UnitsMeasurement.seconds}"), left < RedBelow ? Color.Red : timeTextColorDefault);
            (countingText.Text, countingText.FontSize) = (LanguageCulture.Format($"{left:0.0}"), warnFrom > 0 ? Math.Max(150 - (int)left * 100 / warnFrom, 50) : 150);
        }
    }
}
