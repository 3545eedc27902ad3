using Orbix.Ads.Internal;

namespace Orbix.Ads;

public abstract partial class AdManagerBase<T>
{
    public static event Action? BannerReceivedEvent, BannerReceiveFailedEvent, BannerClickedEvent, BannerCollapsedEvent;

    public static event Action? InterstitialReceivedEvent, InterstitialReceiveFailedEvent, InterstitialShownEvent, InterstitialClickedEvent, InterstitialShowFailedEvent;

    public static event Action<string>? RewardedVideoReceivedEvent, RewardedVideoReceiveFailedEvent, RewardedVideoShownEvent, RewardedVideoFailedToPlayEvent;

    public static event Action<string>? RewardedVideoReceivedRewardEvent, RewardedVideoReceiveRewardFailedEvent, RewardedVideoLeavingAppEvent, RewardedVideoClickedEvent;

    /// <summary>Also follows a show that failed, so that nobody waits for ever. The text is the unit's id, where the network gives one.</summary>
    public static event Action<string>? InterstitialDismissedEvent, RewardedVideoDismissedEvent;

    /// <summary>An interstitial was really shown, and has closed.</summary>
    protected virtual void InterstitialDismissed()
    {
        adSetter?.SwitchMainInterstitialToIngame();
        Invoke(EnqueueInterstitialRequest, SecondsToRequestOnSuccess);
        InterstitialDismissedEvent?.Invoke("");
    }

    private void ListenForEvents()
    {
        AdsListener.onInterstitialReceivedEvent += () => InterstitialReceivedEvent?.Invoke();
        AdsListener.onInterstitialReceiveFailedEvent += InterstitialReceiveFailed;
        AdsListener.onInterstitialDismissedEvent += InterstitialDismissed;
        AdsListener.onInterstitialShownEvent += () => InterstitialShownEvent?.Invoke();
        AdsListener.onInterstitialShowFailedEvent += InterstitialShowFailed;
        AdsListener.onInterstitialClickedEvent += () => InterstitialClickedEvent?.Invoke();
        AdsListener.onRewardedVideoReceivedEvent += id => RewardedVideoReceivedEvent?.Invoke(id);
        AdsListener.onRewardedVideoReceiveFailedEvent += RewardedVideoReceiveFailed;
        AdsListener.onRewardedVideoShownEvent += id => RewardedVideoShownEvent?.Invoke(id);
        AdsListener.onRewardedVideoShowFailedEvent += RewardedVideoShowFailed;
        AdsListener.onRewardedVideoReceivedRewardEvent += id => RewardedVideoReceivedRewardEvent?.Invoke(id);
        AdsListener.onRewardedVideoFailedReceiveRewardEvent += id => RewardedVideoReceiveRewardFailedEvent?.Invoke(id);
        AdsListener.onRewardedVideoDismissedEvent += RewardedVideoDismissed;
        AdsListener.onRewardedVideoLeavingApplicationEvent += id => RewardedVideoLeavingAppEvent?.Invoke(id);
        AdsListener.onRewardedVideoClickedEvent += id => RewardedVideoClickedEvent?.Invoke(id);
        AdsListener.onBannerReceivedEvent += () => BannerReceivedEvent?.Invoke();
        AdsListener.onBannerHideEvent += () => BannerCollapsedEvent?.Invoke();
        AdsListener.onBannerReceiveFailedEvent += BannerReceiveFailed;
        AdsListener.onBannerClickedEvent += () => BannerClickedEvent?.Invoke();
    }

    private void InterstitialReceiveFailed()
    {
        Invoke(EnqueueInterstitialRequest, SecondsToRequestOnFail);
        adSetter?.SwitchMainInterstitialToIngame();
        InterstitialReceiveFailedEvent?.Invoke();
    }

    private void InterstitialShowFailed()
    {
        Invoke(EnqueueInterstitialRequest, SecondsToRequestOnFail);
        InterstitialShowFailedEvent?.Invoke();
        InterstitialDismissedEvent?.Invoke("");
    }

    private void RewardedVideoReceiveFailed(string id)
    {
        RequestVideoAgain(id, SecondsToRequestOnFail);
        RewardedVideoReceiveFailedEvent?.Invoke(id);
    }

    private void RewardedVideoShowFailed(string id)
    {
        RequestVideoAgain(id, SecondsToRequestOnFail);
        RewardedVideoFailedToPlayEvent?.Invoke(id);
        RewardedVideoDismissedEvent?.Invoke(id);
    }

    private void RewardedVideoDismissed(string id)
    {
        RequestVideoAgain(id, SecondsToRequestOnSuccess);
        RewardedVideoDismissedEvent?.Invoke(id);
    }

    private void BannerReceiveFailed()
    {
        if (!IsInvoking(RequestBanner))
        {
            Invoke(RequestBanner, SecondsToRequestOnFail);
        }

        BannerReceiveFailedEvent?.Invoke();
    }
}
