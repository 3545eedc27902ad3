/*
 * Translates the reports of the ad network into the named events that AdsListener hooks. Events
 * maps each name to an action that adds a handler, so a caller holding only a string and a
 * Delegate can subscribe. ListenForEvents attaches Relay to the network, and from then on each
 * report is matched to at most one event and raised. Reports that come before that call do not
 * reach the handlers.
 */
namespace Orbix.Ads.Internal;

/// <summary>Turns the network's reports into events of fixed names, which the framework's relay hooks by name. This network never says which video it means.</summary>
public static class IronSourceAdsListener
{
    public const string LogTag = "[IronSourceAdsListener] ";

    /// <summary>
    /// Handlers for these come through Events as plain Delegates and are cast to Action; one of
    /// another type throws an InvalidCastException while it is being hooked.
    /// </summary>
    public static event Action? onInterstitialReceivedEvent, onInterstitialReceiveFailedEvent, onInterstitialDismissedEvent, onInterstitialShowFailedEvent;

    /// <summary>
    /// These need an Action&lt;string&gt; handler, even though the string does not identify a unit.
    /// </summary>
    public static event Action<string>? onRewardedVideoReceivedEvent, onRewardedVideoShowFailedEvent, onRewardedVideoReceivedRewardEvent, onRewardedVideoDismissedEvent;

    public static event Action? onBannerReceivedEvent, onBannerReceiveFailedEvent;

    /// <summary>Hooked by the relay like the others, though this network has no such report.</summary>
    public static event Action<string>? onRewardedVideoReceiveFailedEvent { add { } remove { } }

    /// <summary>The events by the names that the relay asks for.</summary>
    public static IReadOnlyDictionary<string, Action<Delegate>> Events { get; } = new Dictionary<string, Action<Delegate>>
    {
        [nameof(onInterstitialReceivedEvent)] = handler => onInterstitialReceivedEvent += (Action)handler,
        [nameof(onInterstitialReceiveFailedEvent)] = handler => onInterstitialReceiveFailedEvent += (Action)handler,
        [nameof(onInterstitialDismissedEvent)] = handler => onInterstitialDismissedEvent += (Action)handler,
        [nameof(onInterstitialShowFailedEvent)] = handler => onInterstitialShowFailedEvent += (Action)handler,
        [nameof(onRewardedVideoReceivedEvent)] = handler => onRewardedVideoReceivedEvent += (Action<string>)handler,
        [nameof(onRewardedVideoReceiveFailedEvent)] = handler => onRewardedVideoReceiveFailedEvent += (Action<string>)handler,
        [nameof(onRewardedVideoShowFailedEvent)] = handler => onRewardedVideoShowFailedEvent += (Action<string>)handler,
        [nameof(onRewardedVideoReceivedRewardEvent)] = handler => onRewardedVideoReceivedRewardEvent += (Action<string>)handler,
        [nameof(onRewardedVideoDismissedEvent)] = handler => onRewardedVideoDismissedEvent += (Action<string>)handler,
        [nameof(onBannerReceivedEvent)] = handler => onBannerReceivedEvent += (Action)handler,
        [nameof(onBannerReceiveFailedEvent)] = handler => onBannerReceiveFailedEvent += (Action)handler,
    };

    /// <summary>
    /// Each call adds Relay once more, and a second one would raise every event twice, so call it
    /// once in a run.
    /// </summary>
    public static void ListenForEvents() => Outside.Get<IAdNetwork>().Reported += Relay;

    /// <summary>A video that stops being available is not reported.</summary>
    private static void Relay(AdReport report, string failure)
    {
        // The arms read the event's current handlers, so the result is null both for a report
        // without a plain event and for an event that nobody has hooked.
        var plain = report switch
        {
            AdReport.InterstitialReady => onInterstitialReceivedEvent,
            AdReport.InterstitialLoadFailed => onInterstitialReceiveFailedEvent,
            AdReport.InterstitialShowFailed => onInterstitialShowFailedEvent,
            AdReport.InterstitialClosed => onInterstitialDismissedEvent,
            AdReport.BannerLoaded => onBannerReceivedEvent,
            AdReport.BannerLoadFailed => onBannerReceiveFailedEvent,
            _ => null,
        };
        // No report appears in both switches, so at most one of the two results is set:
        // VideoClosed leaves plain null and picks the dismissed event here.
        var ofVideo = report switch
        {
            AdReport.VideoAvailable => onRewardedVideoReceivedEvent,
            AdReport.VideoShowFailed => onRewardedVideoShowFailedEvent,
            AdReport.VideoRewarded => onRewardedVideoReceivedRewardEvent,
            AdReport.VideoClosed => onRewardedVideoDismissedEvent,
            _ => null,
        };
        plain?.Invoke();
        // Video handlers receive the report's failure text where other networks pass the unit's
        // id, so they must not look up a slot by it.
        ofVideo?.Invoke(failure);
    }
}
