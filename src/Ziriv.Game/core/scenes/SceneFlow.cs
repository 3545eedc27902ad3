namespace Ziriv.Game.Core;

/// <summary>The scenes by name, and the way from one to another through the loading card.</summary>
public static class SceneFlow
{
    public const string Startup = "Loader";
    public const string Menu = "MainMenu";
    public const string Transition = "loader_scene";

    public static string? RaceSceneOf(Global.SceneType type) => type switch
    {
        Global.SceneType.suburbs => "Hawaii_Final",
        Global.SceneType.desert => "Desert",
        Global.SceneType.snow => "Snow_bis",
        Global.SceneType.night_city => "Hawaii_night",
        _ => null,
    };

    /// <summary>
    /// Whether a loading card, the title's or the one between scenes, covers the screen. A key pressed on it is not
    /// meant for what lies unseen beneath, such as the menu that it keeps covered for its last second.
    /// </summary>
    public static bool IsCovered => Loader.IsUp || LoaderScene.IsUp;

    /// <summary>Whether a change of scene has been asked for and the transition has not come up yet.</summary>
    public static bool IsLeaving => Global.loadingOperation is { IsDone: false };

    public static void GoTo(string scene)
    {
        Global.sceneToLoad = scene;
        Global.loadingOperation = IsLeaving ? Global.loadingOperation : Scenes.Load(Transition);
    }

    /// <summary>Leaves a finished race by way of the rater if it is due; an interstitial follows only if it did not show.</summary>
    public static void LeaveResults(Action firstMenu)
    {
        Global.canShowRater = Global.TutorialProgress != 1;
        Global.showInGameAd = !StandardRater.Instance.ShowDefault();
        firstMenu();
    }

    /// <summary>The last step out of a race: the leaderboard cache goes, and the menu loads by way of the transition.</summary>
    public static void ToMenu()
    {
        GameServicesManager.Instance.ClearCache();
        GoTo(Menu);
    }
}
