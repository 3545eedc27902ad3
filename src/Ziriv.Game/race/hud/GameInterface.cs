namespace Ziriv.Game.Race;

/// <summary>The race's HUD: it hands the controls to the bike and keeps the clock and the figures up to date.</summary>
public sealed partial class GameInterface : Behaviour
{
    private const float RedBelow = 5;
    private const float FloatAside = 350;

    /// <summary>The speeding run, the one-wheel run and the wrong-way run.</summary>
    private static readonly int[] RunStats = [0, 2, 4];

    public GameBoolButton throttleButton = null!;
    public GameBoolButton brakeButton = null!;

    /// <summary>The brake of automatic acceleration with button steering.</summary>
    public GameBoolButton bigBrakeButton = null!;
    public OneWheelDrivingButton hornButton = null!;
    public TurnButton leftArrow = null!;
    public TurnButton rightArrow = null!;
    public SwipeController swipe = null!;

    /// <summary>Fits the controls' faces to the touch areas that the layout gave them.</summary>
    public Action<ControlScheme> arrangeControls = null!;
    public SceneObject controls = null!;
    public SceneObject statistics = null!;
    public TextLabel timeText = null!;
    public TextLabel countingText = null!;
    public TextLabel vanCash = null!;

    /// <summary>0 the speeding run, 1 the score, 2 the one-wheel run, 4 the wrong-way run, 5 the daily race's money, 6 the lives.</summary>
    public TextLabel?[] statTexts = new TextLabel?[7];
    public SceneObject pauseButton = null!;

    /// <summary>A picture of the lives, where the scene has one; otherwise the lives are shown by their own panel.</summary>
    public SceneObject? heartBits;
    public SceneObject? heartBreaks;
    public TextLabel? DebugText;
    public StageDistance distanceBar = null!;
    public PlayerList playerList = null!;
    public NearMissObjectives nearMissObjectives = null!;
    public SceneObject missionRows = null!;
    public Template<MissionUI> missionRow = null!;
    public MissionControllerGUI missionControllerGUI = null!;
    public Template<FloatingText> pointsFloatingText = null!;
    public Template<FloatingText> cashFloatingText = null!;
    public Template<FloatingText> timeFloatingText = null!;
    public WhiteScreen whiteScreen = null!;
    public TutorialController tutorialController = null!;
    public SceneObject paneControllsSelect = null!;

    /// <summary>Parts of the HUD that no rule drives, named so that a reader finds them.</summary>
    public SceneObject pointsObject = null!;
    public SceneObject moneyObject = null!;
    public SceneObject playerListObj = null!;
    public SceneObject distanceObject = null!;
    public SceneObject useBrakeHint = null!;
    public SpriteRenderer nitroBar = null!;
    public SpritesTimer? redGreenChanger;

    public Color timeTextColorDefault;
    public bool isInterfaceReady;

    private int shownTenths = -1;
    private int shownScore = -1;

    public static GameInterface instance { get; private set; } = null!;

    private static GameController Race => GameController.instance;

    public void EnableInterface() => EnablingInterface();

    public void DisableInterface()
    {
        controls.SetActive(false);
        pauseButton.SetActive(false);
        statistics.SetActive(false);
        tutorialController.Owner.SetActive(false);
        isInterfaceReady = false;
    }

    /// <summary>Lost lives need no refresh of their own: the count is shown as it stands.</summary>
    public void UpdateLifes(bool substract)
    {
        if (!substract)
        {
            ReactivateHeartBits();
        }
    }

    public void ReactivateHeartBits()
    {
        if (heartBreaks is not null && statTexts[6] is { } lives)
        {
            lives.Text = $"{PlayerCarControl.LifeAmount}";
        }
    }

    public void DebbugDifficulty(int distance, int total, float difficulty) =>
        DebugText?.Text = LanguageCulture.Format($"progress= {distance}/{total}\ndifficulty= {difficulty}");

    public void ShowVanCash(int amount)
    {
        vanCash.Owner.SetActive(true);
        vanCash.Text = $"<quad material=1 size={vanCash.FontSize}/>{amount}";
    }

    public void ShowFloatingText(Vector3 screenPos, int count, bool point) => Float(point ? pointsFloatingText : cashFloatingText, screenPos, Gain(count, point), null);

    public void ShowFloatingText(Vector3 screenPos, int count, bool point, Color textColor) =>
        Float(point ? pointsFloatingText : cashFloatingText, screenPos, Gain(count, point), textColor);

    /// <summary>"+ 5 points", but "+ 1 point"; money carries its coin from the template instead of a word.</summary>
    private static string Gain(int count, bool point) =>
        point ? $"+ {count} {LocalizationManager.GetText(count == 1 ? "hud_point" : "hud_points")}" : $"+ {count}";

    public void ShowFloatingTextTimer(string count) => Float(timeFloatingText, BikeOnScreen, $"+ {count}{UnitsMeasurement.seconds}", null);

    /// <summary>Where the race camera sees the player's bike, from 0 to 1 across and up.</summary>
    public static Vector3 BikeOnScreen => Race.carCamera.Owner.Require<Camera>().WorldToViewport(Race.playerObj.Owner.Position);

    protected override void OnCreate()
    {
        instance = this;
        Array.Fill(showed, false);
        allStats = [BonusType.over100, BonusType.opposite, BonusType.oneWheel];
    }

    protected override void OnStart()
    {
        TakeTouchAreas();
        PlaceBanners();
        timeTextColorDefault = timeText.Color;
        timeText.Owner.Parent!.SetActive(false);
        if (Global.isDailyRace)
        {
            restartText.Color = new Color(163 / 255f, 154 / 255f, 139 / 255f);
        }

        isInterfaceReady = false;
        EnablingInterface();
        if (Global.isDailyRace)
        {
            pauseButton.LocalY += DailyPauseRise;
        }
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

        FollowBanners();
        ShowStats();
        ShowClock(Math.Max(Race.gameTime, 0));
    }

    /// <summary>
    /// The figure rises from beside the point it counts, at the height its template gives, which leaves the road ahead
    /// clear.
    /// </summary>
    private void Float(Template<FloatingText> template, Vector3 screenPos, string text, Color? color)
    {
        if (Global.playModeType != Global.PlayModeType.free_mode)
        {
            var figure = template.Spawn(Owner);
            figure.textMesh.Text = text + figure.textMesh.Text;
            figure.Owner.LocalX = TouchManager.instance.interfaceCamera.ViewportToWorld(screenPos).X + FloatAside;
            if (color is { } given)
            {
                figure.SetColor(given);
            }
        }
    }

    /// <summary>Hardcore shows the score and the runs under way, a scored free ride the score, and a daily race the money its near misses make.</summary>
    private void ShowStats()
    {
        var hardcore = Global.isHardcoreMode;
        var scored = hardcore || (Global.isFreeRide && Global.playModeType != Global.PlayModeType.free_mode);
        foreach (var stat in RunStats)
        {
            statTexts[stat]?.Owner.Parent!.SetActive(hardcore);
        }

        statTexts[1]?.Owner.Parent!.SetActive(scored);
        statTexts[5]?.Owner.Parent!.SetActive(Global.isDailyRace);
        if (scored && (int)Race.score != shownScore)
        {
            Write(1, LanguageCulture.Format($"{shownScore = (int)Race.score:N0}"));
        }

        if (hardcore)
        {
            var (speeding, wrongWay) = (Race.over100TimeCurr, Race.oppositeDirectionTimeCurr);
            var oneWheel = OneWheelDrivingButton.IsOnOneWheel ? OneWheelDrivingButton.s_DistanceTravelledOnce : 0;
            if (speeding > 0)
            {
                Write(0, LanguageCulture.Format($"{speeding:##0.00}"));
            }

            if (oneWheel > 0)
            {
                Write(2, $"{(int)oneWheel}");
            }

            if (wrongWay > 0)
            {
                Write(4, LanguageCulture.Format($"{wrongWay:##0.00}"));
            }
        }

        if (Global.isDailyRace)
        {
            var money = ResultBonusWindow.NearMissPay(Race.playerObj.overTaked);
            if (money != shownScore)
            {
                Write(5, LanguageCulture.Format($"{shownScore = money:N0}"));
            }
        }
    }

    private void Write(int stat, string text)
    {
        if (statTexts[stat] is { IsLive: true } label && label.Text != text)
        {
            label.Text = text;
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
