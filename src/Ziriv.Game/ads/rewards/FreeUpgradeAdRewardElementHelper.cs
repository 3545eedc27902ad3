namespace Ziriv.Game.Ads;

/// <summary>One upgrade for nothing, which gives way while one is unused or when no owned bike has an upgrade left.</summary>
public sealed class FreeUpgradeAdRewardElementHelper : AdRewardElementHelper
{
    public FreeUpgradeAdRewardElementHelper() => rewardType = AdRewardType.FREE_UPGRADE;

    public override void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        Show(elementView, "FREE!");
        base.Refresh(elementView, currentRewardIndex);
    }

    public override int GetSpriteIndexForReward() => 4;

    public override void GiveReward(int rewardAmount, Vector3? flyFrom = null) => AdRewardsController.WinFreeUpgrade();

    public override void CheckIfAlternativeRewardNeeded(AdRewardElement element)
    {
        var upgradable = CarsData.carsInfo.Index().Any(bike => bike.Item.available && UpgradeKind.All.Any(kind => !kind.IsMaxed(bike.Index)));
        if (AdRewardsController.IsFreeUpgrade() || !upgradable)
        {
            element.MakeAlternativeReward();
        }
    }
}
