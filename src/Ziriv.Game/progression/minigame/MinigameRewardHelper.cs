namespace Ziriv.Game.Progression;

/// <summary>Grants one kind of minigame reward.</summary>
public abstract class MinigameRewardHelper
{
    /// <param name="position">Where on the screen the coins fly from.</param>
    public abstract void GiveReward(int rewardAmount, int rewardId, Vector3 position = default);

    /// <summary>Whether the row's own reward cannot be given, so that its alternative stands in.</summary>
    public virtual bool IsAlternativeRewardNeeded(minigame_rewards_tsv rewardData) => false;

    public static MinigameRewardHelper? For(MinigameRewardType type) => type switch
    {
        MinigameRewardType.SOFT => new MinigameSoftHelper(),
        MinigameRewardType.HARD_SMALL or MinigameRewardType.HARD_MEDIUM or MinigameRewardType.HARD_BIG => new MinigameHardHelper(),
        MinigameRewardType.CASE => new MinigameCaseHelper(),
        MinigameRewardType.MOTO => new MinigameMotoHelper(),
        _ => null,
    };
}
