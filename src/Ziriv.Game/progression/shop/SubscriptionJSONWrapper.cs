/*
 * Holds the popup schedule, which SubscriptionManager reads on demand, and per-subscription
 * values, which Apply copies onto the shop's items.
 */
namespace Ziriv.Game.Progression;

/// <summary>Remote settings of the subscriptions.</summary>
public sealed class SubscriptionJSONWrapper
{
    /// <summary>
    /// Races between offers; 0 or less stops them. With 3 here and a first of 2, they fall due
    /// after races 2, 5 and 8.
    /// </summary>
    public int subscription_popup_counter;
    public int first_counter_popup;
    public List<SubscriptionJSON> subscripitonID = [];

    public void Apply()
    {
        foreach (var change in subscripitonID)
        {
            // Unknown ids and items that are not subscriptions are skipped; a match takes each
            // value as it stands, zeros included.
            if (ShopManager.Item(change.iap_id) is { isSub: true } item)
            {
                (item.vip_points_amount, item.car_model_id, item.bundle_id, item.entry_iap) = (change.vip_points_amount, change.car_model_id, change.bundle_id, change.entry_iap == 1);
                (item.id_daily_rewards_sub, item.bonus_exp_sub, item.percentage_bonus_soft, item.piggybank_sub) = (change.id_daily, change.bonus_exp_sub, change.percentage_bonus_soft, change.piggybank_sub);
            }
        }
    }

    public sealed class SubscriptionJSON
    {
        public string iap_id = "", bundle_id = "";
        public int vip_points_amount, car_model_id, entry_iap, id_daily, bonus_exp_sub, percentage_bonus_soft, piggybank_sub;
    }
}
