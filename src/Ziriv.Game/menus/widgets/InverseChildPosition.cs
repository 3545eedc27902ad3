namespace Ziriv.Game.Menus;

/// <summary>Holds one child still while its parent moves.</summary>
public sealed class InverseChildPosition : Behaviour
{
    public SceneObject targetChild = null!;

    private Vector3 lastPos;

    protected override void OnStart() => lastPos = Owner.Position;

    protected override void OnUpdate()
    {
        targetChild.Position += lastPos - Owner.Position;
        lastPos = Owner.Position;
    }
}
