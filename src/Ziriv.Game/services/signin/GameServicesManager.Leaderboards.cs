namespace Ziriv.Game.Services;

// There are no leaderboards yet; these are the calls that the game already makes of them.
[Placeholder]
public static partial class GameServicesManager
{
    public static void ClearCache() { }

    public static void AddScoreMultiplayer() { }
}
