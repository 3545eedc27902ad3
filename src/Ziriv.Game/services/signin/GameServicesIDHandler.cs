namespace Ziriv.Game.Services;

/// <summary>The ids under which the game service knows the achievements.</summary>
public static class GameServicesIDHandler
{
    private static readonly Dictionary<string, AchievementType> Types = Enum.GetValues<AchievementType>().ToDictionary(GetAchievementId);

    public static string GetAchievementId(AchievementType type) => $"{type}";

    /// <summary>Null for an id that this version does not know.</summary>
    public static AchievementType? GetAchievementType(string id) => Types.TryGetValue(id, out var type) ? type : null;
}
