namespace Ziriv.Game.Progression;

/// <summary>Experience and levels.</summary>
[Placeholder]
public static class PlayerLevelManager
{
    public static int GetExpForStoryMode(int stage, bool won, int stars, bool mission) => 0;

    public static int GetExpForMultiplayerMode(int stage, bool won) => 0;

    public static int GetExpForVipMode(bool won) => 0;

    public static void AddExpForStoryMode(int stage, bool won, int stars, bool mission) { }

    public static void AddExpForMultiplayerMode(int stage, bool won) { }

    public static void AddExpForVipMode(bool won) { }

    public static void AddExpForUpgrade(int[] experiencePerStep, int level) { }

    public static void AddExpForMotoBuy(int bike) { }
}
