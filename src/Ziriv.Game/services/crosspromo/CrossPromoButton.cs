namespace Ziriv.Game.Services;

/// <summary>The menu's button of the cross-promotion; gone while the promotion is switched off.</summary>
public sealed class CrossPromoButton : Button
{
    public void Refresh()
    {
        if (ShopManager.Instance.IsAlive() && CrossPromoManager.Instance?.Disabled == true)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (CrossPromoManager.Instance is { } manager)
        {
            manager.button = this;
        }

        Refresh();
    }
}
