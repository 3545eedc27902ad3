/*
 * Shows one rung of the reward ladder and handles its claim. Init copies the table row, picks a
 * helper for the kind of reward and refreshes; the helper compares this rung's index with the
 * current one and calls back SetClaimed, SetReadyToClaim or SetNotReadyToClaim. Claim ends in the
 * controller's RewardClaimed, either directly or once a video has paid. Init must run before
 * Claim, since the controller is null until then.
 */
using Orbix.Networking;

namespace Ziriv.Game.Ads;

/// <summary>One rung of the ladder: its reward, its look, and the video that pays it.</summary>
public sealed class AdRewardElement : Behaviour
{
    public TextLabel rewardAmountText = null!;
    public LocalizedLabel rewardNameText = null!;
    public SpriteRenderer rewardIconRenderer = null!;

    /// <summary>Everything of the rung but its check mark.</summary>
    public GrayableUIElement grayableElement = null!;
    public SceneObject checkMarkIcon = null!;

    /// <summary>In the order of <see cref="AdRewardElementHelper.GetSpriteIndexForReward"/>; the premium case is last.</summary>
    public Sprite[] rewardIcons = [];
    public SceneObject noAdTooltip = null!;

    private string rewardName = "";
    private int rewardId, caseId, set, lastCurrentRewardIndex;
    private AdRewardsController controller = null!;

    public AdRewardElementHelper ViewHelper { get; private set; } = new();

    public int RewardAmount { get; private set; }

    public int CaseId => caseId;

    public int ElementIndex { get; private set; }

    public int GetId() => rewardId;

    public string GetRewardTypeString() => rewardName;

    public void Init(AdRewardsController controller, ad_rewards_tsv adRewardData, int rewardElementIndex, int currentRewardIndex, bool isClaimed)
    {
        (rewardId, rewardName, RewardAmount, caseId, set) = (adRewardData.id, adRewardData.reward_type, adRewardData.reward_amount, adRewardData.case_id, adRewardData.set_id);
        (ElementIndex, this.controller) = (rewardElementIndex, controller);
        // The helper must exist before Refresh, because it decides the look. With current index 3,
        // rung 2 is drawn claimed, 3 ready and 4 greyed.
        MakeViewHelper(rewardId, rewardName);
        Refresh(currentRewardIndex);
    }

    public void Refresh(int currentRewardIndex)
    {
        lastCurrentRewardIndex = currentRewardIndex;
        ViewHelper.Refresh(this, currentRewardIndex);
    }

    public void Claim()
    {
        // Rungs are claimed strictly in turn: a tap on one already passed or still ahead does
        // nothing.
        if (ElementIndex != controller.CurrentRewardIndex)
        {
            return;
        }

        // While ads are blocked the reward is given without a video, so neither the connection nor
        // a loaded ad is checked.
        if (NoAdsManager.GetAdBlock())
        {
            controller.RewardClaimed(this);
        }
        else if (!NetworkState.IsConnected || !AdManager.Instance.IsRewardedVideoReady((int)AdSlot.LADDER_REWARD))
        {
            // Offline or with no video ready, nothing is claimed and the player can try again.
            ShowNoAdTooltip();
        }
        else
        {
            RewardedVideo.Watch(AdSlot.LADDER_REWARD, () => AdSuccess(""), unpaid: () => AdFailure(""));
        }
    }

    /// <summary>The video paid: the rung is claimed.</summary>
    public void AdSuccess(string id) => controller.RewardClaimed(this);

    /// <summary>The video closed unpaid, so the rung stays ready; <see cref="RewardedVideo"/> has already let go of both handlers.</summary>
    public void AdFailure(string id)
    {
    }

    public void SetReadyToClaim()
    {
        ShowRung(claimedLook: false);
        grayableElement.Color();
        // The base helper does nothing here; a kind with a fallback can swap the reward through
        // MakeAlternativeReward. The grey or coloured state is already set, and the swap leaves it
        // alone.
        ViewHelper.CheckIfAlternativeRewardNeeded(this);
    }

    public void SetNotReadyToClaim()
    {
        ShowRung(claimedLook: false);
        grayableElement.GrayOut();
        ViewHelper.CheckIfAlternativeRewardNeeded(this);
    }

    public void SetClaimed() => ShowRung(claimedLook: true);

    /// <summary>An unknown kind is paid as soft currency.</summary>
    public AdRewardElementHelper MakeViewHelper(int rewardId, string adRewardType)
    {
        // The match is exact and case-sensitive, so "hard" would fall to the soft helper.
        AdRewardElementHelper helper = adRewardType switch
        {
            "HARD" => new HardAdRewardElementHelper(),
            "CASE" => new CaseAdRewardElementHelper(),
            "VIP POINTS" => new VipAdRewardElementHelper(),
            "MOTO DISCOUNT" => new MotoDiscountAdRewardElementHelper(),
            "FREE UPGRADE" => new FreeUpgradeAdRewardElementHelper(),
            _ => new SoftAdRewardElementHelper(),
        };
        // Set after construction, so a helper's constructor can't rely on it.
        helper.rewardId = rewardId;
        return ViewHelper = helper;
    }

    /// <summary>Offers the row's other reward instead, until the rungs are built again.</summary>
    public void MakeAlternativeReward()
    {
        // The row is looked up again by id because Init kept only the main reward. The case id
        // stays that of the main reward.
        var row = TSV.Instance.AdRewardData(rewardId);
        (rewardName, RewardAmount) = (row.alt_reward_type, row.alt_reward_amount);
        var helper = MakeViewHelper(rewardId, rewardName);
        // This overload is for the amount and picture alone. The one taking an index would call
        // SetReadyToClaim or SetNotReadyToClaim, and so run the fallback check again from inside
        // itself.
        helper.Refresh(this);
        // The name label is refreshed separately because that overload doesn't cover it.
        rewardNameText.Refresh(helper.GetTranslationIdForReward(helper.rewardType));
    }

    public void ShowNoAdTooltip() => StartRoutine(NoAdTooltip);

    private IEnumerator NoAdTooltip()
    {
        noAdTooltip.SetActive(true);
        yield return Wait.Seconds(2);
        noAdTooltip.SetActive(false);
    }

    private void ShowRung(bool claimedLook)
    {
        // The two parts are switched as opposites, so a rung shows either its reward or its check
        // mark.
        grayableElement.Owner.SetActive(!claimedLook);
        checkMarkIcon.SetActive(claimedLook);
    }
}
