namespace Ziriv.Game.Vehicles;

/// <summary>A stretch of road, centred on its object, with a trigger across it.</summary>
public sealed class RoadBlock : Behaviour
{
    public RoadGenerator roadGenerator = null!;
    public Renderer road = null!;
    public bool crossRoad;

    private bool switching;

    public float GetSize() => road.Bounds.Size.X;

    public void ResetSwitching() => switching = false;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (!switching && other.Owner.Tag.Contains(VehicleLayers.PlayerTag))
        {
            switching = true;
            roadGenerator.SwitchRoadBlocks(this);
        }
    }
}
