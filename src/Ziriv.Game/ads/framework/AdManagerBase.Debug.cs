/*
 * Assembles one multi-line text from the config handler, its downloader, the saved settings, the
 * ad setter and the request queue.
 */
namespace Orbix.Ads;

public abstract partial class AdManagerBase<T>
{
    public string GetDebugString()
    {
        const string rule = "\n-------------\n";
        var (config, downloader) = (configHandler.config, configHandler.downloader);
        // The queue's head is printed as the one being worked on, because a request leaves the
        // queue only after its wait has ended. Two waiting requests read "Working (Interstitial 0)
        // | Queued: Rewarded 1, ", and an empty queue reads "-".
        return $"\nConfig valid: {downloader.IsConfigValid}{rule}Downloader info:{downloader.GetDebugString(verboseConfig: false)}"
            + $"\nDevice locale: {configHandler.currentLocale}{rule}Config ad source: {config.mediationSwitch}"
            + $"\nConfig appVersionNoAds: {Listed(config.appVersionNoAds)}\nAd Content Filtering: {config.maxAdContentRating}{rule}"
            + $"Timeouts: R{downloader.RemoteTimeoutLeft} | S{snrTimeoutLeft} | P{customPrefsTimeoutLeft}"
            + $"\nVersion blacklisted: {AdHelper.currentAppVersionNoAds}\nAds enabled: {AdsEnabled}\nUses mock ads: {adSetter is MockAdSetter}"
            + $"\nRequesting ready: {isRequestingReady} | Delayed: {AdParameters.current.delayInitialRequests}{rule}"
            + $"{configHandler.GetDebugString()}{rule}{adSetter?.GetDebugString()}{rule}Request queue:"
            + (adRequestQueue is [var first, .. var rest] ? $"Working ({first}) | Queued: {Listed(rest)}" : "-");
    }

    /// <summary>
    /// A separator follows the last item too: 3 and 5 give "3, 5, ", and an empty list gives an
    /// empty text.
    /// </summary>
    private static string Listed<TItem>(List<TItem> items) => string.Concat(items.Select(item => $"{item}, "));
}
