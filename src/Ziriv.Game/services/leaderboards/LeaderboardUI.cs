namespace Ziriv.Game.Services;

/// <summary>The leaderboard screen.</summary>
[Placeholder]
public sealed class LeaderboardUI : Behaviour
{
    public void NextLeaderboard() { }

    public void PreviousLeaderboard() { }
}
