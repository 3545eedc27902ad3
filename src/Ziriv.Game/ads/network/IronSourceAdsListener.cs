namespace Orbix.Ads.Internal;

/// <summary>Turns the network's reports into the framework's events. This network never says which video it means.</summary>
public static class IronSourceAdsListener
{
    public static void ListenForEvents(IAdNetwork network) => network.Reported += Relay;

    private static void Relay(AdReport report, string failure)
    {
        var plain = report switch
        {
            AdReport.InterstitialReady => AdsListener.onInterstitialReceivedEvent,
            AdReport.InterstitialLoadFailed => AdsListener.onInterstitialReceiveFailedEvent,
            AdReport.InterstitialShowFailed => AdsListener.onInterstitialShowFailedEvent,
            AdReport.InterstitialClosed => AdsListener.onInterstitialDismissedEvent,
            AdReport.BannerLoaded => AdsListener.onBannerReceivedEvent,
            AdReport.BannerLoadFailed => AdsListener.onBannerReceiveFailedEvent,
            _ => null,
        };
        var ofVideo = report switch
        {
            AdReport.VideoAvailable => AdsListener.onRewardedVideoReceivedEvent,
            AdReport.VideoShowFailed => AdsListener.onRewardedVideoShowFailedEvent,
            AdReport.VideoRewarded => AdsListener.onRewardedVideoReceivedRewardEvent,
            AdReport.VideoClosed => AdsListener.onRewardedVideoDismissedEvent,
            _ => null,
        };
        plain?.Invoke();
        ofVideo?.Invoke(failure);
    }
}
