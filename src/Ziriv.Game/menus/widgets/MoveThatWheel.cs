/*
 * Scales the turn by elapsed time, so the spin rate does not depend on frame rate.
 */
namespace Ziriv.Game.Menus;

/// <summary>Turns a spinner.</summary>
public sealed class MoveThatWheel : Behaviour
{
    public SceneObject wheelObject = null!;
    public float speed = 200;

    protected override void OnUpdate() => wheelObject.Rotate(new Vector3(0, 0, -speed * Time.Delta));
}
