/*
 * Shows a VIP points rung with its own wording and colour, and pays it straight into the vip
 * balance when the rung is claimed.
 */
namespace Ziriv.Game.Ads;

public sealed class VipAdRewardElementHelper : AdRewardElementHelper
{
    public static readonly Color PointsColor = new(0, 1, 0, 1);

    public VipAdRewardElementHelper() => rewardType = AdRewardType.VIP_POINTS;

    public override void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        base.Refresh(elementView, currentRewardIndex);
        Show(elementView, LanguageCulture.VipPoints(elementView.RewardAmount));
        // Written last, so that it stands over any colour set by the two calls before.
        elementView.rewardAmountText.Color = PointsColor;
    }

    public override int GetSpriteIndexForReward() => 3;

    public override void GiveReward(int rewardAmount, Vector3? flyFrom = null) => ShopManager.CreditBalance(rewardAmount, SourceOfFunds.ad, CurrencyType.vip, true, flyFrom);
}
