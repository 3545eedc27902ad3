namespace Ziriv.Game.Vehicles;

/// <summary>A bike on show in the garage.</summary>
public sealed class GarageCar : Behaviour
{
    private static readonly string[] WheelSuffixes = ["_L", "_R", "_BL", "_BR"];

    public MeshRenderer renderer = null!;
    public SceneObject[] tears = [];

    /// <summary>What the bike wears.</summary>
    public Livery livery = null!;

    /// <summary>Keeps its own colours.</summary>
    public bool special;

    /// <summary>Swaps the wheels for another set, scaled to the same size.</summary>
    public void ChangeTear(int tearIndex)
    {
        for (var i = 0; i < tears.Length; i++)
        {
            var old = tears[i];
            var wheel = tears[i] = CreationHelper.SpawnLocal($"Garage/Wheel_{tearIndex + 1}{WheelSuffixes[i]}", old.Parent, old.LocalPosition);
            (wheel.LocalRotation, wheel.LocalScale, wheel.Layer) = (old.LocalRotation, old.LocalScale, old.Layer);
            var ratio = old.Require<Renderer>().Bounds.Size.X / wheel.Require<Renderer>().Bounds.Size.X;
            wheel.LocalScale *= new Vector3(1, ratio, ratio);
            old.Destroy();
        }
    }
}
