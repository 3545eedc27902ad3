using Orbix.ProjectPluginParameters;

namespace Ziriv.Game.Ads;

/// <summary>The game's side of advertising: its parameters, who is spared interstitials, and the count of what was watched.</summary>
public sealed class AdManager : AdManagerBase<AdManager>
{
    /// <summary>A video is under way, and the buttons beneath it must do nothing.</summary>
    public static bool blockUI;

    public ADSSettings? settings;

    private bool initialized;

    /// <summary>Whether a button for a video is worth showing at all in this run.</summary>
    public static bool OffersVideos => NoAdsManager.GetAdBlock() || Instance.HasNetwork;

    /// <summary>Governs interstitials and the banner; videos are the player's choice.</summary>
    public override bool AdsEnabled =>
        !SubscriptionManager.GetSubAdBlock() && !NoAdsManager.GetAdBlock() && !TSV.Instance.GetVipModeLevelCap().no_ads && Global.CanShowAds;

    public static void SetBannerVisibility(bool option)
    {
        if (option)
        {
            LoadBanner();
        }
        else
        {
            Instance.HideBanner();
        }
    }

    public static void LoadBanner() => Instance.CreateStandardBanner();

    public static InstantVideo CreateInstantVideo() => new SceneObject(nameof(InstantVideo)).Add<InstantVideo>();

    public void HideBanner() => DestroyBanner();

    public override void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        settings ??= ADSSettings.Load();
        var store = ParameterManager.Instance;
        Init(new AdParameters
        {
            appId = store.Get("ads_admob_app_id"),
            entryInterstitialAdUnitId = store.Get("ads_admob_fs_entry"),
            ingameInterstitialAdUnitId = store.Get("ads_admob_fs_ingame"),
            rewardedVideoAdUnitId = store.GetAll(key => key.Contains(AdParameters.rewardedVideoPrefix)),
            ageTagConfigUrl = store.Get("url_ad_tag_config"),
            applicationContentRating = store.Get("esrb"),
            delayInitialRequests = true,
            isConnected = () => Connectivity.Instance.IsInternetConnected,
            ageTagFinished = () => AgeTagManager.HasAge,
            mockLocale = settings.useMock ? settings.mockLocale : null,
        });
        RewardedVideoReceivedRewardEvent += AddRewardedCount;
    }

    public override bool IsRewardedVideoReady(int adSlot) => NoAdsManager.GetAdBlock() || base.IsRewardedVideoReady(adSlot);

    public bool IsRewardedVideoReady(AdSlot slot) => IsRewardedVideoReady((int)slot);

    public bool IsRewardedVideoCached(AdSlot slot) => IsRewardedVideoReady(slot);

    public bool TryShowRewardedVideo(int adSlot, bool delayInterstitial = false)
    {
        if (!IsRewardedVideoReady(adSlot))
        {
            return false;
        }

        AnalyticsManager.UnblockExitEvent();
        ShowRewardedVideo(adSlot, delayInterstitial);
        return true;
    }

    public void ShowRewardedVideo(int adSlot, bool delayInterstitial)
    {
        var remote = RemoteConfig.configValues.ingame_move_forward;
        ShowRewardedVideo(adSlot, !delayInterstitial ? 0 : remote < 0 ? TSV.Instance.IngameMoveForward : remote);
    }

    protected override void InterstitialDismissed()
    {
        Global.AdCount++;
        base.InterstitialDismissed();
    }

    private static void AddRewardedCount(string id)
    {
        Global.RewardedCount++;
        Global.AdCount++;
    }
}
