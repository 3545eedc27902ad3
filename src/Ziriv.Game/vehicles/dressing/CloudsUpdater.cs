namespace Ziriv.Game.Vehicles;

/// <summary>Moves a sky's clouds, in their order.</summary>
public sealed class CloudsUpdater : Behaviour
{
    public CloudMovement[] clouds = [];

    protected override void OnUpdate() => Array.ForEach(clouds, static cloud => cloud.UpdateExternal());
}
