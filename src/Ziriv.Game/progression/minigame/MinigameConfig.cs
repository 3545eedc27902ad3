namespace Ziriv.Game.Progression;

/// <summary>The minigame's rules, as remote configuration sets them.</summary>
public static class MinigameConfig
{
    public static bool isMinigameEnabled = true;

    /// <summary>Hours for one used race slot to come back.</summary>
    public static int betweenRacesCooldown = 12;

    public static int numberOfRaces = 3;

    /// <summary>Metres per scoring step.</summary>
    public static int minDistance = 1000;

    /// <summary>Points per scoring step.</summary>
    public static int points = 10;

    public static float startRaceTime = 10;
    public static float nearMissTimeAddition = 2;
    public static float z1 = 0.25f, z2 = 0.40f, z3 = 0.35f;

    /// <summary>The score of a metre.</summary>
    public static float GetDivider() => minDistance == 0 ? 0 : (float)points / minDistance;
}
