namespace Ziriv.Game.Menus;

/// <summary>A card of the shop, and the taking of its item.</summary>
public sealed class ShopItemController : Behaviour
{
    public LocalizedLabel title = null!;
    public PrizeRow slots = null!;
    public TextLabel priceText = null!;
    public TextLabel oldPirce = null!;
    public TextLabel timer = null!;
    public SceneObject best = null!;
    public SceneObject most = null!;
    public SceneObject button = null!;

    /// <summary>The card advertises its item, and leads to the shop where that is taken.</summary>
    public bool redirectToShop;

    private ShopItemParameters? parameters;
    private Action? claimGift;

    public static string Countdown(TimeSpan span) => $@"{(int)span.TotalHours:00}:{span:mm\:ss}";

    public void Init(ShopItemParameters item, bool inShop)
    {
        (parameters, Owner.Name) = (item, $"Item-{item.iap_id}");
        Fill(item.title_translation, item.Contents);
        most.SetActive(item.label == 1);
        best.SetActive(item.label == 2);
        oldPirce.Owner.SetActive(item.OldPrice is not null);
        oldPirce.Text = item.OldPrice ?? "";
        item.displayed |= inShop;
    }

    public void InitGift(string titleId, Prize gift, Action claim)
    {
        (claimGift, priceText.Text, Owner.Name) = (claim, Translations.Get("button_claim"), "StageGift");
        Fill(titleId, gift);
    }

    public void Take()
    {
        if (parameters is not { } item)
        {
            Interlocked.Exchange(ref claimGift, null)?.Invoke();
        }
        else if (redirectToShop && !RemoteConfig.configValues.special_popup_insta_buy)
        {
            Owner.GetInParents<MenuWindow>()!.Dismiss();
            AnalyticsManager.special_offer_shop_entry(item.iap_id);
            MenuController.Instance.OpenSpecialOffer();
        }
        else if (item.IsGift)
        {
            ShopManager.Buy(item);
        }
        else if (item.IsFreeCase)
        {
            AnalyticsManager.case_normal();
            CaseManager.Give(item.case_id);
            item.TakeForFree();
        }
        else if (ShopManager.DebitBalance(item.Price.Amount, item.Price.Currency))
        {
            ShopManager.Deliver(item);
        }
        else
        {
            MenuController.Instance.ShowBuyMoneyPopup(item.Price.Amount - (int)ShopManager.GetMoney(item.Price.Currency), item.Price.Currency);
        }
    }

    protected override void OnLateUpdate()
    {
        if (parameters is not { } item)
        {
            return;
        }

        var isTimed = item is { pack_duration: > 0, shop_bookmark: not ShopItemTabs.casePack };
        if (isTimed && !item.IsAvailable() && Owner.GetInParents<ShopControllerNew>() is { } shop)
        {
            shop.Refresh();
            return;
        }

        var left = (isTimed ? item.InitPack() : item.SinceWhenAvailable()) - Clock.Now;
        timer.Text = left > TimeSpan.Zero ? Countdown(left) : "";
        button.SetActive(!isTimed || left > TimeSpan.Zero);
        priceText.InlineIcon = ShopManager.CurrencyIcon(item.Price.Currency);
        priceText.Text = item.IsGift ? ShopManager.GetPrice(item.bundle_id) : item.IsFreeCase ? Translations.Get("free_new2") : $"<quad material=1 size=50/>{item.Price.Amount:N0}";
    }

    private void Fill(string titleId, Prize contents)
    {
        Owner.SetActive(true);
        title.Refresh(titleId);
        slots.Show(contents);
    }
}
