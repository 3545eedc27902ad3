namespace Orbix.Ads;

/// <summary>Pretends to load. A unit that is already on its way is not asked for twice.</summary>
public sealed class MockAdLoader : Behaviour
{
    public float mockAdLoadDelay = 3;
    public bool mockAdRequestResult = true;

    private readonly HashSet<string> requestedAds = [];

    public void RequestAd(string id, Action<string, bool> callback)
    {
        if (requestedAds.Add(id))
        {
            StartRoutine(FetchAd(id, callback));
        }
    }

    public bool IsWaitingForAd(string id) => requestedAds.Contains(id);

    private IEnumerator FetchAd(string id, Action<string, bool> callback)
    {
        yield return Wait.RealSeconds(mockAdLoadDelay);
        requestedAds.Remove(id);
        callback(id, mockAdRequestResult);
    }
}
