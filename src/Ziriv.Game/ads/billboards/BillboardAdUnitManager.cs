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
    protected void RequestAd() => RequestAd(subset: null);

    /// <summary>The same, for the ad slots of a subset.</summary>
    protected void RequestAd(string? subset)
    {
        CancelInvoke(RequestAd);
        Sdk.Request(this, Arrived, subset);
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
