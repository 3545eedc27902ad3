/*
 * Passes ad events from whichever network is in use to static events that the framework subscribes
 * to. Init picks the network's listener class from the current source and has ModuleManager hook
 * one relay method to each named event there; when such an event fires, the relay raises the
 * static event of the same name. MockAdSetter skips the hooks and calls the relay methods
 * directly. The network must therefore be settled before Init runs, and the hooked names must
 * match those that its listener class offers.
 */
namespace Orbix.Ads.Internal;

/// <summary>
/// The one set of events that the framework hears, whichever network raises them: it hooks its relays to the network's
/// own listener by that class's name. A video's event carries its unit's id, if the network knows it.
/// </summary>
public sealed class AdsListener : Behaviour
{
    public const string TAG = "[AdsListener] ";

    /// <summary>
    /// The entries are functions of a listener because the tables are static while the relays are
    /// instance methods; Init supplies the instance. The delegate type must suit the event, Action
    /// for interstitials and banners and Action&lt;string&gt; for videos, since
    /// IronSourceAdsListener casts the handler to exactly that.
    /// </summary>
    private static readonly (string Event, Func<AdsListener, Delegate> Relay)[] Common =
    [
        ("onInterstitialReceivedEvent", listener => (Action)listener.OnInterstitialReceived),
        ("onInterstitialReceiveFailedEvent", listener => (Action)listener.OnInterstitialReceiveFailed),
        ("onInterstitialDismissedEvent", listener => (Action)listener.OnInterstitialDismissed),
        ("onInterstitialShowFailedEvent", listener => (Action)listener.OnInterstitialShowFailed),
        ("onRewardedVideoReceivedEvent", listener => (Action<string>)listener.OnRewardedVideoReceived),
        ("onRewardedVideoReceiveFailedEvent", listener => (Action<string>)listener.OnRewardedVideoReceiveFailed),
        ("onRewardedVideoShowFailedEvent", listener => (Action<string>)listener.OnRewardedVideoShowFailed),
        ("onRewardedVideoReceivedRewardEvent", listener => (Action<string>)listener.OnRewardedVideoReceivedReward),
    ];

    /// <summary>
    /// Kept apart from Common so that the unpaid ending can be placed ahead of the dismissal for
    /// the networks that have it.
    /// </summary>
    private static readonly (string Event, Func<AdsListener, Delegate> Relay)[] Closing =
    [
        ("onRewardedVideoDismissedEvent", listener => (Action<string>)listener.OnRewardedVideoDismissed),
        ("onBannerReceivedEvent", listener => (Action)listener.OnBannerReceived),
        ("onBannerReceiveFailedEvent", listener => (Action)listener.OnBannerReceiveFailed),
    ];

    /// <summary>
    /// Static, so subscribers are not tied to one listener component: they stay subscribed after it
    /// is destroyed, until they remove themselves.
    /// </summary>
    public static event Action? onInterstitialReceivedEvent, onInterstitialReceiveFailedEvent, onInterstitialDismissedEvent, onInterstitialShowFailedEvent;

    public static event Action<string>? onRewardedVideoReceivedEvent, onRewardedVideoReceiveFailedEvent, onRewardedVideoShowFailedEvent;

    /// <summary>
    /// After a video the mock raises either the reward or the failed reward first and the dismissal
    /// last, so a handler of the dismissal already knows the outcome.
    /// </summary>
    public static event Action<string>? onRewardedVideoReceivedRewardEvent, onRewardedVideoFailedReceiveRewardEvent, onRewardedVideoDismissedEvent;

    public static event Action? onBannerReceivedEvent, onBannerReceiveFailedEvent;

    /// <summary>Subscribed to by the framework, but no network of ours reports these.</summary>
    public static event Action? onInterstitialShownEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action? onInterstitialClickedEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action<string>? onRewardedVideoShownEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action<string>? onRewardedVideoLeavingApplicationEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action<string>? onRewardedVideoClickedEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action? onBannerHideEvent { add { } remove { } }

    /// <inheritdoc cref="onInterstitialShownEvent"/>
    public static event Action? onBannerClickedEvent { add { } remove { } }

    /// <summary>Hooks the relays to the listener of the network in use; the video ending unpaid only where the network reports it.</summary>
    public void Init()
    {
        // The classes are named by strings, so renaming or moving one breaks its hooks without a
        // compile error. The last arm takes any source other than the two above it, which among
        // the declared ones leaves heyzap.
        var (className, hooks) = AdHelper.MediationSrc switch
        {
            AdHelper.MediationSource.ironsource => ("Orbix.Ads.Internal.IronSourceAdsListener", Common.Concat(Closing)),
            AdHelper.MediationSource.adMob => ("Orbix.Ads.Internal.AdMobAdsListener", WithUnpaid()),
            _ => ("Orbix.Ads.Internal.HeyzapAdsListener", WithUnpaid()),
        };
        foreach (var (name, relay) in hooks)
        {
            // The relay is bound to this component here, so events raised by the network's class
            // arrive at this instance.
            ModuleManager.HookUpDelegate(className, name, relay(this), this);
        }

        // IronSourceAdsListener has no entry for this event among its Events, which is why its arm
        // above uses the two tables alone.
        static IEnumerable<(string, Func<AdsListener, Delegate>)> WithUnpaid() =>
            Common.Append(("onRewardedVideoFailedReceiveRewardEvent", listener => (Action<string>)listener.OnRewardedVideoFailedReceiveReward)).Concat(Closing);
    }

    /// <summary>
    /// Like the relays below, it does nothing while the event has no subscriber.
    /// </summary>
    public void OnInterstitialReceived() => onInterstitialReceivedEvent?.Invoke();

    public void OnInterstitialReceiveFailed() => onInterstitialReceiveFailedEvent?.Invoke();

    public void OnInterstitialDismissed() => onInterstitialDismissedEvent?.Invoke();

    public void OnInterstitialShowFailed() => onInterstitialShowFailedEvent?.Invoke();

    public void OnRewardedVideoReceived(string id) => onRewardedVideoReceivedEvent?.Invoke(id);

    public void OnRewardedVideoReceiveFailed(string id) => onRewardedVideoReceiveFailedEvent?.Invoke(id);

    public void OnRewardedVideoShowFailed(string id) => onRewardedVideoShowFailedEvent?.Invoke(id);

    public void OnRewardedVideoReceivedReward(string id) => onRewardedVideoReceivedRewardEvent?.Invoke(id);

    /// <summary>
    /// Hooked for adMob and heyzap only, but the mock calls it as well when the developer declines
    /// the reward.
    /// </summary>
    public void OnRewardedVideoFailedReceiveReward(string id) => onRewardedVideoFailedReceiveRewardEvent?.Invoke(id);

    public void OnRewardedVideoDismissed(string id) => onRewardedVideoDismissedEvent?.Invoke(id);

    public void OnBannerReceived() => onBannerReceivedEvent?.Invoke();

    public void OnBannerReceiveFailed() => onBannerReceiveFailedEvent?.Invoke();
}
