namespace Ziriv.Game.Menus;

/// <summary>A touch area that fires on release without moving.</summary>
public sealed class ActionButton : Touchable
{
    public Action method = null!;

    public override void OnTouchUp() => Invoke(method, 0);
}
