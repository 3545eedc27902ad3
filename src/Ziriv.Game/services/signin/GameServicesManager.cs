namespace Ziriv.Game.Services;

/// <summary>Signs the player in to the game service, and unlocks achievements there.</summary>
public static partial class GameServicesManager
{
    private const string AutoLoginKey = "gpsLogin";
    private const int LongestName = 10;

    private static HashSet<AchievementType> grantedAchievements = [];
    private static bool initialized;
    private static bool isLoggingIn;
    private static bool isCheckValid;

    /// <summary>Ends every attempt that reached the service; true when the player is signed in.</summary>
    public static event Action<bool>? LoginFinishedEvent;

    public static bool leaderboardsEnabled { get; private set; } = true;

    /// <summary>The player's standing choice: signing out, or a refused attempt, turns it off.</summary>
    public static bool CanAutoAuth
    {
        get => Preferences.GetInt(AutoLoginKey, 1) == 1;
        set => Preferences.SetInt(AutoLoginKey, value ? 1 : 0);
    }

    private static IGameService Service => Outside.Get<IGameService>();

    public static void Init()
    {
        if (!initialized)
        {
            initialized = true;
            RemoteConfig.FetchConfigCompletedEvent += AutoLogin;
            new SceneObject(nameof(GameServicesManager)).Add<FocusCheck>().Owner.KeepAcrossScenes();
        }
    }

    /// <param name="onAnswer">Runs whatever the service answers, and not at all if no attempt had to be made.</param>
    public static void TryLogin(Action? onAnswer = null)
    {
        if (!Connectivity.Instance.IsInternetConnected)
        {
            MenuController.Instance?.ShowPopupCheckConnectivity();
            return;
        }

        Init();
        isCheckValid = true;
        if (!isLoggingIn && !IsUserLoggedIn())
        {
            (isLoggingIn, AnalyticsManager.exitEvent) = (true, false);
            Service.SignIn(signedIn => FinishLogin(signedIn, onAnswer));
        }
    }

    public static void Logout()
    {
        CanAutoAuth = false;
        Service.SignOut();
    }

    public static bool IsUserLoggedIn() => GetLocalUser() is not null;

    public static GameServiceUser? GetLocalUser() => Service.User;

    public static string GetLocalUserName() => GetLocalUser()?.Name switch
    {
        null => Translations.Get("player_you"),
        { Length: > LongestName } name => $"{name[..LongestName]}.",
        var name => name,
    };

    public static bool IsLocalUser(string userName) => GetLocalUser()?.Name == userName;

    public static bool IsGranted(AchievementType achievement) => grantedAchievements.Contains(achievement);

    /// <summary>A report that fails is not remembered, so the next race that earns the achievement reports it again.</summary>
    public static void GrantAchievement(AchievementType achievement)
    {
        if (IsGranted(achievement))
        {
            return;
        }

        Service.Unlock(GameServicesIDHandler.GetAchievementId(achievement), accepted =>
        {
            if (accepted)
            {
                grantedAchievements.Add(achievement);
            }
        });
    }

    private static void AutoLogin()
    {
        leaderboardsEnabled &= RemoteConfig.configValues.Leaderboard_global;
        if (CanAutoAuth && RemoteConfig.configValues.gps_login)
        {
            TryLogin();
        }
    }

    private static void FinishLogin(bool signedIn, Action? onAnswer)
    {
        (AnalyticsManager.exitEvent, CanAutoAuth) = (true, signedIn);
        App.Post(() =>
        {
            isLoggingIn = false;
            LoadAchievements();
        });
        LoginFinishedEvent?.Invoke(signedIn);
        onAnswer?.Invoke();
    }

    private static void LoadAchievements() =>
        Service.LoadUnlocked(ids => grantedAchievements = [.. (ids ?? []).Select(GameServicesIDHandler.GetAchievementType).OfType<AchievementType>()]);

    /// <summary>The player may have signed in or out while the game was in the background.</summary>
    private sealed class FocusCheck : Behaviour
    {
        protected override void OnAppFocus(bool focused)
        {
            if (focused && isCheckValid)
            {
                Invoke(CheckLoginStatus, 1);
            }
        }

        private static void CheckLoginStatus() => CanAutoAuth = IsUserLoggedIn();
    }
}
