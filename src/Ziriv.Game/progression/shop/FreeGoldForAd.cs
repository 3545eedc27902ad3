using Orbix.PersistentTimer;

namespace Ziriv.Game.Progression;

/// <summary>Hard currency for a video, once in so many hours.</summary>
public static class FreeGoldForAd
{
    public static bool isActive;
    public static int rewardTimer, rewardAmount;

    public static ServerTimerAsset timerAsset => field ??= ServerTimerAsset.OfHours("FreeGoldTimer", rewardTimer, firstTimeCompleted: true);

    public static void WatchAdForGold(Vector3 from)
    {
        if (timerAsset.Completed)
        {
            MenuController.Instance.WatchVideo(AdSlot.FREE_HARD, () =>
            {
                timerAsset.Restart();
                new Prize(Hard: rewardAmount).Grant(SourceOfFunds.ad, from);
                if (Global.SessionsCount == 1)
                {
                    AnalyticsManager.tut_rew_ad_watched();
                }
            });
        }
    }
}
