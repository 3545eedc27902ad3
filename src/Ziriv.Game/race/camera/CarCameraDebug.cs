namespace Ziriv.Game.Race;

/// <summary>Hung on a bike's camera holder, it looks out to the rider's left.</summary>
public sealed class CarCameraDebug : Behaviour
{
    public PlayerCarControl? player;

    protected override void OnStart() => player = Owner.GetInParents<PlayerCarControl>();

    protected override void OnUpdate() => Owner.LookAt(Owner.Parent!.Parent!.Position + new Vector3(0, -3, 20));
}
