namespace Ziriv.Game.Menus;

/// <summary>Says how much is missing for a purchase.</summary>
public sealed class BuyMoneyPopupController : Behaviour
{
    public TextLabel text = null!;

    public void SetMoney(int missing, CurrencyType currency)
    {
        text.Text = $"{LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", $"{missing:N0}")}<quad material=1 size=55/>{Translations.Get("popupTitle_noCashUpgradeRight")}";
        text.InlineIcon = ShopManager.CurrencyIcon(currency);
    }
}
