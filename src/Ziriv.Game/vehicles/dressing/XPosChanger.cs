namespace Ziriv.Game.Vehicles;

/// <summary>Keeps a pool of light flat on the road, and dims it as its vehicle yaws to the left.</summary>
public sealed class XPosChanger : Behaviour
{
    /// <summary>Whose yaw dims the light; a lamp is made before its vehicle hands itself over.</summary>
    public SceneObject? xTarget;
    public Material lightMaterial = null!;
    public int shaderTintId;

    protected override void OnCreate() => shaderTintId = Material.PropertyToID("_TintColor");

    protected override void OnLateUpdate()
    {
        Owner.Euler = new Vector3(-90, 90, 0);
        var yaw = Maths.Repeat(xTarget?.LocalEuler.Y ?? 0, 360);
        if (yaw > 180)
        {
            var light = Maths.Clamp01((yaw - 360) / 20 + 0.99f);
            lightMaterial.SetColor(shaderTintId, new Color(light, light, light, 1));
        }
    }
}
