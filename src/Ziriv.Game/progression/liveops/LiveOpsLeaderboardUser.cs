namespace Ziriv.Game.Progression;

/// <summary>One row of an event's table as its screens show it.</summary>
public sealed class LiveOpsLeaderboardUser
{
    public string name = "";
    public string id = "";
    public long? score;

    /// <summary>0: the service ranks the player nowhere.</summary>
    public int? rank;

    public bool local;
}
