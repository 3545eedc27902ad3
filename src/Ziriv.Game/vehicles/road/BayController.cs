namespace Ziriv.Game.Vehicles;

/// <summary>A lay-by, in which leaving the road is no crash.</summary>
public sealed class BayController : Behaviour
{
    public static bool s_InBay;

    protected override void OnStart() => s_InBay = false;

    protected override void OnTriggerEnter(BoxCollider other) => s_InBay |= other.Owner.Tag == VehicleLayers.PlayerTag;

    protected override void OnTriggerExit(BoxCollider other) => s_InBay &= other.Owner.Tag != VehicleLayers.PlayerTag;
}
