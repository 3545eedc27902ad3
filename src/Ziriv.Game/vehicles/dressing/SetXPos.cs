namespace Ziriv.Game.Vehicles;

/// <summary>Keeps another object level with this one along the road.</summary>
public sealed class SetXPos : Behaviour
{
    public SceneObject posToChange = null!;

    protected override void OnLateUpdate() => posToChange.X = Owner.X;
}
