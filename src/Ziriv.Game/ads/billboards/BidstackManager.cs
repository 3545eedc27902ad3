namespace Orbix.Billboards;

/// <summary>The billboard network of the same name, through its stand-in.</summary>
public sealed class BidstackManager : BillboardAdUnitManager
{
    public const string LogTag = "[BidstackManager] ";

    /// <summary>Only the first manager listens to the network's global failure event.</summary>
    public static bool initialized;
    private static BidstackManager? listener;

    public string adSubset = "";

    protected override BillboardAdNetwork Network => BillboardAdNetwork.Bidstack;

    protected override LocalBillboardNetwork Sdk => LocalBillboardNetwork.Bidstack;

    /// <summary>Its failures arrive by the network's global event instead.</summary>
    protected override bool ReportsEmpty => false;

    public void Resume() => StartRoutine(RequestSubset());

    protected override void OnStart()
    {
        if (!initialized)
        {
            (initialized, listener) = (true, this);
            Sdk.AdLoadFailed += LoadFailed;
        }
    }

    /// <summary>The subscription outlives the scene of its manager: once that has gone, a failure touches nothing.</summary>
    private static void LoadFailed()
    {
        if (listener.IsAlive())
        {
            listener.AdUnavailable(listener.billboardAdUnit);
        }
    }

    private IEnumerator RequestSubset()
    {
        yield return Wait.Seconds(1);
        RequestAd(adSubset);
        yield return null;
    }
}
