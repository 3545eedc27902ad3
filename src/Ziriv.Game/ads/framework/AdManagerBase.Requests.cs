/*
 * Collects ad requests in a queue and sends them to the ad setter one at a time. RequestInitialAds
 * fills the queue for the first time; later requests come from the event handlers after a delay.
 * EnqueueAdRequest refuses duplicates and starts the coroutine when none is running, and the
 * coroutine ends when the queue is empty. Nothing is queued before there is an ad setter.
 */
using System.Diagnostics.CodeAnalysis;
using Orbix.Ads.Internal;

namespace Orbix.Ads;

public abstract partial class AdManagerBase<T>
{
    public float secondsToRequestInterstitialOnSuccess = 2;
    public float secondsToRequestInterstitialOnFail = 10;
    public float secondsToRequestVideoAdOnSuccess = 2;
    public float secondsToRequestVideoAdOnFail = 10;
    public float secondsToRequestBannerOnFail = 10;
    /// <summary>
    /// The longest wait for one ad to load before the queue moves on, in real seconds like the
    /// pause below.
    /// </summary>
    public float secondsForRequestTimeout = 3;
    public float secondsBetweenQueuedRequests = 1;

    private readonly List<RequestContainer> adRequestQueue = [];
    /// <summary>
    /// Slots whose repeat request is waiting for its delay. The delayed call takes no argument, so
    /// the slots are handed over here.
    /// </summary>
    private readonly List<int> tempAdSlots = [];
    private bool requestingAds;
    private bool isRequestingReady;
    private bool triedDelayedRequestsWithNoSetter;

    public enum RequestType { Interstitial, Rewarded }

    /// <summary>
    /// Without the initial delay a setter is enough; with it, RequestInitialAds must have run too.
    /// </summary>
    [MemberNotNullWhen(true, nameof(adSetter))]
    public bool IsReadyForRequests => adSetter is not null && (!AdParameters.current.delayInitialRequests || isRequestingReady);

    public void StartDelayedRequests()
    {
        if (adSetter is null)
        {
            // Nothing can be fetched without a setter, so only the fact that the call came is
            // recorded.
            triedDelayedRequestsWithNoSetter = true;
        }
        else if (AdParameters.current.delayInitialRequests)
        {
            RequestInitialAds();
        }
    }

    /// <summary>Asks at once, past the queue.</summary>
    public void RequestRewardedVideo(int adSlot) => adSetter?.FetchRewardedVideo(adSlot);

    /// <inheritdoc cref="RequestRewardedVideo"/>
    public void RequestInterstitialVideo() => adSetter?.FetchInterstitial();

    private void RequestInitialAds()
    {
        isRequestingReady = true;
        if (configHandler.IsEntryInterstitialEnabled)
        {
            EnqueueInterstitialRequest();
        }

        // Slots count from 1, so the count itself is the last slot.
        for (var slot = 1; slot <= AdParameters.current.GetRewardedVideoSlotAdsCount(); slot++)
        {
            EnqueueAdRequest(new RequestContainer(RequestType.Rewarded, slot));
        }

        // With both kinds of interstitial on, this second request equals the one queued above and
        // is dropped: two video slots give Interstitial, Rewarded 1, Rewarded 2. With only the
        // in-game kind on, the interstitial comes last.
        if (configHandler.AreAnyIngameInterstitialsActive)
        {
            EnqueueInterstitialRequest();
        }
    }

    private void EnqueueInterstitialRequest() => EnqueueAdRequest(new RequestContainer(RequestType.Interstitial));

    private void EnqueueRewardedRequest()
    {
        // The first delayed call to fire enqueues every slot noted so far; a later one finds only
        // those added since.
        tempAdSlots.ForEach(slot => EnqueueAdRequest(new RequestContainer(RequestType.Rewarded, slot)));
        tempAdSlots.Clear();
    }

    private void RequestVideoAgain(string id, float seconds)
    {
        tempAdSlots.Add(AdParameters.current.GetRewardedVideoAdSlot(id));
        Invoke(EnqueueRewardedRequest, seconds);
    }

    private void EnqueueAdRequest(RequestContainer request)
    {
        // Records compare by value, so the same type and slot count as a duplicate, even while
        // that request is being worked on.
        if (adSetter is null || adRequestQueue.Contains(request))
        {
            return;
        }

        adRequestQueue.Add(request);
        if (!requestingAds)
        {
            StartRoutine(AdRequestQueueCoro(adSetter));
        }
    }

    /// <summary>One request at a time. One that times out is dropped: only the network's failure report brings a retry.</summary>
    private IEnumerator AdRequestQueueCoro(IAdSetter setter)
    {
        requestingAds = true;
        // Gives the caller a frame to finish filling the queue before the first fetch.
        yield return null;
        while (adRequestQueue is [var request, ..])
        {
            request.Fetch(setter);
            // An ad that is loaded right after the fetch costs no wait.
            for (var left = secondsForRequestTimeout; left > 0 && !request.IsLoaded(setter); left -= Time.RealDelta)
            {
                yield return null;
            }

            // Removed only now, so that an equal request was refused during the wait; from here on
            // it may be queued again.
            adRequestQueue.RemoveAt(0);
            yield return Wait.RealSeconds(secondsBetweenQueuedRequests);
        }

        // Cleared after the last pause, so a request added during that pause is taken by the same
        // loop.
        requestingAds = false;
    }

    private sealed record RequestContainer(RequestType requestType, int adSlot = 0)
    {
        public void Fetch(IAdSetter setter)
        {
            if (requestType == RequestType.Interstitial)
            {
                setter.FetchInterstitial();
            }
            else
            {
                setter.FetchRewardedVideo(adSlot);
            }
        }

        public bool IsLoaded(IAdSetter setter) => requestType == RequestType.Interstitial ? setter.IsInterstitialLoaded() : setter.IsRewardedVideoLoaded(adSlot);

        public override string ToString() => $"{requestType} {adSlot}";
    }
}
