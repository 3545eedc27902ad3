namespace Ziriv.Game.Progression;

/// <summary>A band of final positions, both ends included, and what it wins. -1 is no reward.</summary>
public sealed class LiveOpsRewardsPos
{
    public int minPos;
    public int maxPos;
    public int soft = -1;
    public int hard = -1;
    public int lootbox = -1;

    public int Count() => LiveOpsRewards.Count(soft, hard, lootbox);

    public bool Holds(int rank) => minPos <= rank && rank <= maxPos;
}
