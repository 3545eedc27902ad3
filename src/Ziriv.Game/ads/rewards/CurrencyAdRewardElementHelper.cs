namespace Ziriv.Game.Ads;

/// <summary>A currency on the ladder, written "x" and its amount; only these redraw their figure alone, for an alternative.</summary>
public abstract class CurrencyAdRewardElementHelper : AdRewardElementHelper
{
    private readonly CurrencyType currency;
    private readonly int spriteIndex;

    protected CurrencyAdRewardElementHelper(AdRewardType kind, CurrencyType currency, int spriteIndex) =>
        (rewardType, this.currency, this.spriteIndex) = (kind, currency, spriteIndex);

    public override void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        base.Refresh(elementView, currentRewardIndex);
        Refresh(elementView);
    }

    public override void Refresh(AdRewardElement elementView) => Show(elementView, $"x{elementView.RewardAmount}");

    public override int GetSpriteIndexForReward() => spriteIndex;

    public override void GiveReward(int rewardAmount, Vector3? flyFrom = null) => ShopManager.CreditBalance(rewardAmount, SourceOfFunds.ad, currency, true, flyFrom);
}
