namespace Ziriv.Game.Vehicles;

/// <summary>Turns its object about the world's axes, in degrees per second.</summary>
public sealed class AutoRotate : Behaviour
{
    public Vector3 rotation;

    protected override void OnUpdate() => Owner.Rotation = Maths.FromEuler(rotation * Time.Delta) * Owner.Rotation;
}
