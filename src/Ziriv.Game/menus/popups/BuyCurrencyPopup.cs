/*
 * Fills a message with the missing amount and turns on the offers of that currency; Show sets all
 * of this before it activates the object, and Close only deactivates it.
 */
namespace Ziriv.Game.Menus;

/// <summary>The popup of <see cref="PopupsController"/> that says how much is missing and offers that currency.</summary>
public sealed class BuyCurrencyPopup : Behaviour
{
    public TextLabel currencyAmountTextMesh = null!;
    public SceneObject softOffers = null!;
    public SceneObject hardOffers = null!;

    public void Show(CurrencyType currencyType, int currencyAmount)
    {
        currencyAmountTextMesh.InlineIcon = ShopManager.CurrencyIcon(currencyType);
        currencyAmountTextMesh.Text =
            $"{LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", currencyAmount)}<quad material=1 size=55/>{Translations.Get("popupTitle_noCashUpgradeRight")}";
        // Each group is compared on its own, so a currency other than soft or hard hides both.
        softOffers.SetActive(currencyType == CurrencyType.soft);
        hardOffers.SetActive(currencyType == CurrencyType.hard);
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
