namespace Ziriv.Game.Vehicles;

/// <summary>Makes an endless road of a few blocks: when the bike enters the rearmost of four, a spare one goes to the front.</summary>
public sealed class RoadGenerator : Behaviour
{
    private const int BlocksInUse = 4;

    public RoadBlock[] roadBlocks = [];

    private readonly List<RoadBlock> inUse = [];

    public void SwitchRoadBlocks(RoadBlock roadBlock)
    {
        if (roadBlock == inUse[0])
        {
            LayNext();
            inUse.RemoveAt(0);
        }
    }

    protected override void OnStart()
    {
        while (inUse.Count < BlocksInUse)
        {
            LayNext();
        }
    }

    private void LayNext()
    {
        var front = inUse.LastOrDefault();
        var block = Dice.Game.Pick([.. roadBlocks.Except(inUse).Where(spare => !(spare.crossRoad && front is { crossRoad: true }))]);
        block.ResetSwitching();
        block.Owner.Position = new Vector3(front is null ? 0 : front.Owner.X + (front.GetSize() + block.GetSize()) / 2, 0, 0);
        inUse.Add(block);
    }
}
