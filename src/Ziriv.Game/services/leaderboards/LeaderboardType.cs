namespace GameServices;

/// <summary>The two weekly tables.</summary>
public enum LeaderboardType
{
    Multiplayer = 1,
    Time = 2,
}
