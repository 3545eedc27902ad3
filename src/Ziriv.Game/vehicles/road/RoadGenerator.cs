namespace Ziriv.Game.Vehicles;

/// <summary>Makes an endless road of a few blocks: when the bike enters the rearmost of four, a spare one goes to the front.</summary>
public sealed class RoadGenerator : Behaviour
{
    private const int BlocksInUse = 4;

    public RoadBlock[] roadBlocks = [];

    private readonly List<RoadBlock> inUse = [];

    /// <summary>The rearmost of the four blocks in use; <see cref="block4"/> is the front one.</summary>
    public RoadBlock block1 => inUse[0];

    public RoadBlock block2 => inUse[1];

    public RoadBlock block3 => inUse[2];

    public RoadBlock block4 => inUse[3];

    /// <summary>Lays the first four blocks end to end from the origin, never two cross roads in a row.</summary>
    public void SetStartBlocks()
    {
        while (inUse.Count < BlocksInUse)
        {
            LayNext();
        }
    }

    public void SwitchRoadBlocks(RoadBlock roadBlock)
    {
        if (roadBlock == block1)
        {
            LayNext();
            inUse.RemoveAt(0);
        }
    }

    protected override void OnStart() => SetStartBlocks();

    private void LayNext()
    {
        var front = inUse.LastOrDefault();
        var block = Dice.Game.Pick([.. roadBlocks.Except(inUse).Where(spare => !(spare.crossRoad && front is { crossRoad: true }))]);
        block.ResetSwitching();
        block.Owner.Position = new Vector3(front is null ? 0 : front.Owner.X + (front.GetSize() + block.GetSize()) / 2, 0, 0);
        inUse.Add(block);
    }
}
