namespace Ziriv.Game.Menus;

/// <summary>Stretches its object once, from a 4:3 design to the screen's ratio.</summary>
public sealed class HorizontalUIScaler : Behaviour
{
    public float designRatio = 4f / 3;

    protected override void OnCreate() => Owner.LocalScale *= new Vector3(Device.UIRange / designRatio, 1, 1);
}
