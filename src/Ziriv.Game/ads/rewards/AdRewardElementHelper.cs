namespace Ziriv.Game.Ads;

/// <summary>What a rung does that depends on its kind of reward: its look, its payment and its fallback.</summary>
public class AdRewardElementHelper
{
    public static readonly Color AmountColor = new(1, 1, 1);

    public int rewardId;
    public AdRewardType rewardType;

    /// <summary>The whole look: claimed below the current rung, greyed above it.</summary>
    public virtual void Refresh(AdRewardElement elementView, int currentRewardIndex)
    {
        elementView.rewardAmountText.Color = AmountColor;
        elementView.rewardNameText.Refresh(GetTranslationIdForReward(rewardType));
        if (elementView.ElementIndex < currentRewardIndex)
        {
            elementView.SetClaimed();
        }
        else if (elementView.ElementIndex > currentRewardIndex)
        {
            elementView.SetNotReadyToClaim();
        }
        else
        {
            elementView.SetReadyToClaim();
        }
    }

    /// <summary>The amount and the picture alone.</summary>
    public virtual void Refresh(AdRewardElement elementView)
    {
    }

    public virtual int GetSpriteIndexForReward() => 0;

    public virtual void GiveReward(int rewardAmount, Vector3? flyFrom = null)
    {
    }

    public virtual void CheckIfAlternativeRewardNeeded(AdRewardElement element)
    {
    }

    public string GetTranslationIdForReward(AdRewardType type) => type switch
    {
        AdRewardType.SOFT => "money",
        AdRewardType.HARD => "gems",
        AdRewardType.CASE => "shop_progression_ad_case_normal",
        AdRewardType.VIP_POINTS => "shop_pack_vip_points",
        AdRewardType.MOTO_DISCOUNT => "progression_ad_moto_discount",
        AdRewardType.FREE_UPGRADE => "progression_ad_free_upgrade",
        _ => "",
    };

    /// <summary>The amount and picture of the table's kinds that show a figure.</summary>
    protected void Show(AdRewardElement elementView, string amount)
    {
        elementView.rewardAmountText.Text = amount;
        elementView.rewardIconRenderer.Sprite = elementView.rewardIcons[GetSpriteIndexForReward()];
    }
}
