namespace Ziriv.Game.Progression;

/// <summary>A case, opened at once, or as soon as the window on show is closed.</summary>
public sealed class MinigameCaseHelper : MinigameRewardHelper
{
    public override void GiveReward(int rewardAmount, int rewardId, Vector3 position = default)
    {
        if (PlayerLevelWindow.CaseWindow?.TryShowCaseWindows(rewardId) != true)
        {
            MinigameManager.QueueCase(rewardId);
        }
    }
}
