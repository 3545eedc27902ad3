namespace Ziriv.Game.Menus;

/// <summary>Tells a player whose old bikes were exchanged for new ones.</summary>
public sealed class MotorbikeSwap : MenuWindow
{
    public static bool tryShow;

    protected override void OnEnable()
    {
        base.OnEnable();
        tryShow = false;
    }
}
