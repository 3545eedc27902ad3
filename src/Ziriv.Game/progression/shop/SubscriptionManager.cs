namespace Ziriv.Game.Progression;

/// <summary>The benefits of subscriptions.</summary>
[Placeholder]
public sealed class SubscriptionManager : Singleton<SubscriptionManager>
{
    public bool disabled => true;

    public bool refreshed => true;

    public static decimal GetSubSoftMultiplied(decimal amount) => amount;

    public static bool GetSubAdBlock() => false;

    public static bool IsSubBikeActive(string name) => false;

    public static void ShowInformation() { }
}
