namespace Ziriv.Game.Progression;

/// <summary>The reward that a video adds to a level-up, drawn by its chance. A fresh one is the empty reward.</summary>
public class PlayerLevelUpRewardPremium : PlayerLevelUpRewardNormal
{
    public float rewardChance;

    public PlayerLevelUpRewardPremium() => LogTag = "[PlayerLevelUpRewardPremium] ";

    /// <summary>A video's reward shows the larger heap.</summary>
    public override Prize ToPrize() => base.ToPrize() with { Heap = 2 };
}
