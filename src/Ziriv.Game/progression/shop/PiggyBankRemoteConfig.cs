/*
 * Copies the remotely set VIP points, bundle id and coin bonus onto the piggy bank's shop item, or
 * does nothing while the shop's list lacks it.
 */
namespace Ziriv.Game.Progression;

/// <summary>Remote settings of the piggy bank.</summary>
public sealed class PiggyBankRemoteConfig
{
    public int vip_points_amount;
    public string bundle_id = "";
    public int percentage_bonus_soft;

    public void Apply()
    {
        if (ShopManager.Item(PiggyBankManager.IapId) is { } item)
        {
            (item.bundle_id, item.vip_points_amount, item.percentage_bonus_soft) = (bundle_id, vip_points_amount, percentage_bonus_soft);
        }
    }
}
