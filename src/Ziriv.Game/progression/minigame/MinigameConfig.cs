namespace Ziriv.Game.Progression;

/// <summary>The remote settings of the minigame.</summary>
[Placeholder]
public static class MinigameConfig
{
    public static bool isMinigameEnabled;

    public static int betweenRacesCooldown, numberOfRaces, minDistance, points;

    public static float startRaceTime, nearMissTimeAddition, z1, z2, z3;

    public static float GetDivider() => 0;
}
