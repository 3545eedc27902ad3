namespace Orbix.Ads.Internal;

/// <summary>The network's offerwall, set up with the network.</summary>
[Placeholder]
public static class IronSourceOfferwallManager
{
    public static void Init()
    {
    }
}
