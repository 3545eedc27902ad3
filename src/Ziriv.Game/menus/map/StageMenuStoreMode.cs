namespace Ziriv.Game.Menus;

/// <summary>What the selected stage is, and what its race asks.</summary>
public sealed class StageMenuStoreMode : StageView
{
    public LocalizedLabel stageName = null!;
    public LocalizedLabel objective_name = null!;
    public LocalizedLabel objective_name_shadow = null!;
    public LocalizedLabel description = null!;
    public LocalizedLabel ratings = null!;

    protected override void Refresh()
    {
        var type = ObjectivesController.TypeOf(Stage);
        // A duel or a VIP race is not the stage on which its pin stands, so only the story names the stage.
        stageName.Refresh("stage_number", Stage + 1);
        stageName.Owner.SetActive(Global.isStageRace);
        var objective = Global.isStageRace ? MenuController.GetNameModeObjective(type, loader: false) : Global.isVipMode ? MenuController.GetVipModeTranslation() : "duel_title";
        objective_name.Refresh(objective);
        objective_name_shadow.Refresh(objective);
        description.Refresh(Global.isStageRace ? MenuController.GetDescriptionModeObjective(type) : Global.isVipMode ? "vip_mode_desc" : "duel_obj", MenuController.ObjectiveFigure(Stage));
        var rating = GarageController.GetOverall(GarageController.selectedCarIndex);
        ratings.Refresh(Global.isStageRace ? "stage_ratings" : "rating_label", rating, TSV.Instance.StageGearRecommended(Stage));
    }
}
