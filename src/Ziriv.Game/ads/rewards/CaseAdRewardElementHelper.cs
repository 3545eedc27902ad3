namespace Ziriv.Game.Ads;

/// <summary>Case 1 is the normal case; any other is a premium one, whose picture ends the array.</summary>
public sealed class CaseAdRewardElementHelper : AdRewardElementHelper
{
    public int caseId;
    public int caseSpriteIndex = 2;

    public CaseAdRewardElementHelper() => rewardType = AdRewardType.CASE;

    public override void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        (caseId, caseSpriteIndex) = (elementView.CaseId, elementView.CaseId == 1 ? 2 : elementView.rewardIcons.Length - 1);
        base.Refresh(elementView, currentRewardIndex);
        Show(elementView, "");
        if (caseId != 1)
        {
            elementView.rewardNameText.Refresh("shop_progression_ad_case_premium");
        }
    }

    public override int GetSpriteIndexForReward() => caseSpriteIndex;

    /// <summary>The case waits its turn if another window is showing, so it is never lost.</summary>
    public override void GiveReward(int rewardAmount, Vector3? flyFrom = null) => CaseManager.Give(caseId);
}
