namespace Ziriv.Game.Menus;

/// <summary>Fires when the pointer goes down on its box, without a dispatcher.</summary>
public sealed class ActionMouseButton : Touchable
{
    public Action method = null!;

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            Invoke(method, 0);
        }
    }
}
