namespace Ziriv.Game.Race;

/// <summary>Stands in a result's line-up when there were no rivals, and says what the race asked instead.</summary>
public sealed class MissionSummary : Behaviour
{
    public SpriteRenderer icon = null!;
    public LocalizedLabel title = null!;
    public TextLabel description = null!;
    public Sprite nearMissy = null!;
    public Sprite time = null!;

    public void InitObjective()
    {
        var stage = StageController.s_currentStageID;
        var (type, figure) = (ObjectivesController.TypeOf(stage), MenuController.ObjectiveFigure(stage));
        if (type == ObjectiveType.NearMisses)
        {
            Show(nearMissy, "gameplay_missions_overtake", $"{figure:0}");
        }
        else if (type == ObjectiveType.TimeTrial)
        {
            var factor = TSV.Instance.GetExtraTimeMod(GarageController.selectedCarIndex, GarageController.CurrentCarInfo.extraTime - 1);
            Show(time, MenuController.GetNameModeObjective(type, loader: true), LanguageCulture.Format($"{figure * factor:0.#} {UnitsMeasurement.seconds}"));
        }
    }

    public void InitVipMode()
    {
        if (VipModeWindows.playerAmountLvl == 0)
        {
            Show(time, "vip_mode", $"{VipModeController.stageTime} {UnitsMeasurement.seconds}");
        }
    }

    private void Show(Sprite picture, string titleId, string goal)
    {
        Owner.SetActive(true);
        (icon.Sprite, description.Text) = (picture, goal);
        title.Refresh(titleId);
    }
}
