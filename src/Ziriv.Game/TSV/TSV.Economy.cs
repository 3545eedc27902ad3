/*
 * Serves the economy's tables: loot boxes and their prizes, shop items, sticker rewards, VIP
 * tiers, cross promotion and tutorial settings. Boxes, shop items and stickers are found by an id
 * column, while prizes, promotions and VIP tiers are taken by position. The VIP getters share
 * GetAllVipModeLevel, which first settles which variant of the tiers is in force.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public int soft_count => file.first_conv_bonus_tsv.soft_count;

    public int hard_count => file.first_conv_bonus_tsv.hard_count;

    public int case_id => file.first_conv_bonus_tsv.case_id;

    public lootbox_system_tsv? LootboxSystemData(int id) => file.lootbox_system_tsv.Find(row => row.box_id == id);

    /// <summary>
    /// The spread copies the row's list, so a caller may reorder or change the array without
    /// touching the table.
    /// </summary>
    public int[] GetPrizeid(int boxID) => [.. Required(LootboxSystemData(boxID), boxID).prize_id];

    public int[] GetPrizeidBonus(int boxID) => [.. Required(LootboxSystemData(boxID), boxID).prize_id_bonus];

    public int GetPrizeidCost(int boxID) => Required(LootboxSystemData(boxID), boxID).box_hard_cost;

    public int GetBoxType(int boxID) => Required(LootboxSystemData(boxID), boxID).box_type;

    /// <summary>
    /// An unknown box counts as having no timer and gives 0, where the neighbouring getters insist
    /// on a row.
    /// </summary>
    public int GetPrizeFreeTimer(int boxID) => LootboxSystemData(boxID)?.free_timer ?? 0;

    public bool IsPremiumCase(int boxID) => Required(LootboxSystemData(boxID), boxID).box_iap_cost > 0;

    public prize_lootbox_system_tsv PrizeLootboxSystemData(int id) => file.prize_lootbox_system_tsv[id];

    public prize_lootbox_system_tsv GetCasePrize(int id) => PrizeLootboxSystemData(id);

    public ShopItemParameters GetItemShop(int id) => new(Required(file.shop_bundle_tsv.Find(row => row.lp == id), id));

    /// <summary>
    /// Goes from the store's bundle id to the shop table in two steps, through the lp of the entry
    /// in iapList. Null means that the bundle is not in that list.
    /// </summary>
    public ShopItemParameters? GetItemBundle(string bundle) =>
        ShopManager.Instance.iapList.Find(item => item.bundle_id == bundle) is { } listed ? GetItemShop(listed.lp) : null;

    public ShopItemParameters GetFreeCase() => GetItemShop(Required(file.shop_bundle_tsv.Find(row => row.bundle_id == ""), "the free case").lp);

    /// <summary>
    /// Uses 0 up to the row count as lp values, so the sheet must number its rows without gaps:
    /// three rows need lp 0, 1 and 2, in whatever order.
    /// </summary>
    public List<ShopItemParameters> GetAllItemsShop() => [.. Enumerable.Range(0, file.shop_bundle_tsv.Count).Select(GetItemShop)];

    public stickers_reward_tsv? GetStickersReward_tsv(int id) => file.stickers_reward_tsv.Find(row => row.sticker_id == id);

    public int GetStickerSoft(int id) => Required(GetStickersReward_tsv(id), id).sticker_soft;

    public int GetStickerHard(int id) => Required(GetStickersReward_tsv(id), id).sticker_hard;

    /// <summary>
    /// A remote variant that matches no row falls back to the default tiers, so a mistyped setting
    /// does not empty the VIP list.
    /// </summary>
    public List<vip_system_tsv> GetAllVipModeLevel() =>
        file.vip_system_tsv.FindAll(row => row.vip_variant == Remote.vip_variant) is { Count: > 0 } tiers ? tiers : GetDefaultAllVipModeLevel();

    /// <summary>
    /// The first row decides which variant is the default, so moving another variant to the top of
    /// the sheet changes it.
    /// </summary>
    public List<vip_system_tsv> GetDefaultAllVipModeLevel() => file.vip_system_tsv.FindAll(row => row.vip_variant == file.vip_system_tsv[0].vip_variant);

    /// <summary>
    /// The argument is a position within the variant in force, not within the whole table.
    /// </summary>
    public vip_system_tsv VipSystemDataEntry(int inapID) => GetAllVipModeLevel()[inapID];

    public vip_system_tsv GetVipModeLevel(int level) => VipSystemDataEntry(level);

    /// <summary>
    /// Takes the first tier in sheet order whose cap is at least the given value, which is the
    /// nearest one above only if caps ascend. Null means that the value exceeds each cap.
    /// </summary>
    public vip_system_tsv? GetVipModeLevelCap(decimal level) => GetAllVipModeLevel().Find(tier => tier.vip_cap >= level);

    /// <summary>The tier that the player has reached; below the first, the lowest.</summary>
    public vip_system_tsv GetVipModeLevelCap()
    {
        var (tiers, points) = (GetAllVipModeLevel(), (int)ShopManager.GetMoney(CurrencyType.vip));
        // Looks downwards, unlike the overload with an argument: with caps 100, 500 and 1000, 600
        // points give the 500 tier here and the 1000 tier there. With 50 points no cap is reached
        // and MinBy supplies the 100 tier.
        return tiers.Where(tier => tier.vip_cap <= points).MaxBy(tier => tier.vip_cap) ?? tiers.MinBy(tier => tier.vip_cap)!;
    }

    public crosspromo_tsv CrossPromoDataEntry(int promoId) => file.crosspromo_tsv[promoId];

    public string GetCrossPromoAppName(int promoId) => CrossPromoDataEntry(promoId).app_name;

    public string GetCrossPromoAppLink(int promoId) => CrossPromoDataEntry(promoId).app_link;

    public int GetCrossPromoHardReward(int promoId) => CrossPromoDataEntry(promoId).reward_hard;

    public int GetTutmulti() => file.tutorial_tsv.tut_multi;

    public int GetTutDailyRewards() => file.tutorial_tsv.tut_daily_rewards;

    public int GetTutDailyMission() => file.tutorial_tsv.tut_daily_mission;

    public int GetHardcoreOnIdStage() => Remote.hardcore_on_id_stage;
}
