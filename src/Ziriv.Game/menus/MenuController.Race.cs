namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    /// <summary>The icons of the six kinds of race objective, by their number.</summary>
    public Sprite objectives0 = null!, objectives1 = null!, objectives2 = null!, objectives3 = null!, objectives4 = null!, objectives5 = null!;

    /// <summary>Which of the four settings stands in for each scene type.</summary>
    private static readonly int[] FoldedScenes = [0, 1, 2, 3, 2, 0, 3, 0, 1, 1, 2, 3];

    public Sprite? GetObjectiveSprite(ObjectiveType type) => (int)type switch
    {
        0 => objectives0,
        1 => objectives1,
        2 => objectives2,
        3 => objectives3,
        4 => objectives4,
        5 => objectives5,
        _ => null,
    };

    /// <param name="loader">The race's loading card has titles of its own; the menus have theirs.</param>
    public static string GetNameModeObjective(ObjectiveType type, bool loader) => type switch
    {
        ObjectiveType.First => "normal_race",
        ObjectiveType.NoCollision => loader ? "normal_race_noncollision_title" : "normal_race_noncollision_title_menu",
        ObjectiveType.NoTraffic => loader ? "normal_race_nontraffic_title" : "normal_race_nontraffic_title_menu",
        ObjectiveType.TimeTrial => "time_attack",
        ObjectiveType.Elimination => "elimination_title",
        _ => "near_miss_challenge",
    };

    public static string GetDescriptionModeObjective(ObjectiveType type) => type switch
    {
        ObjectiveType.First => "beat_rivals",
        ObjectiveType.NoCollision => "normal_race_noncollision_desc",
        ObjectiveType.NoTraffic => "normal_race_nontraffic_desc",
        ObjectiveType.TimeTrial => "time_attack_obj",
        ObjectiveType.Elimination => "elimination_obj",
        _ => "near_miss_desc",
    };

    /// <summary>The bonus objective's line is short, for the map's panel and the race's corner: a count of near misses, or a time to finish within.</summary>
    public static string GetBonusDescriptModeObjective(BonusObjectiveType type) => type switch
    {
        BonusObjectiveType.NoCrash => "nocollision_obj",
        BonusObjectiveType.Time => "bonus_missions_desc_3",
        _ => "bonus_missions_desc_2",
    };

    /// <summary>The number in a stage's description: its near misses or its seconds.</summary>
    public static float ObjectiveFigure(int stage) => ObjectivesController.TypeOf(stage) == ObjectiveType.NearMisses
        ? TSV.Instance.GetNearMissCount(TSV.Instance.GetObjectiv(stage), stage)
        : TSV.Instance.StageInitTime(stage);

    public static string GetStoreModeTranslation() => "stageMenu_storyMode";

    public static string GetMultiplayerModeTranslation() => "multiplayer_new";

    public static string GetVipModeTranslation() => "vip_mode";

    public static string GetTitleVipMode(bool ai) => ai ? "normal_race" : "time_attack 2";

    public static string GetDescriptioVipMode(bool ai) => ai ? "beat_rivals" : "time_attack_obj";

    /// <summary>A player who has never raced chooses how to steer first.</summary>
    public void ShowSteeringOrStartGame()
    {
        if (Global.RacesPlayed != 0)
        {
            StartGame();
        }
        else
        {
            OpenSteeringSelect();
        }
    }

    /// <summary>The one door from the menus into a race; the mode, the layout and the setting are in <see cref="Global"/> by now.</summary>
    public void StartGame()
    {
        if (SceneFlow.IsLeaving)
        {
            return;
        }

        AnalyticsManager.start_gameplay();
        TSV.Instance.CreateSpawnCarsTable();
        TSV.Instance.CreateDifficultyData();
        TSV.Instance.CreateMinigameDifficultyData();
        Global.sceneType = (Global.SceneType)ChooseSetting();
        SceneFlow.GoTo(SceneFlow.RaceSceneOf(Global.sceneType)!);
        GarageController.CheckFavouriteCar();
        Global.IncreaseRacesPlayed();
        Hide(buttonBack, paneSceneSelect, paneModeSelect);
        _CurrencyPanel.Owner.SetActive(false);
        paneLoader.SetActive(true);
    }

    private static int ChooseSetting() => Global.isDailyRace
        ? DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.stage_map_id % 4
            ?? Dice.Game.Pick([.. Enumerable.Range(0, 4).Where(map => map < 2 || Global.IsSet($"{(Global.SceneType)map}"))])
        : FoldedScenes[Global.isVipMode ? VipModeWindows.mapLvl : Global.isMinigameMode ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().stage_map_id) : (int)Global.sceneType];
}
