namespace Ziriv.Game.Menus;

/// <summary>Says how much is missing for a purchase, and offers two shop items that would make it up.</summary>
public sealed class BuyMoneyPopupController : Behaviour
{
    public TextLabel money = null!;

    /// <summary>What the icon in the message draws as, for each currency.</summary>
    public Sprite soft = null!, hard = null!;

    public ShopItemController item1 = null!, item2 = null!;

    public void SetMoney(int moneyCount, CurrencyType currency)
    {
        money.InlineIcon = currency == CurrencyType.hard ? hard : soft;
        money.Text = $"{LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", LanguageCulture.Format($"{moneyCount:N0}"))}<quad material=1 size=55/>{Translations.Get("popupTitle_noCashUpgradeRight")}";
        var offers = TargetedOffers.For(moneyCount, currency); // An item already owned for good is not offered.
        SetItems(offers.ElementAtOrDefault(0), offers.ElementAtOrDefault(1));
    }

    /// <summary>An offer that is missing leaves its card hidden.</summary>
    public void SetItems(ShopItemParameters? soItem1, ShopItemParameters? soItem2)
    {
        foreach (var (card, offer) in new[] { (item1, soItem1), (item2, soItem2) })
        {
            card.Owner.SetActive(false);
            if (offer is not null)
            {
                card.Init(offer, inShop: false);
            }
        }
    }

    public void SetText(string newText) => money.Text = newText;

    public void Close() => MenuController.Instance.BuyMoneyPopupBack();

    protected override void OnEnable() => ShopControllerNew.buyItem += Close;

    protected override void OnDisable() => ShopControllerNew.buyItem -= Close;
}
