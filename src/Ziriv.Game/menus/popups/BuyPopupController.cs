namespace Ziriv.Game.Menus;

/// <summary>Asks before a purchase.</summary>
public sealed class BuyPopupController : MoneyPopup
{
    public TextLabel buyText = null!;

    /// <summary>Each place where the price is written.</summary>
    public TextLabel[] pricesTexts = [];

    public void SetTexts(string buy, int price, CurrencyType type)
    {
        buyText.Text = buy;
        foreach (var text in pricesTexts)
        {
            text.Text = LanguageCulture.Format($"{price:N0}");
        }

        SetCurrency(type);
    }
}
