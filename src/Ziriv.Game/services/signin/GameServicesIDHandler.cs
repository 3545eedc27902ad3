namespace GameServices;

/// <summary>The ids under which the game service knows the achievements and the two weekly tables.</summary>
public static class GameServicesIDHandler
{
    private static readonly Dictionary<string, AchievementType> Types = Enum.GetValues<AchievementType>().ToDictionary(GetAchievementId);

    public static string GetAchievementId(AchievementType type) => $"{type}";

    /// <summary>Empty for anything but the two weekly tables.</summary>
    public static string GetLeaderboardID(LeaderboardType type) => GetLeaderboardID((int)type);

    public static string GetLeaderboardID(int type) => type switch
    {
        (int)LeaderboardType.Multiplayer => "weekly_duels",
        (int)LeaderboardType.Time => "weekly_time",
        _ => "",
    };

    public static bool IsLeaderboardIdEnumerable(string id) => Enum.GetValues<LeaderboardType>().Any(type => GetLeaderboardID(type) == id);

    /// <summary>Null for an id that this version does not know.</summary>
    public static AchievementType? GetAchievementType(string id) => Types.TryGetValue(id, out var type) ? type : null;
}
