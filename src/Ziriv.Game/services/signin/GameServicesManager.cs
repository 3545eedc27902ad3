namespace GameServices;

/// <summary>Signs the player in to the game service, and unlocks achievements there. One lives for the whole run.</summary>
public sealed partial class GameServicesManager : Singleton<GameServicesManager>
{
    private const string AutoLoginKey = "gpsLogin";
    private const int LongestName = 10;

    /// <summary>The longest wait, in real seconds, for one answer about the leaderboards.</summary>
    public float leaderboardsTimeout = 10;

    private HashSet<AchievementType> grantedAchievements = [];
    private bool initialized;
    private bool isLoggingIn;
    private bool isCheckValid;

    /// <summary>Ends every attempt that reached the service; true when the player is signed in.</summary>
    public static event Action<bool>? LoginFinishedEvent;

    public bool leaderboardsEnabled { get; private set; } = true;

    /// <summary>The player's standing choice: signing out, or a refused attempt, turns it off.</summary>
    public bool CanAutoAuth
    {
        get => Preferences.GetInt(AutoLoginKey, 1) == 1;
        set => Preferences.SetInt(AutoLoginKey, value ? 1 : 0);
    }

    private static IGameService Service => Outside.Get<IGameService>();

    public void Init()
    {
        if (!initialized)
        {
            initialized = true;
            LocalGameService.DefaultName = () => Translations.Get("player_default_name") is { Length: > 0 } name ? name : "Rider";
            RemoteConfig.FetchConfigCompletedEvent += AutoLogin;
        }
    }

    /// <param name="successCallback">Runs whatever the service answers, and not at all if no attempt had to be made.</param>
    public void TryLogin(Action? successCallback = null)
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
            Service.SignIn(signedIn => FinishLogin(signedIn, successCallback));
        }
    }

    public void Logout()
    {
        CanAutoAuth = false;
        Service.SignOut();
    }

    public bool IsUserLoggedIn() => GetLocalUser() is not null;

    public GameServiceUser? GetLocalUser() => Service.User;

    public string GetLocalUserName() => GetLocalUser()?.Name switch
    {
        null => Translations.Get("player_you"),
        { Length: > LongestName } name => $"{name[..LongestName]}.",
        var name => name,
    };

    public bool IsLocalUser(string userName) => GetLocalUser()?.Name == userName;

    public bool IsGranted(AchievementType achievement) => grantedAchievements.Contains(achievement);

    /// <summary>A report that fails is not remembered, so the next race that earns the achievement reports it again.</summary>
    public void GrantAchievement(AchievementType achievement)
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

    private void AutoLogin()
    {
        leaderboardsEnabled &= RemoteConfig.configValues.Leaderboard_global;
        if (CanAutoAuth && RemoteConfig.configValues.gps_login)
        {
            TryLogin();
        }
    }

    private void FinishLogin(bool signedIn, Action? onAnswer)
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

    private void LoadAchievements() =>
        Service.LoadUnlocked(ids => grantedAchievements = [.. (ids ?? []).Select(GameServicesIDHandler.GetAchievementType).OfType<AchievementType>()]);

    /// <summary>The player may have signed in or out while the game was in the background.</summary>
    protected override void OnAppFocus(bool focused)
    {
        if (focused && isCheckValid)
        {
            Invoke(CheckLoginStatus, 1);
        }
    }

    private void CheckLoginStatus() => CanAutoAuth = IsUserLoggedIn();
}
