namespace Ziriv.Game.Menus;

/// <summary>Says how much is missing for a purchase.</summary>
public sealed class BuyMoneyPopupController : Behaviour
{
    public TextLabel text = null!;
    public ShopItemController[] items = [];

    public void SetMoney(int missing, CurrencyType currency)
    {
        text.Text = $"{LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", LanguageCulture.Format($"{missing:N0}"))}<quad material=1 size=55/>{Translations.Get("popupTitle_noCashUpgradeRight")}";
        text.InlineIcon = ShopManager.CurrencyIcon(currency);
        SetItems(TargetedOffers.For(missing, currency));
    }

    public void SetItems(ShopItemParameters[] offers)
    {
        Array.ForEach(items, card => card.Owner.SetActive(false));
        foreach (var (card, offer) in items.Zip(offers))
        {
            card.Init(offer, inShop: false);
        }
    }

    protected override void OnEnable() => ShopControllerNew.buyItem += Close;

    protected override void OnDisable() => ShopControllerNew.buyItem -= Close;

    private static void Close() => MenuController.Instance.Back();
}
