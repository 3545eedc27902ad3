/*
 * Turns shop, garage, case, VIP, purchase and reward moments into analytics events. Each method
 * builds an event name, often with an id or level in it, and passes it to one of the class's
 * sending helpers, in some cases with a callback that adds parameters. Several values are read
 * from live game state when the event is made, so where a caller places the call decides what is
 * reported. shop_entry also resets the counters it reports.
 */
namespace Ziriv.Game.Services;

// The shop, the garage and rewards.
public sealed partial class AnalyticsManager
{
    public static void shop_entry()
    {
        if (IsRunning && ShopControllerNew.shopEntryCount != 0)
        {
            // The callback reads the same counters that are cleared below, so the reset must stay
            // after the send. Three entries over 42.7 seconds go out as 3 and 42, and counting
            // restarts from zero. When the guard fails, nothing is cleared and the counts carry
            // over.
            Send("shop_entry", e => e
                .AddParameter("shop_entry_count_session", ShopControllerNew.shopEntryCount)
                .AddParameter("shop_entry_time_session", (int)ShopControllerNew.shopEntryTimer)
                .AddParameter("shop_active_special_offer", ShopControllerNew.shopShownSpecials.Count));
            (ShopControllerNew.shopEntryCount, ShopControllerNew.shopEntryTimer) = (0, 0);
            ShopControllerNew.shopShownSpecials.Clear();
        }
    }

    public static void buy_moto(int motoID) => SendSplit($"buy_moto_{motoID}", e => e
        .AddMaxStageParameter("max_unlocked_stage").AddSoftParameter("soft_amount_befor").AddCountPurchase("iap_count").AddHardParameter("hard_amount_befor"));

    /// <param name="kind">An <see cref="UpgradeKind.Name"/>.</param>
    public static void upgrade_moto(string kind, int id)
    {
        // These strings must match the upgrade kinds' names; an unmatched kind gives null and
        // sends nothing, without an error.
        Action<int>? send = kind switch
        {
            "speed" => upgrade_speed_moto,
            "acc" => upgrade_acc_moto,
            "brake" => upgrade_brake_moto,
            "steering" => upgrade_steering_moto,
            "nitro" => upgrade_nitro_moto,
            _ => null,
        };
        send?.Invoke(id);
    }

    public static void upgrade_speed_moto(int id) => Upgraded("upgrade_speed_moto_", id);

    public static void upgrade_acc_moto(int id) => Upgraded("upgrade_acc_moto_", id);

    public static void upgrade_brake_moto(int id) => Upgraded("upgrade_brake_moto_", id);

    public static void upgrade_steering_moto(int id) => Upgraded("upgrade_steering_moto_", id);

    public static void upgrade_nitro_moto(int id) => Upgraded("upgrade_nitro_moto_", id);

    public static void case_normal() => SendSplit("case_normal", Standing);

    public static void case_premium() => SendSplit("case_premium", Standing);

    public static void ad_case_normal() => SendSplit("ad_case_normal");

    public static void ad_case_premium() => SendSplit("ad_case_premium");

    public static void vip(int lastLvl, int newLvl)
    {
        // Both ends are included: 2 to 4 offers vip_2, vip_3 and vip_4, and a following call from
        // 4 to 5 offers vip_4 again, which is why it goes through SendSplitOnce. A lastLvl above
        // newLvl sends nothing.
        for (var level = lastLvl; level <= newLvl; level++)
        {
            SendSplitOnce($"vip_{level}", Standing);
        }
    }

    /// <summary>Call it before the item is marked as purchased, or no purchase is ever the first.</summary>
    public static void buy(ShopItemParameters iap)
    {
        var name = $"iap_{iap.bundle_id}";
        // The same name goes out by two routes: bare here, and with the player's stage, recent
        // results and balances below.
        SendPackAlone(name);
        SendToEngine(name, e => e
            .AddMaxStageParameter("stage_id").AddLast3Game("win_lose_last_3_gameplay").AddSoftParameter("soft_amount_befor").AddHardParameter("hard_amount_befor"));
        // Items with an empty bundle_id are left out on both sides: buying one does not send
        // first_iap, and owning one does not stop a later purchase from being the first.
        if (IsRunning && iap.bundle_id != "" && !ShopManager.Instance.iapList.Any(IsPurchasedBundle))
        {
            SendSplit("first_iap", e => e.AddParameter("first_iap_id", iap.iap_id), ownFirst: true);
        }
    }

    public static void subscription_iap(ShopItemParameters iap) => SendSplit("subscription_iap", e => e.AddParameter("id_subscription", iap.iap_id));

    /// <summary>
    /// soft_count is the piggy bank's balance when the event is built, so call this before the bank
    /// is emptied.
    /// </summary>
    public static void piggybank_iap() =>
        SendSplit("piggybank_iap", e => RacesPlayed(e).AddParameter("soft_count", ShopManager.GetMoney(CurrencyType.piggyBank)), ownFirst: true);

    public static void special_offer_shop_entry(string id) => Send($"special_offer_{id}_shop_entry");

    public static void free_gift_stage_shop_entry(string id) => Send($"free_gift_stage_{id}_shop_entry");

    public static void free_bike_shop_entry() => Send("free_bike_shop_entry");

    public static void rater_reward_shop_entry() => Send("rater_reward_shop_entry");

    public static void free_bike_claim() => SendOnce("free_bike_claim");

    public static void ad_reward_collect(string rewardType) => Send("ad_reward_collect", e => e.AddParameter("reward_type", rewardType));

    public static void ad_final_reward_collect(string rewardType) => Send("ad_final_reward_collect", e => e.AddParameter("reward_type", rewardType));

    public static void reward_d(int lvl) => SendSplit($"reward_d{lvl}");

    /// <summary>
    /// The name takes PlayerLevel as it stands at the call, so calling before or after the level is
    /// raised changes the number reported.
    /// </summary>
    public static void lvl_up() => SendSplit($"lvl_up_{PlayerLevelManager.Instance.PlayerLevel}", e => e
        .AddMaxStageParameter("max_unlocked_stage").AddBestCarParameter("max_unlocked_moto").AddCountPurchase("iap_count").AddRewardedCountParameter("ads_count"));

    public static void ad_lvl_up() => SendSplit($"ad_lvl_up_{PlayerLevelManager.Instance.PlayerLevel}");

    public static void crosspromo(string code) => Split(new EventsAnalytics($"crosspromo_{code}"));

    /// <summary>
    /// Shared by both case events and vip, so a parameter added or renamed here changes all three.
    /// </summary>
    private static EventsAnalytics Standing(EventsAnalytics e) =>
        e.AddRewardedCountParameter("ads_case_count").AddMaxStageParameter("max_unlocked_stage").AddBestOverallCar("max_overall");

    private static bool IsPurchasedBundle(ShopItemParameters item) => item.bundle_id != "" && item.Purchased();

    /// <summary>
    /// Prefixes must end in an underscore, as the id is joined straight on: "upgrade_speed_moto_"
    /// with 3 gives upgrade_speed_moto_3. Upgrades made before IsPastMenuTutorial holds are not
    /// reported.
    /// </summary>
    private static void Upgraded(string prefix, int id)
    {
        if (IsPastMenuTutorial)
        {
            SendSplit($"{prefix}{id}");
        }
    }
}
