namespace Ziriv.Game.Progression;

/// <summary>The standings of a timed event.</summary>
[Placeholder]
public sealed class LiveOpsLeaderboards : Behaviour
{
    public SceneObject leaderboardButton = null!;

    /// <summary>Whether the list follows the finger.</summary>
    public bool scrollActive;
}
