namespace Ziriv.Game.Menus;

/// <summary>A window that has done its job once an item is taken.</summary>
public sealed class OfferWindow : MenuWindow
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ShopControllerNew.buyItem += Dismiss;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShopControllerNew.buyItem -= Dismiss;
    }
}
