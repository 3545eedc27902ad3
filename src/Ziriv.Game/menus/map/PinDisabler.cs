namespace Ziriv.Game.Menus;

/// <summary>Hides a pin, and takes its touch area away, while it is far from the view.</summary>
public sealed class PinDisabler : Behaviour
{
    public SceneObject player = null!;
    public float distanceComparer;

    private bool pinEnabled = true;
    private BoxCollider myCollider = null!;
    private SceneObject[] children = [];

    protected override void OnCreate() => (myCollider, children) = (Owner.Require<BoxCollider>(), [.. Owner.Children]);

    // Late, so that a pin to which the map has just jumped is there in the same picture.
    protected override void OnLateUpdate()
    {
        var near = (player.Position - Owner.Position).AsVector2().Length() <= distanceComparer;
        if (near != pinEnabled)
        {
            pinEnabled = myCollider.Enabled = near;
            Array.ForEach(children, child => child.SetActive(near));
        }
    }
}
