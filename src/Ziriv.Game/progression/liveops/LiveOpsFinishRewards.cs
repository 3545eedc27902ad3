using System.Text.Json.Serialization;

namespace Ziriv.Game.Progression;

/// <summary>The result of an ended event, kept until it is claimed or dropped.</summary>
public sealed class LiveOpsFinishRewards
{
    public string leaderboardsID = "";
    public int pos;
    public int score;
    public string name = "";
    public int soft = -1;
    public int hard = -1;
    public int lootbox = -1;
    public bool downloadScore;
    public LiveOpsRewardsPos[] liveOpsRewardsPos = [];

    [JsonConstructor]
    public LiveOpsFinishRewards()
    {
    }

    /// <summary>A result still to be fetched; the event's bands are shared, not copied.</summary>
    public LiveOpsFinishRewards(LiveOps liveOps) => (leaderboardsID, liveOpsRewardsPos) = (liveOps.leaderboardsID, liveOps.liveOpsRewardsPos);

    public int Count() => LiveOpsRewards.Count(soft, hard, lootbox);

    public bool Valid() => !string.IsNullOrEmpty(leaderboardsID);
}
