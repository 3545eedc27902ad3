namespace Orbix.Billboards;

/// <summary>One network's side of a billboard: the poster it shows, asked for again each time one has stood its time.</summary>
public abstract class BillboardAdUnitManager : Behaviour
{
    public BillboardAdUnit billboardAdUnit = null!;
    public SpriteRenderer poster = null!;
    public Sprite[] posters = [];

    protected abstract BillboardAdNetwork Network { get; }

    protected abstract LocalBillboardNetwork Sdk { get; }

    /// <summary>Whether this manager's own texture says when it has nothing; otherwise only a signal of the network's moves the unit on.</summary>
    protected virtual bool ReportsEmpty => true;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void AdUnavailable(BillboardAdUnit unit)
    {
        if (unit.IsAlive() && unit.GetCurrentBillboardAdNetwork() == Network)
        {
            unit.RotateToNextAdNetwork();
        }
    }

    /// <summary>Asks for a poster now, and again when it has stood its time.</summary>
    protected void RequestAd()
    {
        CancelInvoke(RequestAd);
        Sdk.Request(this, Arrived);
        Invoke(RequestAd, LocalBillboardNetwork.PosterSeconds);
    }

    protected override void OnEnable() => RequestAd();

    protected override void OnDisable() => CancelInvoke(RequestAd);

    /// <summary>A poster shows; nothing keeps the last one up, and moves the unit on where the texture reports it.</summary>
    private void Arrived(int? sponsor)
    {
        if (sponsor is { } number && posters.Length > 0)
        {
            poster.Sprite = posters[number % posters.Length];
        }
        else if (sponsor is null && ReportsEmpty)
        {
            AdUnavailable(billboardAdUnit);
        }
    }
}

public sealed class AdinmoManager : BillboardAdUnitManager
{
    public const string LogTag = "[AdinmoManager] ";

    public SceneObject? garageCamera;
    public SceneObject? mainCamera;
    public SceneObject? adCamera;

    protected override BillboardAdNetwork Network => BillboardAdNetwork.AdInMo;

    protected override LocalBillboardNetwork Sdk => LocalBillboardNetwork.AdInMo;

    public void PointAt(bool garage) => adCamera = garage ? garageCamera : mainCamera;

    public void Reinitialise() => RequestAd();

    protected override void OnStart() => PointAt(garage: false);

}

public sealed class AnzuManager : BillboardAdUnitManager
{
    public const string LogTag = "[AnzuManager] ";

    public SceneObject? garageCamera;
    public SceneObject? mainCamera;
    public bool statistics;

    protected override BillboardAdNetwork Network => BillboardAdNetwork.Anzu;

    protected override LocalBillboardNetwork Sdk => LocalBillboardNetwork.Anzu;

    public void UpdateTexture() => RequestAd();

    protected override void OnStart() => Sdk.manualCameraIsGarage = false;

}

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
        RequestAd();
        yield return null;
    }
}
