namespace Ziriv.Game.Menus;

/// <summary>Asks before a purchase.</summary>
public sealed class BuyPopupController : Behaviour
{
    public TextLabel title = null!;
    public TextLabel price = null!;

    public void SetTexts(string question, int amount, CurrencyType currency) =>
        (title.Text, price.Text, price.InlineIcon) = (question, $"<quad material=1 size=55/>{amount:N0}", ShopManager.CurrencyIcon(currency));
}
