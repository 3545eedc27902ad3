namespace Ziriv.Game.Ads;

/// <summary>Advertising.</summary>
[Placeholder]
public sealed class AdManager : Singleton<AdManager>
{
    public static bool blockUI;

    public static Action<string>? InterstitialDismissedEvent;

    public static bool OffersVideos => false;

    public bool IsInitFinished => true;

    public bool CanFetchToShowEntryInterstitial => false;

    public bool CanShowEntryInterstitial => false;

    public void Init() { }

    public void StartDelayedRequests() { }

    public void MarkSceneLoaded() { }

    public void MarkLoaderFinished() { }

    public bool TryShowEntryInterstitial() => false;

    public void ShowInGameInterstitial(string trigger) { }

    public void IncrementCountersForTrigger(string trigger) { }

    public bool IsRewardedVideoReady(AdSlot slot) => false;

    public bool IsRewardedVideoCached(AdSlot slot) => false;
}
