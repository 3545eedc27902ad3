namespace Ziriv.Game.Menus;

/// <summary>The shop's VIP tab: the player's points, and what each tier above none gives.</summary>
public sealed class VipModeShopView : Behaviour
{
    public LocalizedLabel amount = null!;
    public VipModeGroupView[] levels = [];

    protected override void OnEnable()
    {
        amount.Refresh("vip_points", ShopManager.GetVip());
        var tiers = TSV.Instance.GetAllVipModeLevel();
        for (var i = 0; i + 1 < tiers.Count && i < levels.Length; i++)
        {
            levels[i].Init(tiers[i + 1]);
        }
    }
}
