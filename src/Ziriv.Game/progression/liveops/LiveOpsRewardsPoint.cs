namespace Ziriv.Game.Progression;

/// <summary>A milestone of event points with up to three rewards, each claimed on its own. -1 is no reward.</summary>
public sealed class LiveOpsRewardsPoint
{
    public int minPoint;
    public int soft = -1;
    public int hard = -1;
    public int lootbox = -1;
    public bool receivedSoft;
    public bool receivedHard;
    public bool receivedLootbox;

    public bool AllReceived() => LiveOpsRewards.Count(soft, hard, lootbox) == (receivedSoft ? 1 : 0) + (receivedHard ? 1 : 0) + (receivedLootbox ? 1 : 0);
}
