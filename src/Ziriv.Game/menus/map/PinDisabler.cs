namespace Ziriv.Game.Menus;

/// <summary>Hides a pin, and takes its touch area away, while it is far from the view.</summary>
public sealed class PinDisabler : Behaviour
{
    public SceneObject player = null!;
    public float distanceComparer;

    private bool pinEnabled = true;

    // Late, so that a pin to which the map has just jumped is there in the same picture.
    protected override void OnLateUpdate()
    {
        var near = (player.Position - Owner.Position).AsVector2().Length() <= distanceComparer;
        if (near != pinEnabled)
        {
            pinEnabled = Owner.Require<BoxCollider>().Enabled = near;
            Owner.Children.ToList().ForEach(child => child.SetActive(near));
        }
    }
}
