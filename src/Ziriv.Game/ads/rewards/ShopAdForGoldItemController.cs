using Orbix.PersistentTimer;

namespace Ziriv.Game.Ads;

/// <summary>The hard-currency tab's card that pays a little hard currency for a video, once in each cooldown.</summary>
public sealed class ShopAdForGoldItemController : Behaviour
{
    public TimerAssetBase timeCountDown = null!;
    public SceneObject? noAdToolTip;
    public TextLabel rewardAmount = null!;

    /// <summary>The card's size, which the shop's row lays out.</summary>
    public Vector2 sizeBox;
    public ShopAlertIcon? alertIcon;
    public ShopItemParameters? parameters;

    public void Init(ShopItemParameters item)
    {
        parameters = item;
        rewardAmount.Text = $"x{item.hard_amount}";
    }

    public void WatchAdForGold()
    {
        if (!timeCountDown.Completed)
        {
            return;
        }

        if (NoAdsManager.GetAdBlock())
        {
            AfterWatchAdForGoldSuccess("");
        }
        else if (AdManager.Instance.IsRewardedVideoReady((int)AdSlot.FREE_HARD) && Connectivity.Instance.IsInternetConnected)
        {
            RewardedVideo.Watch(AdSlot.FREE_HARD, () => AfterWatchAdForGoldSuccess(""), unpaid: () => AfterWatchAdForGoldFailed(""));
        }
        else if (noAdToolTip is not null)
        {
            StartRoutine(ShowNoAdTooltip);
        }
    }

    public void AfterWatchAdForGoldSuccess(string id)
    {
        ShopManager.CreditBalance(parameters?.hard_amount ?? 1, SourceOfFunds.ad, CurrencyType.hard, true);
        Preferences.Save();
        if (Global.SessionsCount == 1)
        {
            AnalyticsManager.tut_rew_ad_watched();
        }

        timeCountDown.Restart();
        alertIcon?.Refresh();
    }

    /// <summary>The video closed unpaid; <see cref="RewardedVideo"/> has already let go of both handlers.</summary>
    public void AfterWatchAdForGoldFailed(string id)
    {
    }

    /// <summary>Counts real time, so that it also goes while the game stands still.</summary>
    public IEnumerator ShowNoAdTooltip()
    {
        noAdToolTip!.SetActive(true);
        yield return Wait.RealSeconds(2);
        noAdToolTip.SetActive(false);
    }

    protected override void OnCreate() => timeCountDown.duration = new Duration(FreeGoldForAd.rewardTimer * TimeSpan.TicksPerHour);
}
