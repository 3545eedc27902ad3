namespace Orbix.Ads.Internal;

/// <summary>Everything that differs between networks. An adapter loads and shows one main interstitial: the entry unit, then the in-game one.</summary>
public interface IAdSetter
{
    void Init(string appId, string entryInterstitialAdUnitId, string ingameInterstitialAdUnitId, Dictionary<string, string> rewardedVideoAdUnitId, string bannerAdUnitId);

    void LoadBanner() { }

    void HideBanner() { }

    void DestroyBanner() { }

    void FetchInterstitial();

    void ShowInterstitial() => ShowInterstitial(null);

    void ShowInterstitial(string? placementName);

    bool IsInterstitialLoaded();

    void SwitchMainInterstitialToIngame();

    bool IsIngameInterstitialMain();

    void FetchRewardedVideo(int adSlot);

    void ShowRewardedVideo(int adSlot);

    bool IsRewardedVideoLoaded(int adSlot);

    string GetDebugString() => "";

    void OnAppPause(bool pauseStatus) { }

    void OnDestroy() { }

    void OnUpdate() { }
}
