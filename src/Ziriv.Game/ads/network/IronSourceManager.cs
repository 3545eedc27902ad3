/*
 * Turns the framework's slot-based ad calls into calls on one IAdNetwork, which is resolved when
 * the adapter is built. Init prepares consent metadata and event listeners before it starts the
 * network, then sets up the offerwall. Later calls mostly pass straight through, but the age tags
 * are sent again before each banner or interstitial load. Slot numbers matter only when a video is
 * shown, where PlacementOf turns them into names.
 */
using Orbix.ProjectPluginParameters;

namespace Orbix.Ads.Internal;

/// <summary>The adapter over <see cref="IAdNetwork"/>, which has one interstitial, and one video for all slots.</summary>
public sealed class IronSourceManager : IAdSetter
{
    public const string LogTag = "[IronSourceManager] ";

    /// <summary>The network learns which slot it shows only by these names.</summary>
    private static readonly string[] Placements =
        ["bonus_reward", "free_bonus", "bonus_reward_casehard", "bonus_reward_caseiap", "one_time_offer", "revive", "double_it", "free_hard", "ladder_reward", "daily_skip", "minigame"];

    private readonly IAdNetwork network = Outside.Get<IAdNetwork>();
    private bool isEntryMain = true;

    /// <summary>
    /// Slots count from 1 and the array from 0, so slot 1 gives "bonus_reward" and slot 11
    /// "minigame"; 0 or 12 gets the default name instead of an index error.
    /// </summary>
    public static string PlacementOf(int adSlot) => adSlot is >= 1 and <= 11 ? Placements[adSlot - 1] : "DefaultRewardedVideo";

    /// <summary>The network needs none of the framework's ids: it knows its units by the app key.</summary>
    public void Init(string appId, string entryInterstitialAdUnitId, string ingameInterstitialAdUnitId, Dictionary<string, string> rewardedVideoAdUnitId, string bannerAdUnitId)
    {
        // Tags and listeners come before network.Init so that the network starts with the consent
        // values set and its first events find a handler.
        SetAgeTagData();
        IronSourceAdsListener.ListenForEvents();
        network.Init(ParameterManager.Instance.Get("ironsource_publisher_id"));
        IronSourceOfferwallManager.Init();
    }

    public void SetAgeTagData()
    {
        Send("do_not_sell", AdHelper.Gettag_for_under_age_of_consentVal(), lowerCase: true);
        SendAgeTags(lowerCase: true);
    }

    public void LoadBanner()
    {
        SendAgeTags();
        network.LoadBanner();
    }

    public void DestroyBanner() => network.DestroyBanner();

    public void FetchInterstitial()
    {
        SendAgeTags();
        network.LoadInterstitial();
    }

    public void ShowInterstitial() => network.ShowInterstitial(null);

    /// <summary>
    /// An empty name is passed as null, which is what the overload without a name sends.
    /// </summary>
    public void ShowInterstitial(string? placementName) => network.ShowInterstitial(placementName is "" ? null : placementName);

    public bool IsInterstitialLoaded() => network.IsInterstitialReady;

    public void SwitchMainInterstitialToIngame() => isEntryMain = false;

    public bool IsIngameInterstitialMain() => !isEntryMain;

    /// <summary>
    /// Refreshes the tags only; no video load is requested here.
    /// </summary>
    public void FetchRewardedVideo(int adSlot) => SendAgeTags();

    public void ShowRewardedVideo(int adSlot) => network.ShowVideo(PlacementOf(adSlot));

    public bool IsRewardedVideoLoaded(int adSlot) => network.IsVideoAvailable;

    public void OnAppPause(bool pauseStatus) => network.SetPaused(pauseStatus);

    private void SendAgeTags(bool lowerCase = false)
    {
        Send("AdMob_TFCD", AdHelper.GetTagForChildDirectedTreatmentVal(), lowerCase);
        Send("AdMob_TFUA", AdHelper.Gettag_for_under_age_of_consentVal(), lowerCase);
    }

    private void Send(string key, bool? tag, bool lowerCase)
    {
        // A null tag sends nothing. A bool's text is "True" or "False", hence the lower-casing for
        // the calls in SetAgeTagData.
        if (tag?.ToString() is { } text)
        {
            network.SetMetadata(key, lowerCase ? text.ToLowerInvariant() : text);
        }
    }
}
