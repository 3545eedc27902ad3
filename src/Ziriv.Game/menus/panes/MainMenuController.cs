namespace Ziriv.Game.Menus;

/// <summary>The main-menu pane: its leaderboard and achievement buttons, and the guide's steps that start here.</summary>
public sealed class MainMenuController : Behaviour
{
    /// <summary>A sign-in started by the leaderboard button; once it succeeds the leaderboard opens.</summary>
    public bool showLeaderBoards;

    /// <summary>A sign-in started by the achievement button; once it succeeds the list opens.</summary>
    public bool showAchievments;

    private static MenuController? Menu => MenuController.Instance.IsAlive() ? MenuController.Instance : null;

    public void LeaderBoards() => Open(() => LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Multiplayer), ref showLeaderBoards);

    public void Achievments() => Open(() => Menu?.ShowAchievements(), ref showAchievments);

    public void Rate() { }

    protected override void OnEnable()
    {
        if (Menu?.menuTutorialController is not { } guide)
        {
            return;
        }

        if (Global.TutorialProgress != 2 || Global.FinisShopTutorial)
        {
            guide.TryShowDailyTutorial();
        }
        else
        {
            guide.TryShowCase();
        }
    }

    protected override void OnUpdate()
    {
        var signedIn = GameServicesManager.Instance.IsUserLoggedIn();
        if (showLeaderBoards && signedIn)
        {
            showLeaderBoards = false;
            LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Multiplayer);
        }

        if (showAchievments && signedIn)
        {
            showAchievments = false;
            Menu?.ShowAchievements();
        }
    }

    private static void Open(Action show, ref bool afterSignIn)
    {
        if (!Connectivity.Instance.IsInternetConnected)
        {
            Menu?.ShowOneButtonPopup(LocalizationManager.GetText("no_internet"), "BACK", Menu.CloseOneButtonPopup);
        }
        else if (GameServicesManager.Instance.IsUserLoggedIn())
        {
            show();
        }
        else
        {
            GameServicesManager.Instance.TryLogin();
            afterSignIn = true;
        }
    }
}
