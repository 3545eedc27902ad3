using Orbix.ProjectPluginParameters;

namespace Orbix.Ads.Internal;

/// <summary>The adapter over <see cref="IAdNetwork"/>, which has one interstitial, and one video for all slots.</summary>
public sealed class IronSourceManager : IAdSetter
{
    private readonly IAdNetwork network = Outside.Get<IAdNetwork>();
    private bool isEntryMain = true;

    public static string PlacementOf(int adSlot) => Enum.GetName((AdSlot)adSlot)?.ToLowerInvariant() ?? "DefaultRewardedVideo";

    public void Init(string appId, string entryInterstitialAdUnitId, string ingameInterstitialAdUnitId, Dictionary<string, string> rewardedVideoAdUnitId, string bannerAdUnitId)
    {
        Send("do_not_sell", AdHelper.Gettag_for_under_age_of_consentVal(), lowerCase: true);
        SendAgeTags(lowerCase: true);
        IronSourceAdsListener.ListenForEvents(network);
        network.Init(ParameterManager.Instance.Get("ironsource_publisher_id"));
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

    public void ShowInterstitial(string? placementName) => network.ShowInterstitial(placementName is "" ? null : placementName);

    public bool IsInterstitialLoaded() => network.IsInterstitialReady;

    public void SwitchMainInterstitialToIngame() => isEntryMain = false;

    public bool IsIngameInterstitialMain() => !isEntryMain;

    public void FetchRewardedVideo(int adSlot) => SendAgeTags();

    public void ShowRewardedVideo(int adSlot) => network.ShowVideo(PlacementOf(adSlot));

    public bool IsRewardedVideoLoaded(int adSlot) => network.IsVideoAvailable;

    public void OnAppPause(bool paused) => network.SetPaused(paused);

    private void SendAgeTags(bool lowerCase = false)
    {
        Send("AdMob_TFCD", AdHelper.GetTagForChildDirectedTreatmentVal(), lowerCase);
        Send("AdMob_TFUA", AdHelper.Gettag_for_under_age_of_consentVal(), lowerCase);
    }

    private void Send(string key, bool? tag, bool lowerCase)
    {
        if (tag?.ToString() is { } text)
        {
            network.SetMetadata(key, lowerCase ? text.ToLowerInvariant() : text);
        }
    }
}
