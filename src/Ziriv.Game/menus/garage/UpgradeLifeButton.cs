namespace Ziriv.Game.Menus;

/// <summary>The garage's extra life: it shows the price of the shop's item for the garage, and its press takes that item.</summary>
public sealed class UpgradeLifeButton : Button
{
    public TextLabel price = null!;

    /// <summary>The extra-life item, found once.</summary>
    public ShopItemParameters? iap;

    public SceneObject box = null!;

    public void Refresh()
    {
        if (!ShopManager.IsInitialized)
        {
            return; // The shop's items are ready later, and say so.
        }

        box.SetActive(RemoteConfig.configValues.revive_global);
        iap ??= ShopManager.Instance.iapList.First(item => item.shop_bookmark == ShopItemTabs.garage);
        price.Text = ShopManager.GetPrice(iap.bundle_id);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShopManager.InitShopAction += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        ShopManager.InitShopAction -= Refresh;
        base.OnDisable();
    }
}
