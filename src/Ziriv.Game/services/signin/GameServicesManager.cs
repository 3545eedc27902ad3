namespace Ziriv.Game.Services;

/// <summary>Sign-in and achievements.</summary>
[Placeholder]
public static class GameServicesManager
{
    public static void Init() { }

    public static void TryLogin(Action? onSuccess = null) { }

    public static void Logout() { }

    public static bool IsUserLoggedIn() => false;

    public static string GetLocalUserName() => Translations.Get("player_you");

    public static void ClearCache() { }

    public static void AddScoreMultiplayer() { }

    public static void GrantAchievement(AchievementType achievement) { }
}
