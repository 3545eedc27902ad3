namespace Ziriv.Art;

/// <summary>The soft dark patch under a vehicle.</summary>
public static class Shadow
{
    private static Mesh Patch => Model.Shared("shadow", model => model.Sheet(3, 3, Vector3.UnitY, (row, column) =>
        (new Vector3(Step(row), 0, Step(column)), new Coat(Color.Hex(0x0A0E24, row is 1 or 2 && column is 1 or 2 ? 0.6f : 0)))));

    public static SceneObject Under(SceneObject vehicle, float width, float length) => Under(vehicle, width, length, Vector2.Zero);

    /// <summary>A patch moved off the middle, along the vehicle's local x and z, as a low sun throws it.</summary>
    public static SceneObject Under(SceneObject vehicle, float width, float length, Vector2 offset, string name = "Shadow", bool active = true)
    {
        var shadow = new SceneObject(name, vehicle, active) { LocalScale = new Vector3(width, 1, length) }.At(offset.X, 0.03f, offset.Y);
        shadow.Add(new MeshRenderer { Mesh = Patch, Material = new Material { Blend = Blend.Alpha, Unlit = true }, SortingOrder = -1 });
        return shadow;
    }

    private static float Step(int index) => index switch { 0 => -0.66f, 1 => -0.38f, 2 => 0.38f, _ => 0.66f };
}
