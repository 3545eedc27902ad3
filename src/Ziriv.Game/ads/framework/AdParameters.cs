namespace Orbix.Ads;

/// <summary>What a game tells the ad framework at set-up.</summary>
public sealed class AdParameters
{
    public const string rewardedVideoPrefix = "ads_admob_fs_video_";

    public static AdParameters current = new();

    public string appId = "";
    public string entryInterstitialAdUnitId = "";
    public string ingameInterstitialAdUnitId = "";

    /// <summary>By plug-in key: the prefix followed by the slot.</summary>
    public Dictionary<string, string> rewardedVideoAdUnitId = [];
    public string phoneBannerAdUnitId = "";
    public string tabletBannerAdUnitId = "";
    public bool logsEnabled;
    public bool debugAdsEnabled;
    public bool delayInitialRequests;
    public bool waitForConfigUrl;
    public string ageTagConfigUrl = "";
    public string applicationContentRating = "";
    public Func<bool> isConnected = () => true;
    public Func<bool> ageTagFinished = () => true;

    /// <summary>For development: when set, the mock stands in for the network, and this for the machine's locale.</summary>
    public string? mockLocale;

    public string? GetRewardedVideoAdUnitId(int adSlot) =>
        rewardedVideoAdUnitId.GetValueOrDefault($"{rewardedVideoPrefix}{adSlot:00}") ?? rewardedVideoAdUnitId.GetValueOrDefault($"{rewardedVideoPrefix}{adSlot}");

    public int GetRewardedVideoAdSlot(string adUnitId) => SlotOf(rewardedVideoAdUnitId.FirstOrDefault(unit => unit.Value == adUnitId).Key) ?? 0;

    public int GetRewardedVideoSlotAdsCount() => rewardedVideoAdUnitId.Keys.Count(key => SlotOf(key) is not null);

    public bool AdUnitIdIsRewarded(string id) => rewardedVideoAdUnitId.ContainsValue(id);

    private static int? SlotOf(string? key) => int.TryParse(key?.Replace(rewardedVideoPrefix, ""), out var slot) ? slot : null;
}
