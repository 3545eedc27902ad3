namespace Ziriv.Game.Progression;

/// <summary>
/// The two subscriptions, which last a week each, and their benefits. Where both give one, the larger counts. The end of each
/// period is saved; the active flags are settled from it at start and cleared, with an event, once a period has ended.
/// </summary>
public static class SubscriptionManager
{
    public const string NormalId = "subscription_normal";
    public const string PremiumId = "subscription_premium";

    private static ShopItemParameters? sub0Cached, sub1Cached;
    private static bool sub0, sub1, settled;

    public static event Action? SubscriptionActivated;

    public static event Action? SubscriptionDeactivated;

    /// <summary>The normal one, then the premium one.</summary>
    public static IReadOnlyList<string> Ids { get; } = [NormalId, PremiumId];

    public static SubscriptionJSONWrapper? remoteConfig => RemoteConfig.configValues.subscription_json;

    /// <summary>Remote changes wait until both items are in the shop's list.</summary>
    public static bool remoteConfigWaiting => remoteConfig is not null && !IsReady();

    public static SubscriptionPopup? sub_0_popup { get; set; }

    public static SubscriptionPopup? sub_1_popup { get; set; }

    public static SubscriptionButton? button { get; set; }

    public static bool disabled => !RemoteConfig.configValues.enable_subscriptions;

    /// <summary>Whether the subscriptions' states are settled since start, which start-up waits for: the shop settles them once its items are in.</summary>
    public static bool refreshed { get; set; }

    public static int subscription_popup_counter => remoteConfig?.subscription_popup_counter ?? 1;

    public static int first_counter_popup => remoteConfig?.first_counter_popup ?? 0;

    public static bool sub_0_Active { get => Settled(ref sub0); set => (settled, sub0) = (true, value); }

    public static bool sub_1_Active { get => Settled(ref sub1); set => (settled, sub1) = (true, value); }

    public static DateTime sub_0_Time { get => EndOf(NormalId); set => SetEnd(NormalId, value); }

    public static DateTime sub_1_Time { get => EndOf(PremiumId); set => SetEnd(PremiumId, value); }

    public static ShopItemParameters? sub_0 => _sub_0;

    public static ShopItemParameters? sub_1 => _sub_1;

    public static ShopItemParameters? _sub_0 => sub0Cached is { iap_id: NormalId } ? sub0Cached : sub0Cached = ShopManager.Item(NormalId);

    public static ShopItemParameters? _sub_1 => sub1Cached is { iap_id: PremiumId } ? sub1Cached : sub1Cached = ShopManager.Item(PremiumId);

    private static IEnumerable<ShopItemParameters> Active
    {
        get
        {
            CheckPeriods();
            return disabled ? [] : new[] { (sub_0_Active, sub_0), (sub_1_Active, sub_1) }.Where(sub => sub.Item1).Select(sub => sub.Item2).OfType<ShopItemParameters>();
        }
    }

    public static ShopItemParameters? GetSubIap(bool isPremium) => isPremium ? sub_1 : sub_0;

    public static ShopItemParameters? GetSubIap(string iap_id) => sub_1?.iap_id == iap_id ? sub_1 : sub_0?.iap_id == iap_id ? sub_0 : null;

    public static bool GetSubStatus(bool isPremium) => isPremium ? sub_1_Active : sub_0_Active;

    /// <summary>Negative once the period has ended.</summary>
    public static TimeSpan GetSubRemainingTime(bool isPremium) => (isPremium ? sub_1_Time : sub_0_Time) - Clock.UtcNow;

    public static bool IsReady() => sub_0 is { iap_id.Length: > 0 } && sub_1 is { iap_id.Length: > 0 };

    public static bool IsSub(ShopItemParameters iap) => IsSub(iap.iap_id);

    public static bool IsSub(string iap_id) => iap_id == sub_0?.iap_id || iap_id == sub_1?.iap_id;

    public static bool IsSubPremium(ShopItemParameters iap) => iap.iap_id == sub_1?.iap_id;

    /// <summary>Whether that subscription is active now; a period that has ended is closed first.</summary>
    public static bool IsActive(string id)
    {
        CheckPeriods();
        return GetSubStatus(id == PremiumId);
    }

    /// <summary>Starts a period of a week from now.</summary>
    public static void Activate(ShopItemParameters item)
    {
        var isPremium = IsSubPremium(item);
        SetEnd(item.iap_id, Clock.UtcNow.AddDays(7));
        if (isPremium)
        {
            sub_1_Active = true;
        }
        else
        {
            sub_0_Active = true;
        }

        (isPremium ? sub_1_popup : sub_0_popup)?.RefreshIfShown();
        if (button.IsAlive() && button.Owner.IsActive)
        {
            button.Refresh();
        }

        SubscriptionActivated?.Invoke();
    }

    /// <summary>Closes each period that has ended.</summary>
    public static void CheckPeriods()
    {
        Settle();
        if (sub0 && GetSubRemainingTime(false) <= TimeSpan.Zero)
        {
            sub0 = false;
            SubscriptionDeactivated?.Invoke();
        }

        if (sub1 && GetSubRemainingTime(true) <= TimeSpan.Zero)
        {
            sub1 = false;
            SubscriptionDeactivated?.Invoke();
        }
    }

    public static decimal GetSubSoftMultiplied(decimal soft) => decimal.Truncate(soft * Factor(item => item.percentage_bonus_soft));

    /// <summary>The share, in percent, that the active subscriptions add to coins.</summary>
    public static int SoftBonusPercent => Active.Select(item => item.percentage_bonus_soft).Append(0).Max();

    public static decimal GetSubXpMultiplier() => Factor(item => item.bonus_exp_sub);

    public static bool GetSubAdBlock() => Active.Any(item => item.no_ads);

    /// <summary>The grid that a claim pays from: the premium one's if it names one, else the normal one's.</summary>
    public static int GetSubDailyGridActive() => Active.LastOrDefault(item => item.id_daily_rewards_sub >= 0)?.id_daily_rewards_sub ?? -1;

    /// <summary>The grid that the calendar shows: the largest of the active ones', even while subscriptions are switched off.</summary>
    public static int GetSubDailyGrid()
    {
        CheckPeriods();
        return Math.Max(-1, Math.Max(sub_0_Active ? sub_0?.id_daily_rewards_sub ?? -1 : -1, sub_1_Active ? sub_1?.id_daily_rewards_sub ?? -1 : -1));
    }

    /// <summary>The bike that a subscription lends, which it names by model.</summary>
    public static motorcycles_tsv? BikeOf(ShopItemParameters item) => item.car_model_id > 0 ? TSV.Instance.file.motorcycles_tsv.Find(row => row.car_model == item.car_model_id) : null;

    public static bool IsSubBike(int index) => !disabled && Ids.Any(id => ShopManager.Item(id) is { } item && BikeOf(item)?.car_id == index);

    public static bool IsSubBikeActive(CarInfo car) => IsSubBikeActive(car.name);

    public static bool IsSubBikeActive(string name) => Active.Any(item => BikeOf(item)?.name == name);

    public static bool GetSubHideUI() => disabled || Ids.All(IsActive);

    /// <summary>Whether the menu offers the subscriptions after this many races of the run.</summary>
    public static bool IsPopupDue(int races)
    {
        var (every, first) = (subscription_popup_counter, Math.Max(first_counter_popup, 0));
        return every > 0 && !GetSubHideUI() && races >= first && (races - first) % every == 0;
    }

    private static bool Settled(ref bool flag)
    {
        Settle();
        return flag;
    }

    /// <summary>Reads the saved periods once: a period still running is an active subscription.</summary>
    private static void Settle()
    {
        if (!settled)
        {
            settled = true;
            (sub0, sub1) = (EndOf(NormalId) > Clock.UtcNow, EndOf(PremiumId) > Clock.UtcNow);
        }
    }

    private static DateTime EndOf(string id) =>
        long.TryParse(Preferences.GetString(EndKey(id)), out var end) && end > 0 && end <= DateTime.MaxValue.Ticks ? new DateTime(end, DateTimeKind.Utc) : DateTime.MinValue;

    private static void SetEnd(string id, DateTime end) => Preferences.SetString(EndKey(id), $"{end.Ticks}");

    private static string EndKey(string id) => $"SubscriptionEnd_{id}";

    private static decimal Factor(Func<ShopItemParameters, int> percent) => 1 + Active.Select(percent).Append(0).Max() / 100m;
}
