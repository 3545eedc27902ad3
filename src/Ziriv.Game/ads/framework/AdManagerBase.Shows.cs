/*
 * Decides whether an ad may be shown, shows it through the ad setter and adjusts the counters that
 * space interstitials out. The CanFetch checks cover config, connection and AdsEnabled; the
 * CanShow checks also need a loaded ad. Banners take their own path, through a coroutine that
 * waits for the config and the network.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orbix.Ads;

public abstract partial class AdManagerBase<T>
{
    public bool IsInterstitialReady => IsServing && adSetter.IsInterstitialLoaded();

    public bool CanFetchToShowEntryInterstitial => configHandler.IsEntryInterstitialEnabled && IsConnected && AdsEnabled;

    public bool CanShowEntryInterstitial => CanFetchToShowEntryInterstitial && IsInterstitialReady;

    [MemberNotNullWhen(true, nameof(adSetter))]
    private bool IsServing => adSetter is not null && IsConfigReadyOrTimedOut && IsConnected;

    public bool TryShowEntryInterstitial()
    {
        if (!CanShowEntryInterstitial)
        {
            return false;
        }

        // Reached only with a loaded ad and a connection, so a refused attempt leaves the counters
        // as they were.
        configHandler.ResetCountersOnEntryShow();
        return ShowInterstitial("entry_interstitial");
    }

    /// <summary>Ends the entry phase: an entry interstitial that arrives now is never shown.</summary>
    public void MarkLoaderFinished()
    {
        adSetter?.SwitchMainInterstitialToIngame();
        // Asks for an in-game ad only if none is loaded and no delayed request is pending, which
        // would bring one anyway.
        if (IsReadyForRequests && !adSetter.IsInterstitialLoaded() && !IsInvoking(EnqueueInterstitialRequest))
        {
            EnqueueInterstitialRequest();
        }
    }

    public bool CanFetchToShowInGameInterstitial(string trigger) => HasNetwork && configHandler.CanShowIngameInterstitial(trigger) && IsConnected && AdsEnabled;

    public bool CanShowInGameInterstitial(string trigger) => CanFetchToShowInGameInterstitial(trigger) && IsInterstitialReady;

    /// <summary>
    /// The trigger only selects the config check; the placement name is the same for each trigger.
    /// Whether an ad is loaded is checked in the second call.
    /// </summary>
    public bool ShowInGameInterstitial(string trigger) => CanFetchToShowInGameInterstitial(trigger) && ShowInGameInterstitialNoConfig();

    /// <summary>
    /// Skips the trigger's config check, but still resets the counters, so it also puts off the
    /// next triggered interstitial.
    /// </summary>
    public bool ShowInGameInterstitialNoConfig()
    {
        if (!IsInterstitialReady || !AdsEnabled)
        {
            return false;
        }

        ShowInterstitial("ingame_interstitial");
        configHandler.ResetCountersOnIngameShow();
        configHandler.firstGameInterstitialShown = true;
        return true;
    }

    public bool ShowInterstitial(string? placementName = null)
    {
        if (IsConnected)
        {
            adSetter?.ShowInterstitial(placementName);
        }

        // Tells whether there was a connection, not whether an ad appeared; the show events report
        // that.
        return IsConnected;
    }

    /// <summary>
    /// AdsEnabled is not asked here, so turning it off does not by itself make rewarded videos
    /// unavailable.
    /// </summary>
    public virtual bool IsRewardedVideoReady(int adSlot) => IsServing && adSetter.IsRewardedVideoLoaded(adSlot);

    /// <param name="decrementBy">How far the video puts the next interstitial off, in the counters' units.</param>
    public void ShowRewardedVideo(int adSlot, int decrementBy = 0)
    {
        if (IsConnected && adSetter is not null)
        {
            adSetter.ShowRewardedVideo(adSlot);
            // The counters move only when the show was passed to the setter.
            configHandler.DecrementCountersOnVideoShow(decrementBy);
        }
    }

    public void CreateStandardBanner() => StartRoutine(CreateStandardBannerCor);

    public void RequestBanner()
    {
        if (AdsEnabled)
        {
            adSetter?.LoadBanner();
        }
    }

    public void DestroyBanner() => adSetter?.DestroyBanner();

    private IEnumerator CreateStandardBannerCor()
    {
        yield return WaitFor(() => IsConfigReadyOrTimedOut && HasNetwork);
        // AdsEnabled is read after the wait, so a change made meanwhile counts.
        RequestBanner();
    }
}
