namespace Ziriv.Game.Progression;

/// <summary>One kind of minigame reward, bound to the table row that offers it.</summary>
public sealed class MinigameReward
{
    public Sprite? rewardIcon;
    public MinigameRewardType rewardType;

    /// <summary>The row this reward was last bound to.</summary>
    public minigame_rewards_tsv? rewardsData;

    /// <summary>The kind and amount that are shown and granted: the alternative's where it applies.</summary>
    public int rewardsType;
    public int rewardsAmount;

    private MinigameRewardHelper? _rewardHelper;

    public Sprite? RewardIcon => rewardIcon;

    public MinigameRewardType RewardType => rewardType;

    public void SetRewardHelper() => _rewardHelper = MinigameRewardHelper.For(rewardType);

    /// <summary>Also settles what this reward shows and grants for its row.</summary>
    public bool IsAlternativeRewardNeeded()
    {
        if (rewardsData is not { } row)
        {
            return false;
        }

        if (_rewardHelper is null)
        {
            SetRewardHelper();
        }

        var needed = _rewardHelper?.IsAlternativeRewardNeeded(row) ?? false;
        (rewardsType, rewardsAmount) = needed ? (row.alt_reward_type, row.alt_reward_amount) : (row.reward_type, row.reward_amount);
        return needed;
    }

    public void GrantReward(Vector3 position)
    {
        SetRewardHelper();
        _rewardHelper?.GiveReward(rewardsAmount, rewardsData?.id_reward ?? 0, position);
    }
}
