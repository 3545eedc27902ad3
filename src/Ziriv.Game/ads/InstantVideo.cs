/*
 * Keeps an offer enabled only while two flags hold: the caller's permission and a loaded video.
 * Each setter ends in Refresh, so the two may change in any order.
 */
namespace Ziriv.Game.Ads;

/// <summary>An offer that is enabled only while it is allowed and a video is at hand.</summary>
public sealed class InstantVideo : Behaviour
{
    /// <summary>
    /// No named AdSlot has the value 99, so the creator sets the real slot before the start and
    /// before playing.
    /// </summary>
    public int adSlot = 99;

    private bool canShow;
    private bool rewardedAdReady;

    public void SetCanShow(bool allowed)
    {
        canShow = allowed;
        Refresh();
    }

    public void Refresh() => Enabled = canShow && rewardedAdReady;

    public void PlayRewardedAd()
    {
        // Marks the video as used before it is shown; the offer stays off until another is
        // received.
        SetReady(false);
        AdManager.Instance.ShowRewardedVideo(adSlot, delayInterstitial: false);
    }

    protected override void OnStart()
    {
        SetReady(AdManager.Instance.IsRewardedVideoReady(adSlot));
        AdManager.RewardedVideoReceivedEvent += VideoReceived;
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its destruction.
    /// </summary>
    protected override void OnDestroy() => AdManager.RewardedVideoReceivedEvent -= VideoReceived;

    private void VideoReceived(string id) => SetReady(true);

    private void SetReady(bool ready)
    {
        rewardedAdReady = ready;
        Refresh();
    }
}
