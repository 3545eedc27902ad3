namespace Ziriv.Game.Progression;

/// <summary>The menu's way to the no-ads offer, shown while the offer is on and not yet taken.</summary>
public sealed class NoAdsButton : Button
{
    public void Refresh()
    {
        if (ShopManager.IsInitialized)
        {
            Owner.SetActive(!NoAdsManager.ShouldHideUI());
        }
    }

    public void OnNoAdsStatusChanged(bool status) => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        NoAdsManager.button = this;
        NoAdsManager.OnNoAdStatusChanged -= OnNoAdsStatusChanged;
        NoAdsManager.OnNoAdStatusChanged += OnNoAdsStatusChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        NoAdsManager.OnNoAdStatusChanged -= OnNoAdsStatusChanged;
        if (NoAdsManager.button == this)
        {
            NoAdsManager.button = null;
        }

        base.OnDestroy();
    }
}
