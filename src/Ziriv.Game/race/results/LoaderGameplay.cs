/*
 * Fills the card each time it is enabled, then keeps its wheel and percentage moving while the
 * scene loads. OnEnable first has the active mode draw its rivals, and the rows, titles and
 * mission row below read that result. A duel hides the titles, the prize and the map and weather
 * icons, and shows the multiplayer object instead.
 */
namespace Ziriv.Game.Race;

/// <summary>The card that names the coming race. Showing it is what makes the mode choose its rivals.</summary>
public sealed class LoaderGameplay : Behaviour
{
    /// <summary>
    /// Scaled by the frame's time, so the wheel turns at the same pace at any frame rate: a frame
    /// of 0.02 seconds turns it by -4.
    /// </summary>
    private const float WheelSpeed = -200;

    public LocalizedLabel titleBig = null!;
    public LocalizedLabel title1 = null!;
    public LocalizedLabel title2 = null!;

    /// <summary>Stands in the titles' place in a duel, where the rival is yet to be found.</summary>
    public SceneObject multiplayer = null!;
    public SceneObject reward = null!;
    public PlayerLoader localPlayer = null!;

    /// <summary>One a rival.</summary>
    public PlayerLoader[] Opponents = [];
    public MissionLoader mission = null!;
    public Sprite suburbs = null!;
    public Sprite snow = null!;
    public Sprite desert = null!;
    public Sprite beach = null!;
    public Sprite bridge = null!;
    public Sprite clif = null!;
    public Sprite forest = null!;
    public Sprite night_city = null!;
    /// <summary>
    /// The sprite set here beforehand is the fallback when the scene type has no picture;
    /// iconWeather works the same way.
    /// </summary>
    public SpriteRenderer iconMap = null!;
    public Sprite snowSprite = null!;
    public Sprite rainSprite = null!;
    public Sprite normalSprite = null!;
    public SpriteRenderer iconWeather = null!;
    public TextLabel soft = null!;
    public TextLabel hard = null!;
    public SceneObject wheelObject = null!;
    public TextLabel textLoader = null!;

    /// <summary>The rating of rival row <paramref name="idai"/>: its bike at its upgrade levels, rated as the garage rates a bike.</summary>
    public static int GetOverallAI(int idai) => (int)TSV.Instance.GetOverall(TSV.Instance.IFeverEntry(idai));

    protected override void OnEnable()
    {
        var stage = StageController.s_currentStageID;
        if (ModeManager.Active is { } mode)
        {
            // Must come before the rows are filled, because Init replaces carParameter with the
            // new rivals. It also clears the ModeManager's list, which is why only the other
            // branch does so itself.
            mode.Init(stage);
        }
        else
        {
            // A race without a mode picks no rivals, but must not list the bikes of the race before it.
            ModeManager.Instance.ClearList();
        }

        var duel = Global.isMultiplayerMode;
        title1.Owner.SetActive(!duel);
        title2.Owner.SetActive(!duel);
        multiplayer.SetActive(duel);
        reward.SetActive(!duel);
        Name(stage);
        // Zip stops at the shorter side: with two rivals and three rows the third row is left as
        // it stands, and without a mode no row is touched.
        foreach (var (row, rival) in Opponents.Zip(ModeManager.Active?.carParameter ?? []))
        {
            row.Init(rival);
        }

        localPlayer.Init();
        iconMap.Owner.SetActive(!duel);
        iconWeather.Owner.Parent!.SetActive(!duel);
        if (!duel)
        {
            iconMap.Sprite = MapOf(Global.sceneType) ?? iconMap.Sprite;
            // A daily race shows the normal weather, id 0, unless the dailyUpdate switch is on;
            // other races show the current weather.
            iconWeather.Sprite = WeatherSprite(Global.isDailyRace && !RemoteConfig.killswitch.dailyUpdate ? 0 : WeatherController.WeatherId) ?? iconWeather.Sprite;
        }

        // The first kind that matches decides. The VIP and duel figures are those for a win, as
        // the race is still to be ridden, and a kind that matches none gets 0, which hides the
        // soft prize below.
        var prize = Global.isStageRace ? TSV.Instance.GetReward(stage, 3) : Global.isVipMode ? RaceLaunch.Vip.RewardWin : duel ? MultiplayerController.Instance.GetRewordSoftWin() : 0;
        soft.Text = LanguageCulture.Format($"{prize:N0}");
        soft.Owner.Parent!.SetActive(prize > 0);
        hard.Text = "0";
        hard.Owner.Parent!.SetActive(false);
    }

    protected override void OnUpdate()
    {
        wheelObject.Rotate(new Vector3(0, 0, WheelSpeed * Time.Delta));
        // Progress is a fraction, so 0.5 reads "50%"; with no loading operation the label is
        // empty.
        textLoader.Text = Global.loadingOperation is { } loading ? LanguageCulture.Format($"{loading.Progress * 100:0}%") : "";
    }

    /// <summary>
    /// Picks the text ids by the kind of race, testing the kinds in order. The last branch sets
    /// only the big title, since OnEnable has hidden the two smaller ones for a duel.
    /// </summary>
    private void Name(int stage)
    {
        if (Global.isStageRace)
        {
            var type = ObjectivesController.TypeOf(stage);
            Name(RaceTitles.GetStoreModeTranslation(), RaceTitles.GetNameModeObjective(type, loader: true), RaceTitles.GetDescriptionModeObjective(type), RaceTitles.ObjectiveFigure(stage));
            // Shows the mission row only for near misses or a time trial; for other objectives the
            // call changes nothing on screen.
            mission.InitObjective();
        }
        else if (Global.isVipMode)
        {
            Name(RaceTitles.GetVipModeTranslation(), RaceTitles.GetTitleVipMode(VipModeController.availableAI), RaceTitles.GetDescriptioVipMode(VipModeController.availableAI), VipModeController.stageTime);
            // Shows the row only when the race was set up with no rivals, the same case in which
            // the titles above turn to the clock.
            mission.InitVipMode();
        }
        else if (Global.isFreeRide)
        {
            // The layout's name is itself the title's text id, and with "_desc" added the
            // description's, so both texts must exist for each layout.
            var layout = FreeRideLayout.NameOf(Global.playModeType);
            Name("mode_free_ride", layout, $"{layout}_desc", 0);
        }
        else if (Global.isMinigameMode)
        {
            Name("minigame_title", "time_attack", "time_attack_obj", MinigameConfig.startRaceTime);
            mission.InitMinigameMode();
        }
        else
        {
            titleBig.Refresh(RaceTitles.GetMultiplayerModeTranslation());
        }
    }

    /// <summary>
    /// The figure is passed to the description as its argument, for a text that has a number to
    /// fill in.
    /// </summary>
    private void Name(string mode, string title, string description, object figure)
    {
        titleBig.Refresh(mode);
        title1.Refresh(title);
        title2.Refresh(description, figure);
    }

    /// <summary>Null for a scene type that has no picture of its own, which keeps the card's.</summary>
    private Sprite? MapOf(Global.SceneType scene) => scene switch
    {
        Global.SceneType.suburbs => suburbs,
        Global.SceneType.desert => desert,
        Global.SceneType.snow => snow,
        Global.SceneType.night_city => night_city,
        Global.SceneType.Cliff => clif,
        Global.SceneType.Beach => beach,
        Global.SceneType.Forest or Global.SceneType.R406 => forest,
        Global.SceneType.Bridge => bridge,
        _ => null,
    };

    /// <summary>
    /// An id outside the three gives null, and the caller then keeps the icon's present sprite.
    /// </summary>
    private Sprite? WeatherSprite(int weather) => weather switch
    {
        WeatherController.RainId => rainSprite,
        WeatherController.SnowId => snowSprite,
        0 => normalSprite,
        _ => null,
    };
}
