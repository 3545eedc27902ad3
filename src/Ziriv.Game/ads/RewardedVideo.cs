namespace Ziriv.Game.Ads;

/// <summary>The one way to play a video. The network's reward names no slot, so only the offer that asked may be listening.</summary>
public static class RewardedVideo
{
    /// <summary>Stops game time while the video plays. The reward is paid once, when the game is running again.</summary>
    /// <param name="unpaid">Runs instead of the reward when the video closes without one.</param>
    /// <returns>False when no video is ready.</returns>
    public static bool Watch(AdSlot slot, Action reward, bool movesInterstitials = false, Action? unpaid = null)
    {
        if (AdManager.blockUI || !AdManager.Instance.IsRewardedVideoReady(slot))
        {
            return false;
        }

        if (NoAdsManager.GetAdBlock())
        {
            reward();
            return true;
        }

        var (scale, earned) = (Time.Scale, false);
        (AdManager.blockUI, Time.Scale) = (true, 0);
        AdManager.RewardedVideoReceivedRewardEvent += Earn;
        AdManager.RewardedVideoDismissedEvent += Close;
        return AdManager.Instance.TryShowRewardedVideo((int)slot, movesInterstitials);

        void Earn(string id) => earned = true;

        void Close(string id)
        {
            AdManager.RewardedVideoReceivedRewardEvent -= Earn;
            AdManager.RewardedVideoDismissedEvent -= Close;
            (AdManager.blockUI, Time.Scale) = (false, scale);
            (earned ? reward : unpaid)?.Invoke();
        }
    }
}
