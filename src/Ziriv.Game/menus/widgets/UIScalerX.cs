namespace Ziriv.Game.Menus;

/// <summary>Stretches its object once, from a wide design to the screen's ratio.</summary>
public sealed class UIScalerX : Behaviour
{
    public float designLimit = 1.7777f;

    protected override void OnCreate()
    {
        Owner.LocalScale *= new Vector3(Device.UIRange / designLimit, 1, 1);
        RemoveComponent();
    }
}
