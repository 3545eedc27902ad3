namespace Ziriv.Game.Services;

// There are no leaderboards yet; these are the calls that the game already makes of them.
[Placeholder]
public sealed partial class GameServicesManager
{
    public void ClearCache() { }

    public void AddScoreMultiplayer() { }
}
