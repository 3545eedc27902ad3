namespace Ziriv.Game.Race;

/// <summary>The card that names the coming race. Showing it is what makes the mode choose its rivals.</summary>
public sealed class LoaderGameplay : Behaviour
{
    public LocalizedLabel titleBig = null!;
    public LocalizedLabel title1 = null!;
    public LocalizedLabel title2 = null!;
    public RaceLineUp lineUp = null!;
    public SpriteRenderer iconMap = null!;
    public SpriteRenderer iconWeather = null!;
    public TextLabel soft = null!;

    /// <summary>By scene type.</summary>
    public Sprite[] maps = [];

    /// <summary>Clear, snow, rain.</summary>
    public Sprite[] weathers = [];

    protected override void OnEnable()
    {
        var stage = StageController.s_currentStageID;
        if (ModeManager.Active is { } mode)
        {
            mode.Init(stage);
        }
        else
        {
            // A race without a mode picks no rivals, but must not list the bikes of the race before it.
            ModeManager.Instance.cars.Clear();
        }
        if (Global.isStageRace)
        {
            var type = ObjectivesController.TypeOf(stage);
            Name("stageMenu_storyMode", MenuController.GetNameModeObjective(type), MenuController.GetDescriptionModeObjective(type), MenuController.ObjectiveFigure(stage));
        }
        else if (Global.isVipMode)
        {
            Name("vip_mode", MenuController.GetTitleVipMode(VipModeController.availableAI), MenuController.GetDescriptioVipMode(VipModeController.availableAI), VipModeController.stageTime);
        }
        else if (Global.isFreeRide)
        {
            var layout = FreeRideLayout.NameOf(Global.playModeType);
            Name("mode_free_ride", layout, $"{layout}_desc", 0);
        }
        else if (Global.isMinigameMode)
        {
            Name("minigame_title", "time_attack", "time_attack_obj", MinigameConfig.startRaceTime);
        }
        else
        {
            Name("multiplayer_new", "duel_title", "duel_obj", 0);
        }

        lineUp.Show(withPlaces: false, revealAfter: Global.isMultiplayerMode ? 3 : 0);
        iconMap.Sprite = maps.ElementAtOrDefault((int)Global.sceneType) ?? iconMap.Sprite;
        iconWeather.Sprite = weathers.ElementAtOrDefault(WeatherController.WeatherId) ?? weathers[0];
        var reward = Global.isStageRace ? TSV.Instance.GetReward(stage, 3) : Global.isVipMode ? VipModeWindows.rewardWin : Global.isMultiplayerMode ? MultiplayerController.Instance.GetRewordSoftWin() : 0;
        soft.Text = LanguageCulture.Format($"{reward:N0}");
        soft.Owner.Parent!.SetActive(reward > 0);
    }

    private void Name(string mode, string title, string description, object figure)
    {
        titleBig.Refresh(mode);
        title1.Refresh(title);
        title2.Refresh(description, figure);
    }
}
