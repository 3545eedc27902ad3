namespace Ziriv.Game.Progression;

/// <summary>The main menu's way to the subscriptions. It leaves for good once there is nothing more to subscribe to.</summary>
public sealed class SubscriptionButton : Button
{
    public void Refresh()
    {
        if (ShopManager.Instance.IsAlive() && SubscriptionManager.GetSubHideUI())
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SubscriptionManager.button = this;
        Refresh();
    }
}
