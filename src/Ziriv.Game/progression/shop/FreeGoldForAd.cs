using Orbix.PersistentTimer;

namespace Ziriv.Game.Progression;

/// <summary>Hard currency for a video, once in so many hours; <see cref="ShopAdForGoldItemController"/> offers it.</summary>
public sealed class FreeGoldForAd : Behaviour
{
    /// <summary>Set from the remote triple "on;hours;amount".</summary>
    public static bool isActive;

    public static int rewardTimer, rewardAmount;

    /// <summary>Runs between two rewards; it outlives the menu, on the server's clock.</summary>
    public ServerTimerAsset timerAsset = Timer;

    public static ServerTimerAsset Timer => field ??= ServerTimerAsset.OfHours("FreeGoldTimer", rewardTimer, firstTimeCompleted: true);

    public bool IsTimerCompleted() => timerAsset.Completed;

    public static string GetTag() => "[FreeGoldForAd] ";

    public static ShopItemParameters MakeFreeGoldShopItem()
    {
        var item = new ShopItemParameters(new shop_bundle_tsv
        {
            title_translation = "free_gems",
            currency_type = ShopCurrencyType.ad,
            vip_points_amount = 0,
            sprite_hard = 1,
            hard_amount = rewardAmount,
            bundle_id = "",
            iap_id = "",
            shop_bookmark = ShopItemTabs.hard,
        })
        { isActive = true };
        item.displayed = true;
        return item;
    }
}
