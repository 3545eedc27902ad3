namespace Ziriv.Game.Menus;

/// <summary>What both buttons of a shop card share: what counts as a tap, how a price is shown, and paying on the spot.</summary>
public static class ShopCardPurchase
{
    /// <summary>A press that wandered or lingered was a swipe or a hesitation: the button spends without asking, so only a clean tap takes.</summary>
    public static bool IsTap(float offset, float timeDrag, float admissibleOffset, float admissibleTime) => offset <= admissibleOffset && timeDrag <= admissibleTime;

    /// <summary>A text where the price stands: a gift's, a free case's.</summary>
    public static void ShowText(TextLabel? priceText, TextLabel ammout, string text)
    {
        priceText?.Owner.SetActive(true);
        priceText?.Text = text;
        ammout.Owner.Parent!.SetActive(false);
    }

    /// <summary>An amount beside the symbol of its currency, grouped as the language writes it; answers the amount shown.</summary>
    public static float ShowAmount(TextLabel? priceText, TextLabel ammout, SpriteRenderer ammountIcon, (int Amount, CurrencyType Currency) price)
    {
        priceText?.Owner.SetActive(false);
        ammout.Owner.Parent!.SetActive(true);
        ammountIcon.Sprite = price.Currency == CurrencyType.soft ? SpriteManager.instance.softIcon : SpriteManager.instance.hardIcon;
        ammout.Text = LanguageCulture.Number(price.Amount);
        return price.Amount;
    }

    /// <summary>Debits the price, then grants the item; when the balance is short, nothing is debited or granted.</summary>
    public static bool PayAndDeliver(ShopItemParameters item, float cost, CurrencyType currency)
    {
        if (!Pay(cost, currency))
        {
            return false;
        }

        ShopManager.Deliver(item);
        return true;
    }

    /// <summary>The not-enough message, with a mark after the price where <see cref="MarkCurrency"/> draws the currency's symbol.</summary>
    public static string ShortText(float cost) => $"{LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", cost)}<quad material=1 size=50/>";

    public static void MarkCurrency(OneButtonPopupController popup, CurrencyType currency)
    {
        if (currency == CurrencyType.soft)
        {
            popup.AddSoftIconMaterial();
        }
        else
        {
            popup.AddHardIconMaterial();
        }
    }

    public static bool Pay(float cost, CurrencyType currency) => cost <= (float)ShopManager.GetMoney(currency) && ShopManager.DebitBalance((decimal)cost, currency);
}
