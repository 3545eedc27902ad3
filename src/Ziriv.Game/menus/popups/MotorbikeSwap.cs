namespace Ziriv.Game.Menus;

/// <summary>Tells a player whose old bikes were exchanged for new ones.</summary>
public sealed class MotorbikeSwap : MenuWindow
{
    /// <summary>Due once old bikes were exchanged; the bikes' records raise it.</summary>
    public static bool tryShow { get => CarsData.SwapToTell; set => CarsData.SwapToTell = value; }

    protected override void OnEnable()
    {
        base.OnEnable();
        tryShow = false;
    }
}
