namespace Ziriv.Game.Services;

/// <summary>The leaderboard screen.</summary>
[Placeholder]
public sealed class LeaderboardUI : Behaviour
{
    public static LeaderboardUI? Instance => null;

    public void NextLeaderboard() { }

    public void PreviousLeaderboard() { }

    public void SlideIn(float time) { }

    public void SlideOut(float time) { }

    public void ShowLeaderboards(LeaderboardType? type = null) { }

    public void OpenWeeklyLeaderboard(LeaderboardType type) { }

    public void ShowReconnect() { }

    public void RefreshBar() { }
}
