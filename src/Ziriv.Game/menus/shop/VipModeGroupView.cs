/*
 * Spreads one VIP tier's table row over five item views, one for each benefit; the two bonuses are
 * cast to float, the other values go in as the row holds them.
 */
namespace Ziriv.Game.Menus;

/// <summary>What one VIP tier gives.</summary>
public sealed class VipModeGroupView : Behaviour
{
    public VipShopItemView freeCase = null!;
    public VipShopItemView extraPurcheses = null!;
    public VipShopItemView extraRace = null!;
    public VipShopItemView noAds = null!;
    public VipShopItemView vipMode = null!;

    public void Init(vip_system_tsv level)
    {
        freeCase.Init(level.free_box);
        extraPurcheses.Init((float)level.bonus_purchase);
        extraRace.Init((float)level.bonus_races);
        noAds.Init(level.no_ads);
        vipMode.Init(level.vip_mode_unlock);
    }
}
