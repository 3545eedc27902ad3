namespace Ziriv.Game.Menus;

/// <summary>What the selected stage pays: its reward and bonus, the duel's milestones, or the VIP note. It slides away with the panel.</summary>
public sealed class StageMenuBottom : StageView
{
    /// <summary>The story's figures, whichever captions stand over them.</summary>
    public SceneObject storyRewards = null!;

    /// <summary>The story's captions, and those set for Japanese.</summary>
    public SceneObject storeMode = null!;
    public SceneObject storeModeJapan = null!;
    public SceneObject text1 = null!;
    public SceneObject text2 = null!;
    public SceneObject text1Japan = null!;
    public SceneObject text2Japan = null!;

    /// <summary>Stand in the captions' place on a stage that gives a bike or a gift.</summary>
    public SceneObject freeBikeInfo = null!;
    public SceneObject freeGiftInfo = null!;
    public SceneObject multiplayer = null!;
    public SceneObject vipMode = null!;
    public SlidingPanelByPivot _slidePanel = null!;
    public MultiplayerPagination milestones = null!;
    public TextLabel _3StarsReward = null!;
    public TextLabel bonusReward = null!;
    public SceneObject bonusDone = null!;

    public void Show(bool show, bool instant) => _slidePanel.Slide(show, instant);

    /// <summary>The gift notes of the selected pin, or the captions, and the three-star reward.</summary>
    public void UpdateReward()
    {
        if (StageController.Current.OrNull() is not { } pin || Stage < 0)
        {
            return;
        }

        var (bike, gift) = (pin.freeBike is { ActiveSelf: true }, pin.freeGift is { ActiveSelf: true });
        freeBikeInfo.SetActive(bike);
        freeGiftInfo.SetActive(gift);
        Array.ForEach([text1, text2, text1Japan, text2Japan], caption => caption.SetActive(!bike && !gift));
        var tables = TSV.Instance;
        _3StarsReward.Text = LanguageCulture.Format($"{(StarsController.GetStarsStatic(Stage) == 3 ? tables.GetRewardForRepeating(Stage, 3) : tables.GetReward(Stage, 3)):N0}");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShopControllerNew.buyItem += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShopControllerNew.buyItem -= Refresh;
    }

    protected override void Refresh()
    {
        var japanese = LocalizationManager.currentLangId == "jap";
        storyRewards.SetActive(Global.isStageRace);
        storeMode.SetActive(Global.isStageRace && !japanese);
        storeModeJapan.SetActive(Global.isStageRace && japanese);
        multiplayer.SetActive(Global.isMultiplayerMode);
        vipMode.SetActive(Global.isVipMode);
        if (Global.isStageRace)
        {
            UpdateReward();
            var row = TSV.Instance.GetBonusObjectiv(Stage);
            bonusReward.Text = LanguageCulture.Format($"{TSV.Instance.GetBonusObjReward(row, Stage):N0}");
            bonusDone.SetActive(!ObjectivesController.SpecialObjectiveAvailable(Stage));
        }
        else
        {
            freeBikeInfo.SetActive(false);
            freeGiftInfo.SetActive(false);
        }

        if (Global.isMultiplayerMode)
        {
            milestones.Create();
        }
    }
}
