namespace Ziriv.Game.Progression;

/// <summary>An item of the shop with its state.</summary>
[Placeholder]
public sealed class ShopItemParameters(shop_bundle_tsv row)
{
    public int lp => row.lp;

    public string bundle_id => row.bundle_id;
}
