namespace Ziriv.Game.Race;

/// <summary>A row that says what a race without rivals asks: the loading card's and the result's are alike.</summary>
public abstract class MissionRow : Behaviour
{
    public SpriteRenderer icon = null!;
    public LocalizedLabel title = null!;
    public TextLabel description = null!;
    public Sprite nearMissy = null!;
    public Sprite time = null!;

    /// <summary>The stage's objective type.</summary>
    public int type = -1;

    /// <summary>Shows the row for a stage whose objective it explains: near misses, or a time trial.</summary>
    public void InitObjective()
    {
        var stage = StageController.s_currentStageID;
        type = (int)ObjectivesController.TypeOf(stage);
        var figure = RaceTitles.ObjectiveFigure(stage);
        if (type == (int)ObjectiveType.NearMisses)
        {
            Show(nearMissy, "gameplay_missions_overtake", $"{figure:0}");
        }
        else if (type == (int)ObjectiveType.TimeTrial)
        {
            // The clock the bike really starts with: its extra-time upgrade stretches the stage's.
            var factor = TSV.Instance.GetExtraTimeMod(RaceLaunch.Bike, RaceLaunch.BikeInfo.extraTime - 1);
            Show(time, RaceTitles.GetNameModeObjective(ObjectiveType.TimeTrial, loader: true), Seconds(figure * factor));
        }
    }

    /// <summary>Shows the row only for a VIP race without rivals.</summary>
    public void InitVipMode()
    {
        if (RaceLaunch.Vip.Players == 0)
        {
            Show(time, "vip_mode", Seconds(VipModeController.stageTime));
        }
    }

    protected static string Seconds(float seconds) => LanguageCulture.Format($"{seconds:0.#} {UnitsMeasurement.seconds}");

    protected void Show(Sprite picture, string titleId, string goal)
    {
        Owner.SetActive(true);
        (icon.Sprite, description.Text) = (picture, goal);
        title.Refresh(titleId);
    }
}
