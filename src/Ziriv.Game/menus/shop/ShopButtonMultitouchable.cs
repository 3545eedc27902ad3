namespace Ziriv.Game.Menus;

/// <summary>
/// The button of a shop card on a screen that the race's dispatcher serves, such as the daily race's summary. It spends
/// without asking, so a press that wanders or lingers is not a tap.
/// </summary>
public sealed class ShopButtonMultitouchable : Multitouchable
{
    public ShopItemController controller = null!;

    /// <summary>The text of a gift and of a free case.</summary>
    public TextLabel? priceText;

    /// <summary>The price of an item paid from a balance, beside the symbol of that currency.</summary>
    public TextLabel ammout = null!;

    public SpriteRenderer ammountIcon = null!;

    /// <summary>The price as last shown: a case's hard price, or what an item paid from a balance costs in its currency.</summary>
    public float hardCost;

    public Vector3 lastPos;
    public float offset;
    public float timeDrag;
    public float admissibleOffset = 30;
    public float admissibleTime = 0.5f;
    public Vector3 originalScale;

    /// <summary>Says what the item costs when the balance is short; the race scene has no menu to say it.</summary>
    public OneButtonPopupController noCashPopup = null!;

    /// <summary>Cleared once the screen has been left behind, so that nothing more is taken.</summary>
    public bool Interactable { get; set; } = true;

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        (lastPos, offset, timeDrag) = (touchPos, 0, 0);
        if (Interactable)
        {
            PressFeedback.Press(Owner, originalScale).InRealTime();
        }
    }

    public override void OnTouchDrag(Vector3 touchPos) =>
        (lastPos, offset, timeDrag) = (touchPos, offset + Vector3.Distance(lastPos, touchPos), timeDrag + Time.RealDelta);

    public override void OnTouchUp(bool moved)
    {
        // A button left shrunk would look pressed for good, so it springs back even from a press that takes nothing.
        PressFeedback.Release(Owner, originalScale).InRealTime();
        if (Interactable && !AdManager.blockUI && ShopCardPurchase.IsTap(offset, timeDrag, admissibleOffset, admissibleTime))
        {
            Take();
        }
    }

    /// <summary>Shows what the item costs: its own text, an amount with its currency's symbol, or that a case is free.</summary>
    public void Refresh()
    {
        if (controller.parameters is not { } item)
        {
            return;
        }

        if (item.IsGift)
        {
            ShopCardPurchase.ShowText(priceText, ammout, ShopManager.GetPrice(item.bundle_id));
        }
        else if (item.currency_type is ShopCurrencyType.soft or ShopCurrencyType.hard || !IsFree(item))
        {
            hardCost = ShopCardPurchase.ShowAmount(priceText, ammout, ammountIcon, item.Price);
        }
        else
        {
            ShopCardPurchase.ShowText(priceText, ammout, Translations.Get("free_new2"));
        }
    }

    protected override void OnCreate() => originalScale = Owner.LocalScale;

    protected override void OnEnable() => Refresh();

    private static bool IsFree(ShopItemParameters item) => item.IsAvailable() && TSV.Instance.GetVipModeLevelCap().free_box;

    /// <summary>A gift is granted; an item with a price in a currency is paid first, whatever else it is; a case is paid in gems, or opened free when its timer allows.</summary>
    private void Take()
    {
        if (!controller.IsAlive() || controller.parameters is not { } item)
        {
            return;
        }

        Refresh();
        var tutorial = ShopControllerNew.ShowTutorial();
        if (item.IsGift)
        {
            ShopManager.Buy(item);
        }
        else if (item.currency_type is ShopCurrencyType.soft or ShopCurrencyType.hard)
        {
            if (!ShopCardPurchase.PayAndDeliver(item, hardCost, item.Price.Currency))
            {
                PopupNoCash(item.Price.Currency);
            }
        }
        else if (!IsFree(item) && !tutorial && ShopCardPurchase.Pay(hardCost, CurrencyType.hard))
        {
            CaseManager.Give(item.case_id);
            item.Buy();
        }
        else if (IsFree(item) || tutorial)
        {
            CaseManager.Give(item.case_id);
            if (!tutorial)
            {
                item.TakeForFree();
            }

            ShopControllerNew.FinishShopTutorial();
            Refresh();
        }
        else
        {
            PopupNoCash(CurrencyType.hard);
        }
    }

    /// <summary>Says what the item costs, with the symbol of the currency that is short, so that the message is read without the card.</summary>
    private void PopupNoCash(CurrencyType currency)
    {
        (noCashPopup.text.Text, noCashPopup.button.Text) = (ShopCardPurchase.ShortText(hardCost), Translations.Get("button_ok"));
        ShopCardPurchase.MarkCurrency(noCashPopup, currency);
        noCashPopup.Owner.SetActive(true);
    }
}
