namespace Ziriv.Game.Menus;

/// <summary>The button of a shop card: it shows the price and takes the item. It spends without asking, so a press that wanders or lingers is not a tap.</summary>
public sealed class ShopButton : Button
{
    public ShopItemController controller = null!;

    /// <summary>The text of an item taken through <see cref="ShopManager.Buy"/>, of a free case and of a gift.</summary>
    public TextLabel? priceText;

    /// <summary>The price of an item paid from a balance, beside the symbol of that currency.</summary>
    public TextLabel ammout = null!;

    public SpriteRenderer ammountIcon = null!;

    /// <summary>The price in soft or hard currency, as last shown.</summary>
    public float cost;

    public float admissibleOffset = 30;
    public float admissibleTime = 0.5f;

    private Vector2 lastPos;
    private float offset;
    private float timeDrag;

    public override void OnTouchDown(Vector2 touchPosition)
    {
        (lastPos, offset, timeDrag) = (touchPosition, 0, 0);
        base.OnTouchDown(touchPosition);
    }

    public override void OnTouchDrag(Vector2 touchPosition) =>
        (lastPos, offset, timeDrag) = (touchPosition, offset + Vector2.Distance(lastPos, touchPosition), timeDrag + Time.RealDelta);

    public override void OnTouchUp()
    {
        if (!ShopCardPurchase.IsTap(offset, timeDrag, admissibleOffset, admissibleTime))
        {
            BackToOriginalScale();
            TouchedDown = false;
        }
        else
        {
            base.OnTouchUp();
        }
    }

    /// <summary>Shows what the item costs: its own text, or an amount and a currency's symbol.</summary>
    public void Refresh()
    {
        if (controller.parameters is { isSub: true })
        {
            return;
        }

        if (controller.parameters is not { } item)
        {
            ShopCardPurchase.ShowText(priceText, ammout, priceText?.Text ?? "");
            return;
        }

        // The guide's first case is the video panel's, so a case card is free only by its timer.
        switch (item)
        {
            case { IsGift: true }:
                ShopCardPurchase.ShowText(priceText, ammout, ShopManager.GetPrice(item.bundle_id));
                break;
            case { currency_type: ShopCurrencyType.none, IsFreeCase: true }:
                ShopCardPurchase.ShowText(priceText, ammout, Translations.Get("free_new2"));
                break;
            case { currency_type: ShopCurrencyType.soft or ShopCurrencyType.hard or ShopCurrencyType.none }:
                cost = ShopCardPurchase.ShowAmount(priceText, ammout, ammountIcon, item.Price);
                break;
        }
    }

    /// <summary>The grant of an item paid on the spot.</summary>
    public void Buy(ShopItemParameters iap) => ShopManager.Deliver(iap);

    public void TryShowCaseWindows(int id)
    {
        if (id > 0)
        {
            CaseManager.Give(controller.parameters!.case_id);
        }
    }

    /// <summary>Says how much the item costs in the currency that is short.</summary>
    public void PopupNoCashSoftHard()
    {
        var menu = MenuController.Instance;
        menu.ShowOneButtonPopup(ShopCardPurchase.ShortText(cost), Translations.Get("button_ok"));
        ShopCardPurchase.MarkCurrency(menu.popupOneButton, controller.parameters!.currency_type == ShopCurrencyType.soft ? CurrencyType.soft : CurrencyType.hard);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        method = Take;
    }

    private void Take()
    {
        var card = controller;
        if (!card.IsAlive() || !ShopManager.Instance.IsAlive())
        {
            MenuController.Instance.ShowFailedPurchase(Translations.Get("popupTitle_purchaseFailed"));
        }
        else if (card.parameters is not { } item)
        {
            card.ClaimGift();
        }
        else if (card.redirectToShop && !RemoteConfig.configValues.special_popup_insta_buy)
        {
            card.Owner.GetInParents<MenuWindow>()!.Dismiss();
            AnalyticsManager.special_offer_shop_entry(item.iap_id);
            MenuController.Instance.OpenSpecialOffer();
        }
        else if (item.IsGift)
        {
            ShopManager.Buy(item);
        }
        else if (item.currency_type is ShopCurrencyType.soft or ShopCurrencyType.hard)
        {
            PayAndBuy(item);
        }
        else if (item.IsFreeCase)
        {
            AnalyticsManager.case_normal();
            TryShowCaseWindows(item.case_id);
            item.TakeForFree();
            Refresh();
        }
        else
        {
            PayAndBuy(item);
        }
    }

    private void PayAndBuy(ShopItemParameters item)
    {
        Refresh();
        if (ShopCardPurchase.Pay(cost, item.Price.Currency))
        {
            Buy(item);
        }
        else
        {
            PopupNoCashSoftHard();
        }
    }
}
