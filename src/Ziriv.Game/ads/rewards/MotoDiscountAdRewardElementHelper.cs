namespace Ziriv.Game.Ads;

/// <summary>A discount on the next bike, which gives way while one is unused or when there is no bike left to buy.</summary>
public sealed class MotoDiscountAdRewardElementHelper : AdRewardElementHelper
{
    public MotoDiscountAdRewardElementHelper() => rewardType = AdRewardType.MOTO_DISCOUNT;

    public override void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        Show(elementView, $" - {elementView.RewardAmount}%");
        base.Refresh(elementView, currentRewardIndex);
    }

    public override int GetSpriteIndexForReward() => 5;

    public override void GiveReward(int rewardAmount, Vector3? flyFrom = null) => AdRewardsController.WinMotoDiscount(rewardAmount);

    public override void CheckIfAlternativeRewardNeeded(AdRewardElement element)
    {
        if (AdRewardsController.IsDiscountedMoto() || CarsData.HasAll)
        {
            element.MakeAlternativeReward();
        }
    }
}
