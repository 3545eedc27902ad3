namespace Ziriv.Game.Menus;

/// <summary>A card of the shop, and the taking of its item.</summary>
public sealed class ShopItemController : Behaviour
{
    /// <summary>The shop screen that holds the card; a card shown outside the menu has none.</summary>
    public ShopControllerNew? controller;
    public LocalizedLabel title = null!;
    public ShopItemSlot[] slots = [];
    public TextLabel priceText = null!;
    public TextLabel oldPirce = null!;
    public TextLabel timer = null!;
    public SceneObject best = null!;
    public SceneObject most = null!;
    public SceneObject button = null!;

    /// <summary>The card's width and height, by which the shop lays out its row.</summary>
    public Vector2 sizeBox;

    public HorizontalContainer[] horizontalContainers = [];

    /// <summary>The card advertises its item, and leads to the shop where that is taken.</summary>
    public bool redirectToShop;

    private Action? claimGift;

    public ShopItemParameters? parameters { get; private set; }

    /// <summary>Hours, minutes and seconds, each of at least two figures.</summary>
    public static string[] TimeSpanToStringArray(TimeSpan span) => [$"{(int)span.TotalHours:00}", $"{span.Minutes:00}", $"{span.Seconds:00}"];

    public static string Countdown(TimeSpan span) => string.Join(":", TimeSpanToStringArray(span));

    public void Init(ShopItemParameters item, bool inShop)
    {
        (parameters, Owner.Name) = (item, $"Item-{item.iap_id}");
        Owner.SetActive(true);
        title.Refresh(item.title_translation);
        FillSlots(item.isSub ? 0 : item.car_model_id, item.GetSoft(), item.sprite_soft, item.GetHard(), item.sprite_hard, item.case_id, item.vip_points_amount);
        most.SetActive(item.label == 1);
        best.SetActive(item.label == 2);
        oldPirce.Owner.SetActive(item.OldPrice is not null);
        oldPirce.Text = item.OldPrice ?? "";
        ShopControllerNew.InitItem();
        item.displayed |= inShop;
        Invoke(Refresh, 2 * Time.Delta);
    }

    public void InitGift(string titleId, Prize gift, Action claim)
    {
        (claimGift, priceText.Text, Owner.Name) = (claim, Translations.Get("button_claim"), "StageGift");
        Owner.SetActive(true);
        title.Refresh(titleId);
        FillSlots(gift.Bike > 0 ? gift.Bike + 1 : 0, gift.Soft, gift.Heap + 1, gift.Hard, gift.Heap + 1, gift.Case, gift.Vip);
        button.Require<ShopButton>().Refresh();
        Invoke(Refresh, 2 * Time.Delta);
    }

    /// <summary>Lays the card's rows out again once its slots are filled.</summary>
    public void Refresh() => Array.ForEach(horizontalContainers, row => row.Refresh());

    public void Close() => Owner.SetActive(false);

    /// <summary>An item paid from a balance that can't pay it; pressing it still opens the not-enough popup.</summary>
    public bool IsShortOf => claimGift is null && parameters is { IsGift: false, IsFreeCase: false } item
        && !(redirectToShop && !RemoteConfig.configValues.special_popup_insta_buy)
        && !ShopManager.CanPay(item.Price.Amount, item.Price.Currency);

    /// <summary>Claims the gift that the card shows, once.</summary>
    public void ClaimGift() => Interlocked.Exchange(ref claimGift, null)?.Invoke();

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

        // A case shows how long until it is free again, when its case has a free timer; any timer only while the item allows it.
        var left = (isTimed ? item.InitPack() : item.SinceWhenAvailable()) - Clock.Now;
        timer.Text = left > TimeSpan.Zero && item.timerAvailable && (isTimed || !item.CaseTimer()) ? Countdown(left) : "";
        button.SetActive(!isTimed || left > TimeSpan.Zero);
        button.Get<ShopButton>()?.Refresh();
        button.Get<ShopButtonMultitouchable>()?.Refresh();
    }

    /// <summary>Each kind of contents takes the next free slot: a bike, soft currency, hard currency, a case, VIP points.</summary>
    private void FillSlots(int bikeRow, int soft, int softSprite, int hard, int hardSprite, int box, int vip)
    {
        var fills = new List<Action<ShopItemSlot>>();
        if (bikeRow != 0)
        {
            fills.Add(slot => slot.InitCar(bikeRow - 1));
        }

        if (soft > 0)
        {
            fills.Add(slot => slot.InitSoft(soft, softSprite));
        }

        if (hard > 0)
        {
            fills.Add(slot => slot.InitHard(hard, hardSprite));
        }

        if (box > 0)
        {
            fills.Add(slot => slot.InitCase(box));
        }

        if (vip > 0)
        {
            fills.Add(slot => slot.InitVip(vip));
        }

        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Owner.SetActive(i < fills.Count);
            if (i < fills.Count)
            {
                fills[i](slots[i]);
            }
        }
    }
}
