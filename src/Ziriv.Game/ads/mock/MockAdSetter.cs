/*
 * Plays the part of a network adapter without any network. A fetch goes to MockAdLoader, which
 * calls back after its delay; the callback records the result in a loaded flag and tells
 * AdsListener. A show puts up a MockAd if the flag is set, and the button pressed there comes back
 * through AdClosed, which clears the flag and reports the ending. The flags are thus the whole
 * state of the cache, and a show without a successful fetch does nothing and raises no event.
 */
using Orbix.Ads.Internal;

namespace Orbix.Ads;

/// <summary>For development: a slow network whose every show ends as the developer chooses.</summary>
public sealed class MockAdSetter(SceneObject parent) : IAdSetter
{
    private readonly AdsListener listener = parent.Require<AdsListener>();
    private readonly MockAdLoader adLoader = new SceneObject(nameof(MockAdLoader), parent).Add<MockAdLoader>();
    private string entryId = "";
    private string ingameId = "";
    private bool entryLoaded;
    private bool ingameLoaded;
    /// <summary>
    /// One flag serves the rewarded slots together: once slot 1 has loaded, slot 2 counts as loaded
    /// too.
    /// </summary>
    private bool rewardedLoaded;
    private bool isEntryMain = true;

    /// <summary>Kept as given; the mock shows whichever unit a slot names.</summary>
    private Dictionary<string, string> rewardedId = [];

    private string MainId => isEntryMain ? entryId : ingameId;

    public void Init(string appId, string entryInterstitialAdUnitId, string ingameInterstitialAdUnitId, Dictionary<string, string> rewardedVideoAdUnitId, string bannerAdUnitId) =>
        (entryId, ingameId, rewardedId) = (entryInterstitialAdUnitId, ingameInterstitialAdUnitId, rewardedVideoAdUnitId);

    public void FetchInterstitial() => adLoader.RequestAd(MainId, InterstitialFetchFinished);

    public void ShowInterstitial(string? placementName)
    {
        if (IsInterstitialLoaded())
        {
            ShowAd(MainId, isRewarded: false);
        }
    }

    public bool IsInterstitialLoaded() => isEntryMain ? entryLoaded : ingameLoaded;

    public void SwitchMainInterstitialToIngame() => isEntryMain = false;

    public bool IsIngameInterstitialMain() => !isEntryMain;

    public bool IsEntryMain() => isEntryMain;

    public void ShowAd(string id, bool isRewarded) => MockAd.Show(id, isRewarded, this);

    /// <summary>A rewarded unit pays or not as the developer chose, and then closes; anything else closes as an interstitial.</summary>
    public void AdClosed(string id, bool result)
    {
        // The kind is looked up from the id, not taken from the flag given to ShowAd, so the unit
        // must be among the rewarded ones in AdParameters.current to pay out.
        if (AdParameters.current.AdUnitIdIsRewarded(id))
        {
            // Cleared before the events go out, so a handler that asks for the next video already
            // finds this one used up.
            rewardedLoaded = false;
            (result ? (Action<string>)listener.OnRewardedVideoReceivedReward : listener.OnRewardedVideoFailedReceiveReward)(id);
            listener.OnRewardedVideoDismissed(id);
        }
        else
        {
            entryLoaded = ingameLoaded = false;
            listener.OnInterstitialDismissed();
        }
    }

    public void FetchRewardedVideo(int adSlot) => adLoader.RequestAd(UnitOf(adSlot), RewardedFetchFinished);

    public void ShowRewardedVideo(int adSlot)
    {
        if (rewardedLoaded)
        {
            ShowAd(UnitOf(adSlot), isRewarded: true);
        }
    }

    public bool IsRewardedVideoLoaded(int adSlot) => rewardedLoaded;

    public string GetDebugString() =>
        $"Cached:\n \\- {(isEntryMain ? "[Main] " : "")}Entry: {entryLoaded}\n \\- {(isEntryMain ? "" : "[Main] ")}Ingame: {ingameLoaded}\n \\- Rewarded: {rewardedLoaded}";

    private static string UnitOf(int adSlot) => AdParameters.current.GetRewardedVideoAdUnitId(adSlot) ?? "";

    /// <summary>
    /// The id decides which flag changes, because the main unit may be switched during the delay:
    /// an entry unit requested before SwitchMainInterstitialToIngame still sets entryLoaded, not
    /// ingameLoaded.
    /// </summary>
    private void InterstitialFetchFinished(string id, bool result)
    {
        (entryLoaded, ingameLoaded) = id == entryId ? (result, ingameLoaded) : (entryLoaded, result);
        (result ? (Action)listener.OnInterstitialReceived : listener.OnInterstitialReceiveFailed)();
    }

    private void RewardedFetchFinished(string id, bool result)
    {
        rewardedLoaded = result;
        (result ? (Action<string>)listener.OnRewardedVideoReceived : listener.OnRewardedVideoReceiveFailed)(id);
    }
}
