/*
 * Turns the callbacks of AdsListener into static events for the game, and plans the next request
 * when an ad failed or has closed. ListenForEvents hooks the handlers up, and each handler passes
 * its callback on to subscribers. Interstitial and rewarded handlers use a delayed call that ends
 * in the request queue, while a banner retry goes straight to the ad setter. The events are static
 * members of a generic class, so each T has its own set: subscribe through the same T that the
 * running manager uses.
 */
using Orbix.Ads.Internal;

namespace Orbix.Ads;

public abstract partial class AdManagerBase<T>
{
    public static event Action? BannerReceivedEvent, BannerReceiveFailedEvent, BannerClickedEvent, BannerCollapsedEvent;

    public static event Action? InterstitialReceivedEvent, InterstitialReceiveFailedEvent, InterstitialShownEvent, InterstitialClickedEvent, InterstitialShowFailedEvent;

    public static event Action<string>? RewardedVideoReceivedEvent, RewardedVideoReceiveFailedEvent, RewardedVideoShownEvent, RewardedVideoFailedToPlayEvent;

    /// <summary>
    /// The text is the id that the listener reported, passed on unchanged; RequestVideoAgain maps
    /// the same kind of id to a slot.
    /// </summary>
    public static event Action<string>? RewardedVideoReceivedRewardEvent, RewardedVideoReceiveRewardFailedEvent, RewardedVideoLeavingAppEvent, RewardedVideoClickedEvent;

    /// <summary>Offered to subscribers, but no network of ours reports these.</summary>
    public static event Action? BannerExpandedEvent
    {
        // The handler is dropped, so subscribing keeps no reference to the subscriber, and
        // unsubscribing has nothing to undo.
        add { }
        remove { }
    }

    /// <inheritdoc cref="BannerExpandedEvent"/>
    public static event Action<bool>? NetworkStateChangedEvent
    {
        add { }
        remove { }
    }

    /// <inheritdoc cref="BannerExpandedEvent"/>
    public static event Action<bool>? OnApplicationPauseEvent
    {
        add { }
        remove { }
    }

    /// <summary>Also follows a show that failed, so that nobody waits for ever. The text is the unit's id, where the network gives one.</summary>
    public static event Action<string>? InterstitialDismissedEvent, RewardedVideoDismissedEvent;

    public void BannerReceived() => BannerReceivedEvent?.Invoke();

    public void BannerReceiveFailed()
    {
        // Keeps one retry pending at a time: three failures within the 10 second delay lead to a
        // single new request. Banners need this check because they do not pass through the queue,
        // which turns duplicates away.
        if (!IsInvoking(RequestBanner))
        {
            // RequestBanner asks AdsEnabled again when the delay is over, so the retries stop once
            // ads have been turned off.
            Invoke(RequestBanner, secondsToRequestBannerOnFail);
        }

        BannerReceiveFailedEvent?.Invoke();
    }

    public void BannerClicked() => BannerClickedEvent?.Invoke();

    public void BannerCollapsed() => BannerCollapsedEvent?.Invoke();

    public void InterstitialReceived() => InterstitialReceivedEvent?.Invoke();

    public void InterstitialReceiveFailed()
    {
        // No check for a pending call is needed here, since the queue refuses an interstitial
        // request while an equal one is still in it.
        Invoke(EnqueueInterstitialRequest, secondsToRequestInterstitialOnFail);
        // The switch happens now and the retry comes after the delay, so the new request is made
        // with the setter already switched.
        adSetter?.SwitchMainInterstitialToIngame();
        InterstitialReceiveFailedEvent?.Invoke();
    }

    public void InterstitialShown() => InterstitialShownEvent?.Invoke();

    public void InterstitialShowFailed()
    {
        // A failed show still needs a new request, and waits the longer failure delay, 10 seconds
        // by default against 2 after a normal close.
        Invoke(EnqueueInterstitialRequest, secondsToRequestInterstitialOnFail);
        InterstitialShowFailedEvent?.Invoke();
        // Raised after the failure event, so a subscriber to both learns of the failure before the
        // flow resumes. The interstitial callbacks carry no id, hence the empty text.
        InterstitialDismissedEvent?.Invoke("");
    }

    /// <summary>An interstitial was really shown, and has closed.</summary>
    public virtual void InterstitialDismissed()
    {
        // Switches before the next request is planned, so that the request applies to the in-game
        // interstitial.
        adSetter?.SwitchMainInterstitialToIngame();
        Invoke(EnqueueInterstitialRequest, secondsToRequestInterstitialOnSuccess);
        InterstitialDismissedEvent?.Invoke("");
    }

    public void InterstitialClicked() => InterstitialClickedEvent?.Invoke();

    public void RewardedVideoReceived(string id) => RewardedVideoReceivedEvent?.Invoke(id);

    public void RewardedVideoReceiveFailed(string id)
    {
        // The id is turned into a slot at once, but the slot enters the queue only after the
        // delay.
        RequestVideoAgain(id, secondsToRequestVideoAdOnFail);
        RewardedVideoReceiveFailedEvent?.Invoke(id);
    }

    public void RewardedVideoDismissed(string id)
    {
        // Closing is enough to ask for the next video, whether or not a reward was given; the
        // reward has its own events.
        RequestVideoAgain(id, secondsToRequestVideoAdOnSuccess);
        RewardedVideoDismissedEvent?.Invoke(id);
    }

    public void RewardedVideoShown(string id) => RewardedVideoShownEvent?.Invoke(id);

    public void RewardedVideoShowFailed(string id)
    {
        RequestVideoAgain(id, secondsToRequestVideoAdOnFail);
        RewardedVideoFailedToPlayEvent?.Invoke(id);
        // Code that waits only for the dismissal goes on after a failed show as well. The failure
        // event comes first, so the two endings can be told apart.
        RewardedVideoDismissedEvent?.Invoke(id);
    }

    public void RewardedVideoReceivedReward(string id) => RewardedVideoReceivedRewardEvent?.Invoke(id);

    public void RewardedVideoReceiveRewardFailed(string id) => RewardedVideoReceiveRewardFailedEvent?.Invoke(id);

    public void RewardedVideoLeavingApp(string id) => RewardedVideoLeavingAppEvent?.Invoke(id);

    public void RewardedVideoClicked(string id) => RewardedVideoClickedEvent?.Invoke(id);

    /// <summary>
    /// Call it once for each manager: a second call would add every handler again, and each
    /// callback would then raise its event twice. An override has to call the base method to keep
    /// these links.
    /// </summary>
    protected virtual void ListenForEvents()
    {
        AdsListener.onInterstitialReceivedEvent += InterstitialReceived;
        AdsListener.onInterstitialReceiveFailedEvent += InterstitialReceiveFailed;
        // This handler is virtual, so the listener calls a subclass's override where there is one.
        AdsListener.onInterstitialDismissedEvent += InterstitialDismissed;
        AdsListener.onInterstitialShownEvent += InterstitialShown;
        AdsListener.onInterstitialShowFailedEvent += InterstitialShowFailed;
        AdsListener.onInterstitialClickedEvent += InterstitialClicked;
        AdsListener.onRewardedVideoReceivedEvent += RewardedVideoReceived;
        AdsListener.onRewardedVideoReceiveFailedEvent += RewardedVideoReceiveFailed;
        AdsListener.onRewardedVideoShownEvent += RewardedVideoShown;
        AdsListener.onRewardedVideoShowFailedEvent += RewardedVideoShowFailed;
        AdsListener.onRewardedVideoReceivedRewardEvent += RewardedVideoReceivedReward;
        AdsListener.onRewardedVideoFailedReceiveRewardEvent += RewardedVideoReceiveRewardFailed;
        AdsListener.onRewardedVideoDismissedEvent += RewardedVideoDismissed;
        AdsListener.onRewardedVideoLeavingApplicationEvent += RewardedVideoLeavingApp;
        AdsListener.onRewardedVideoClickedEvent += RewardedVideoClicked;
        AdsListener.onBannerReceivedEvent += BannerReceived;
        // The names differ here: the listener's hide event is what subscribers receive as
        // BannerCollapsedEvent.
        AdsListener.onBannerHideEvent += BannerCollapsed;
        AdsListener.onBannerReceiveFailedEvent += BannerReceiveFailed;
        AdsListener.onBannerClickedEvent += BannerClicked;
    }
}
