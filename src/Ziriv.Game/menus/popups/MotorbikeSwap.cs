namespace Ziriv.Game.Menus;

/// <summary>Tells a player whose old bikes were exchanged for new ones.</summary>
public sealed class MotorbikeSwap : Behaviour
{
    public static bool tryShow;

    protected override void OnEnable() => tryShow = false;
}
