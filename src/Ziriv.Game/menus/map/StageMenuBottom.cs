namespace Ziriv.Game.Menus;

/// <summary>What the selected stage pays: its reward and bonus, the duel's milestones, or the VIP note.</summary>
public sealed class StageMenuBottom : StageView
{
    public SceneObject storeMode = null!;
    public SceneObject multiplayer = null!;
    public SceneObject vipMode = null!;
    public MultiplayerPagination milestones = null!;
    public TextLabel _3StarsReward = null!;
    public LocalizedLabel bonus = null!;
    public TextLabel bonusReward = null!;
    public SceneObject bonusDone = null!;

    protected override void Refresh()
    {
        var (tables, row) = (TSV.Instance, TSV.Instance.GetBonusObjectiv(Stage));
        storeMode.SetActive(Global.isStageRace);
        multiplayer.SetActive(Global.isMultiplayerMode);
        vipMode.SetActive(Global.isVipMode);
        _3StarsReward.Text = LanguageCulture.Format($"{(StarsController.GetStarsStatic(Stage) == 3 ? tables.GetRewardForRepeating(Stage, 3) : tables.GetReward(Stage, 3)):N0}");
        bonus.Refresh(MenuController.GetBonusDescriptModeObjective((BonusObjectiveType)tables.GetBonusObjType(row, Stage)), tables.GetObjAmount(row, Stage));
        bonusReward.Text = LanguageCulture.Format($"{tables.GetBonusObjReward(row, Stage):N0}");
        bonusDone.SetActive(!ObjectivesController.SpecialObjectiveAvailable(Stage));
        if (Global.isMultiplayerMode)
        {
            milestones.Create();
        }
    }
}
