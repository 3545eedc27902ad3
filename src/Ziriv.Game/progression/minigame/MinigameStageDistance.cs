namespace Ziriv.Game.Progression;

/// <summary>The minigame's distance bar.</summary>
[Placeholder]
public static class MinigameStageDistance
{
    public static void SetProgress(float share) { }
}
