namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    /// <summary>The icons of the six kinds of race objective, by their number.</summary>
    public Sprite objectives0 = null!, objectives1 = null!, objectives2 = null!, objectives3 = null!, objectives4 = null!, objectives5 = null!;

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
    public static string GetNameModeObjective(ObjectiveType type, bool loader) => RaceTitles.GetNameModeObjective(type, loader);

    public static string GetDescriptionModeObjective(ObjectiveType type) => RaceTitles.GetDescriptionModeObjective(type);

    public static string GetBonusDescriptModeObjective(BonusObjectiveType type) => RaceTitles.GetBonusDescriptModeObjective(type);

    public static float ObjectiveFigure(int stage) => RaceTitles.ObjectiveFigure(stage);

    public static string GetStoreModeTranslation() => RaceTitles.GetStoreModeTranslation();

    public static string GetMultiplayerModeTranslation() => RaceTitles.GetMultiplayerModeTranslation();

    public static string GetVipModeTranslation() => RaceTitles.GetVipModeTranslation();

    public static string GetTitleVipMode(bool ai) => RaceTitles.GetTitleVipMode(ai);

    public static string GetDescriptioVipMode(bool ai) => RaceTitles.GetDescriptioVipMode(ai);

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

    /// <summary>The door from the menus into a race, which the race's launch sets up.</summary>
    public void StartGame()
    {
        if (SceneFlow.IsLeaving)
        {
            return;
        }

        AnalyticsManager.start_gameplay();
        RaceLaunch.Launch();
        Hide(buttonBack, paneSceneSelect, paneModeSelect);
        _CurrencyPanel.Owner.SetActive(false);
        paneLoader.SetActive(true);
    }
}
