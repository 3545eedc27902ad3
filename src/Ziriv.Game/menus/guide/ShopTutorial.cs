namespace Ziriv.Game.Menus;

/// <summary>The guide's part in the shop: while its case is due, leaving the shop leads on to the map.</summary>
public sealed class ShopTutorial : Behaviour
{
    /// <summary>Set while the shop was opened for the guide's free case: back then opens the map.</summary>
    public static bool showOpenStage;

    protected override void OnEnable() => showOpenStage = ShopControllerNew.ShowTutorial();
}
