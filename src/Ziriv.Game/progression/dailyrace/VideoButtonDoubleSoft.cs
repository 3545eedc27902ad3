namespace Ziriv.Game.Progression;

/// <summary>The daily summary's video button that pays the near-miss money a second time.</summary>
public sealed class VideoButtonDoubleSoft : Multitouchable
{
    public DailyQuestSummaryController controller = null!;
    public SceneObject button = null!;
    public SceneObject canWatchVideo = null!;
    public SceneObject videoWatched = null!;
    public SceneObject noInternet = null!;
    public Vector3 originalScale;
    public int adSlot = (int)AdSlot.DOUBLE_IT;

    private bool watched;

    private static bool Online => Device.IsConnected;

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        if (CanWatch)
        {
            SoundManager.instance.PlayButtonSound();
            Owner.ScaleTo(originalScale * 0.9f, 0.2f).InRealTime();
        }
    }

    public override void OnTouchUp(bool moved)
    {
        if (!CanWatch)
        {
            return;
        }

        Owner.ScaleTo(originalScale, 0.2f).InRealTime();
        RewardedVideo.Watch((AdSlot)adSlot, () => OnVideoWatched(""));
    }

    /// <summary>The video's reward: the button is spent, and the money doubled.</summary>
    public void OnVideoWatched(string id)
    {
        watched = true;
        button.SetActive(true);
        canWatchVideo.SetActive(false);
        videoWatched.SetActive(true);
        controller.DoubleSoft();
        Owner.KillTweens();
        Owner.LocalScale = originalScale;
        AnalyticsManager.stage_ad_rewarded();
    }

    private bool CanWatch => canWatchVideo.ActiveSelf && Online && AdManager.Instance.IsRewardedVideoCached((AdSlot)adSlot) && !AdManager.blockUI;

    protected override void OnCreate() => originalScale = Owner.LocalScale;

    protected override void OnEnable() => Refresh();

    /// <summary>Offers the video while it is ready and online and there is near-miss money to double; once watched, the button stays spent.</summary>
    public void Refresh()
    {
        // While its video plays, the button waits for the video's answer as it stands.
        if (watched || AdManager.blockUI)
        {
            return;
        }

        videoWatched.SetActive(false);
        noInternet.SetActive(!Online);
        var ready = Online && AdManager.Instance.IsRewardedVideoReady((AdSlot)adSlot) && controller.moneyCount > 0;
        button.SetActive(ready);
        canWatchVideo.SetActive(ready);
    }
}
