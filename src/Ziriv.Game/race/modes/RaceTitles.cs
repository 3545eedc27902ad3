namespace Ziriv.Game.Race;

/// <summary>The text ids that name a race's mode and objective, on the map and on the race's loading card.</summary>
public static class RaceTitles
{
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
}
