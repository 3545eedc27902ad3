using Orbix.ProjectPluginParameters;

namespace Ziriv.Game.Ads;

/// <summary>The game's side of advertising: its parameters, who is spared interstitials, and the count of what was watched.</summary>
public sealed class AdManager : AdManagerBase<AdManager>
{
    public const string LogTag = "[AdManager]";

    /// <summary>A video is under way, and the buttons beneath it must do nothing.</summary>
    public static bool blockUI;

    public ADSSettings? settings;
    public string appID = "";
    public string entryInterstitialAdUnitId = "";
    public string ingameInterstitialAdUnitId = "";
    public string rewardedVideoAdUnitId = "";
    public string phoneBannerAdUnitId = "";
    public string tabletBannerAdUnitId = "";
    public string ageTagConfigUrl = "";
    public string applicationContentRating = "";
    public InstantVideo? instantVideo;

    private bool initialized;

    /// <summary>Offered to screens that would show a video button as soon as one loads; no network of ours announces it.</summary>
    public static event Action? onRewardedVideoLoaded;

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

    /// <summary>A lost connection takes the banner down.</summary>
    public void NetworkStateChanged(bool connectionAvailable)
    {
        if (!connectionAvailable)
        {
            DestroyBanner();
        }
    }

    public override void Init()
    {
        if (initialized)
        {
            return;
        }

        var store = ParameterManager.Instance;
        (appID, entryInterstitialAdUnitId, ingameInterstitialAdUnitId) = (store.Get("ads_admob_app_id"), store.Get("ads_admob_fs_entry"), store.Get("ads_admob_fs_ingame"));
        (phoneBannerAdUnitId, tabletBannerAdUnitId, rewardedVideoAdUnitId) = ("", "", "");
        (ageTagConfigUrl, applicationContentRating) = (store.Get("url_ad_tag_config"), store.Get("esrb"));
        LoadSettings();
        Init(new AdParameters
        {
            appId = appID,
            entryInterstitialAdUnitId = entryInterstitialAdUnitId,
            ingameInterstitialAdUnitId = ingameInterstitialAdUnitId,
            rewardedVideoAdUnitId = LoadRewardedVideoAdUnitIds(),
            phoneBannerAdUnitId = phoneBannerAdUnitId,
            tabletBannerAdUnitId = tabletBannerAdUnitId,
            ageTagConfigUrl = ageTagConfigUrl,
            applicationContentRating = applicationContentRating,
            delayInitialRequests = true,
            isConnected = () => Connectivity.Instance.IsInternetConnected,
            ageTagFinished = AgeTagFinished,
            mockLocale = settings!.useMock ? settings.mockLocale : null,
        });
        ListenToRewardedVideoEvents();
        initialized = true;
    }

    public static bool AgeTagFinished() => AgeTagManager.GetAge() != -1;

    public void LoadSettings()
    {
        settings ??= ADSSettings.Load();
        RefreshMockSettings();
    }

    /// <summary>The settings' locale stands in for the machine's only while the mock network does.</summary>
    public void RefreshMockSettings()
    {
        if (settings is { useMock: true } && AdParameters.current.mockLocale is not null)
        {
            AdParameters.current.mockLocale = settings.mockLocale;
        }
    }

    public void OnRewardedVideoLoaded() => onRewardedVideoLoaded?.Invoke();

    public void AddRewardedCount(string id)
    {
        Global.RewardedCount++;
        AddAdCount();
    }

    public void AddAdCount() => Global.AdCount++;

    /// <summary>Nothing to refresh here: the framework asks again for the video by itself.</summary>
    public void RefreshRewardedVideo()
    {
    }

    /// <summary>The offer that asked for the video hears of the failure through its close; the manager has nothing to add.</summary>
    public void RewardedVideoFailedToPlay(string id)
    {
    }

    /// <summary>Each close of an interstitial is counted once; one that failed to show is not.</summary>
    public override void InterstitialDismissed()
    {
        AddAdCount();
        Invoke(RefreshRewardedVideo, 2);
        base.InterstitialDismissed();
    }

    /// <summary>The game counts what the network paid; the other reports of a video need nothing of it.</summary>
    private void ListenToRewardedVideoEvents()
    {
        RewardedVideoDismissedEvent += _ => Invoke(RefreshRewardedVideo, 2);
        RewardedVideoFailedToPlayEvent += RewardedVideoFailedToPlay;
        NetworkStateChangedEvent += NetworkStateChanged;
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

}
