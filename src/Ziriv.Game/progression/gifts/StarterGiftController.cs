namespace Ziriv.Game.Progression;

/// <summary>The gift after the first race: a small one at once, or a larger one for a video.</summary>
public sealed class StarterGiftController : MenuWindow
{
    private const string ClaimedKey = "ClaimedStarterGift";

    public PrizeRow videoOffer = null!;
    public PrizeRow noVideoOffer = null!;
    public GiftPopup videoClaimPopup = null!;

    public static bool IsDue => !Global.IsSet(ClaimedKey) && RemoteConfig.killswitch.starterGift != 2;

    public static void TryGetWithoutAd()
    {
        if (IsDue)
        {
            Claim(withVideo: false);
        }
    }

    public void Offer()
    {
        AnalyticsManager.starter_gift_open();
        if (!AdManager.Instance.IsRewardedVideoCached(AdSlot.ONE_TIME_OFFER))
        {
            Dismiss();
            return;
        }

        Show();
        videoOffer.Show(Gift(withVideo: true));
        noVideoOffer.Show(Gift(withVideo: false));
    }

    public override void Dismiss()
    {
        base.Dismiss();
        AnalyticsManager.starter_gift_no_ad();
        TryGetWithoutAd();
    }

    public void WatchAd() => MenuController.Instance.WatchVideo(AdSlot.ONE_TIME_OFFER, () =>
    {
        base.Dismiss();
        AnalyticsManager.starter_gift_ad();
        AnalyticsManager.ResetTimeLastTutorialEvent();
        Claim(withVideo: true);
        videoClaimPopup.Show("free_gift", Gift(withVideo: true), onClaim: null);
    });

    private static Prize Gift(bool withVideo) =>
        new(StarterGiftData.GetSoftStart(withVideo), withVideo ? StarterGiftData.GetHardStart(true) : 0, StarterGiftData.GetCarId(false)) { Heap = withVideo ? 1 : 0 };

    private static void Claim(bool withVideo)
    {
        Preferences.SetInt(ClaimedKey, 1);
        Gift(withVideo).Grant(withVideo ? SourceOfFunds.ad : SourceOfFunds.game, flyFrom: Vector3.Zero, paysForOwnedBike: false);
    }
}
