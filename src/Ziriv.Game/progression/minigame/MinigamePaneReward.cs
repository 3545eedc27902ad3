/*
 * Shows a reward's icon and amount. SetRewardView must run first, since it stores the formatted
 * amount that both colouring methods wrap in their tags.
 */
namespace Ziriv.Game.Progression;

/// <summary>One rung of the panel's reward ladder.</summary>
public sealed class MinigamePaneReward : Behaviour
{
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Its parent is the amount's badge.</summary>
    public TextLabel amountText = null!;

    private string amount = "";

    public void SetRewardView(MinigameReward reward)
    {
        spriteRenderer.Sprite = reward.RewardIcon ?? MinigameStageDistance.BikeIcon(reward);
        amount = reward.rewardsAmount >= 2 ? LanguageCulture.Format($"{reward.rewardsAmount:N0}") : "";
        // An amount of 1 hides the badge and leaves the text empty; 2 or more shows both.
        amountText.Owner.Parent!.SetActive(reward.rewardsAmount > 1);
        SetRewardViewAsNoReward();
    }

    public void SetRewardViewAsCurrentReward() => amountText.Text = $"<color=#FFB400>{amount}</color>";

    public void SetRewardViewAsNoReward() => amountText.Text = $"<color=white>{amount}</color>";
}
