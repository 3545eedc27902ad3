namespace Orbix.Ads.Internal;

/// <summary>The one set of events that the framework hears, whichever network raises them. A video's event carries its unit's id, if known.</summary>
public static class AdsListener
{
    public static Action? onInterstitialReceivedEvent;
    public static Action? onInterstitialReceiveFailedEvent;
    public static Action? onInterstitialDismissedEvent;
    public static Action? onInterstitialShownEvent;
    public static Action? onInterstitialShowFailedEvent;
    public static Action? onInterstitialClickedEvent;
    public static Action<string>? onRewardedVideoReceivedEvent;
    public static Action<string>? onRewardedVideoReceiveFailedEvent;
    public static Action<string>? onRewardedVideoShownEvent;
    public static Action<string>? onRewardedVideoShowFailedEvent;
    public static Action<string>? onRewardedVideoReceivedRewardEvent;
    public static Action<string>? onRewardedVideoFailedReceiveRewardEvent;
    public static Action<string>? onRewardedVideoDismissedEvent;
    public static Action<string>? onRewardedVideoLeavingApplicationEvent;
    public static Action<string>? onRewardedVideoClickedEvent;
    public static Action? onBannerReceivedEvent;
    public static Action? onBannerHideEvent;
    public static Action? onBannerReceiveFailedEvent;
    public static Action? onBannerClickedEvent;
}
