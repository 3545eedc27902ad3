namespace Ziriv.Game.Menus;

/// <summary>Asks before a purchase.</summary>
public sealed class BuyPopupController : MoneyPopup
{
    public TextLabel title = null!;
    public TextLabel price = null!;

    public void SetTexts(string question, int amount, CurrencyType currency)
    {
        (title.Text, price.Text) = (question, LanguageCulture.Format($"{amount:N0}"));
        SetCurrency(currency);
    }
}
