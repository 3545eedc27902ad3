namespace Ziriv.Game.Progression;

/// <summary>The two subscriptions, which last a week each, and their benefits. Where both give one, the larger counts.</summary>
public static class SubscriptionManager
{
    /// <summary>The normal one, then the premium one.</summary>
    public static IReadOnlyList<string> Ids { get; } = ["subscription_normal", "subscription_premium"];

    public static bool disabled => !RemoteConfig.configValues.enable_subscriptions;

    /// <summary>Whether the subscriptions' states are settled since start: their periods come with the shop's items.</summary>
    public static bool refreshed { get; set; }

    private static IEnumerable<ShopItemParameters> Active => disabled ? [] : Ids.Where(IsActive).Select(ShopManager.Item).OfType<ShopItemParameters>();

    public static TimeSpan GetSubRemainingTime(string id) =>
        long.TryParse(Preferences.GetString(EndKey(id)), out var end) && end > Clock.UtcNow.Ticks ? new TimeSpan(end - Clock.UtcNow.Ticks) : TimeSpan.Zero;

    public static bool IsActive(string id) => GetSubRemainingTime(id) > TimeSpan.Zero;

    public static void Activate(ShopItemParameters item) => Preferences.SetString(EndKey(item.iap_id), $"{Clock.UtcNow.AddDays(7).Ticks}");

    public static decimal GetSubSoftMultiplied(decimal soft) => decimal.Truncate(soft * Factor(item => item.percentage_bonus_soft));

    public static decimal GetSubXpMultiplier() => Factor(item => item.bonus_exp_sub);

    public static bool GetSubAdBlock() => Active.Any(item => item.no_ads);

    public static int GetSubDailyGridActive() => Active.LastOrDefault(item => item.id_daily_rewards_sub >= 0)?.id_daily_rewards_sub ?? -1;

    /// <summary>The bike that a subscription lends, which it names by model.</summary>
    public static motorcycles_tsv? BikeOf(ShopItemParameters item) => item.car_model_id > 0 ? TSV.Instance.file.motorcycles_tsv.Find(row => row.car_model == item.car_model_id) : null;

    public static bool IsSubBike(int index) => !disabled && Ids.Any(id => ShopManager.Item(id) is { } item && BikeOf(item)?.car_id == index);

    public static bool IsSubBikeActive(string name) => Active.Any(item => BikeOf(item)?.name == name);

    public static bool GetSubHideUI() => disabled || Ids.All(IsActive);

    /// <summary>Whether the menu offers the subscriptions after this many races of the run.</summary>
    public static bool IsPopupDue(int races)
    {
        var remote = RemoteConfig.configValues.subscription_json;
        var (every, first) = (remote?.subscription_popup_counter ?? 1, Math.Max(remote?.first_counter_popup ?? 0, 0));
        return every > 0 && !GetSubHideUI() && races >= first && (races - first) % every == 0;
    }

    private static string EndKey(string id) => $"SubscriptionEnd_{id}";

    private static decimal Factor(Func<ShopItemParameters, int> percent) => 1 + Active.Select(percent).Append(0).Max() / 100m;
}
