using Orbix.PersistentTimer;

namespace Ziriv.Game.Progression;

/// <summary>Hard currency for a video, once in so many hours; <see cref="ShopAdForGoldItemController"/> offers it.</summary>
public static class FreeGoldForAd
{
    public static bool isActive;
    public static int rewardTimer, rewardAmount;

    public static ServerTimerAsset timerAsset => field ??= ServerTimerAsset.OfHours("FreeGoldTimer", rewardTimer, firstTimeCompleted: true);

    public static ShopItemParameters MakeFreeGoldShopItem() =>
        new(new shop_bundle_tsv { title = "free_gems", hard_amount = rewardAmount, vip_points_amount = 0, bundle_id = "", iap_id = "", shop_bookmark = ShopItemTabs.hard }) { isActive = true };
}
