/*
 * Passes each request straight on to one of two popups, and is reached through a static instance.
 */
namespace Ziriv.Game.Menus;

/// <summary>Hosts the purchase popups of a screen that does not use the menu's.</summary>
public sealed class PopupsController : Behaviour
{
    public BuyPopup buyPopup = null!;
    public BuyCurrencyPopup buyCurrencyPopup = null!;

    public static PopupsController instance { get; private set; } = null!;

    public void ShowBuyPopup(string buyText, Action? onBuy, Action? onCancel, CurrencyType currencyType, int currencyAmount) =>
        buyPopup.ShowPopup(buyText, onBuy, onCancel, currencyType, currencyAmount);

    public void ShowBuyCurrencyPopup(CurrencyType currencyType, int currencyAmount) => buyCurrencyPopup.Show(currencyType, currencyAmount);

    /// <summary>
    /// Until this runs the instance is null despite its type; a controller created later replaces
    /// the earlier one.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
