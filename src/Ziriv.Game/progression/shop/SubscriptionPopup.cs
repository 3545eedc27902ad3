namespace Ziriv.Game.Progression;

/// <summary>The window of one subscription: what it gives, its price, and while it runs the time left.</summary>
public sealed class SubscriptionPopup : Behaviour
{
    public ShopItemParameters iap = null!;
    public bool isPremium;
    public LocalizedLabel cost = null!;
    public LocalizedLabel title = null!;
    public SceneObject subscribedOverlay = null!;
    public TextLabel timer = null!;
    public SceneObject premiumBorder = null!;
    public SceneObject contentAds = null!;
    public SceneObject contentDaily = null!;
    public LocalizedLabel contentVip = null!;
    public LocalizedLabel contentXp = null!;
    public LocalizedLabel contentCash = null!;
    public LocalizedLabel contentPiggybank = null!;
    public LocalizedLabel contentBike = null!;

    /// <summary>The way to the terms, shown on the premium window alone.</summary>
    public SceneObject? informationSub;

    /// <summary>Days, then hours, minutes and seconds of two figures each; leading units that are 0 are left out.</summary>
    public static string Countdown(TimeSpan left)
    {
        var text = left.Days > 0 ? $"{left.Days}" : "";
        foreach (var unit in new[] { left.Hours, left.Minutes, left.Seconds })
        {
            text = text != "" ? $"{text}:{unit:00}" : unit > 0 ? $"{unit}" : "";
        }

        return text;
    }

    public void Init(ShopItemParameters item)
    {
        iap = item;
        isPremium = SubscriptionManager.IsSubPremium(item);
        premiumBorder.SetActive(isPremium);
        title.Refresh(isPremium ? "vip_sub_title" : "subscription_sub_title");
        contentAds.SetActive(item.no_ads);
        contentDaily.SetActive(item.id_daily_rewards_sub >= 0);
        Benefit(contentVip, item.vip_points_amount);
        Benefit(contentXp, item.bonus_exp_sub);
        Benefit(contentCash, item.percentage_bonus_soft);
        Benefit(contentPiggybank, item.piggybank_sub);
        var bike = SubscriptionManager.BikeOf(item);
        contentBike.Owner.Parent!.SetActive(bike is not null);
        contentBike.Refresh(contentBike.localizationId, bike?.display_name ?? "");
        Refresh();
    }

    public void Refresh()
    {
        if (isPremium)
        {
            SubscriptionManager.sub_1_popup = this;
        }
        else
        {
            SubscriptionManager.sub_0_popup = this;
        }

        var active = SubscriptionManager.GetSubStatus(isPremium);
        subscribedOverlay.SetActive(active);
        if (active)
        {
            // The overlay's strip carries the time left; the button only says that the pass runs.
            cost.Refresh("already_sub");
        }
        else
        {
            cost.Refresh("per_week_sub", ShopManager.GetPrice(iap.bundle_id));
        }

        informationSub?.SetActive(isPremium);
        OnUpdate();
    }

    public void RefreshIfShown()
    {
        if (Owner.IsActive)
        {
            Refresh();
        }
    }

    /// <summary>A subscription that runs is not taken again.</summary>
    public void Buy()
    {
        if (!SubscriptionManager.GetSubStatus(isPremium))
        {
            ShopManager.Buy(iap);
        }
    }

    protected override void OnEnable()
    {
        if (SubscriptionManager.GetSubIap(isPremium) is { } item)
        {
            Init(item);
        }
    }

    /// <summary>A period that has ended while still marked active has no time to show: the clock could not be asked.</summary>
    protected override void OnUpdate()
    {
        if (subscribedOverlay.ActiveSelf)
        {
            var left = SubscriptionManager.GetSubRemainingTime(isPremium);
            timer.Text = left < TimeSpan.Zero ? Translations.Get("no_internet_sub") : Countdown(left);
        }
    }

    private static void Benefit(LocalizedLabel line, int figure)
    {
        line.Owner.Parent!.SetActive(figure > 0);
        line.Refresh(line.localizationId, figure);
    }
}
