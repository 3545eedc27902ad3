namespace Ziriv.Game.Menus;

/// <summary>What the selected stage is, and which mode is chosen.</summary>
public sealed class StageMenuStoreMode : StageView
{
    public LocalizedLabel stageName = null!;
    public LocalizedLabel objective_name = null!;
    public LocalizedLabel description = null!;
    public LocalizedLabel ratings = null!;
    public LocalizedLabel hardcoreLabel = null!;
    public SceneObject _UpgradeButton = null!;

    /// <summary>Story, duel, VIP.</summary>
    public SceneObject[] selectors = [];

    protected override void Refresh()
    {
        var type = ObjectivesController.TypeOf(Stage);
        // A duel or a VIP race is not the stage on which its pin stands, so only the story names the stage.
        stageName.Refresh("stage_number", Stage + 1);
        stageName.Owner.SetActive(Global.isStageRace);
        objective_name.Refresh(Global.isStageRace ? MenuController.GetNameModeObjective(type, loader: false) : Global.isVipMode ? MenuController.GetVipModeTranslation() : "duel_title");
        description.Refresh(Global.isStageRace ? MenuController.GetDescriptionModeObjective(type) : Global.isVipMode ? "vip_mode_desc" : "duel_obj", MenuController.ObjectiveFigure(Stage));
        var rating = GarageController.GetOverall(GarageController.selectedCarIndex);
        ratings.Refresh(Global.isStageRace ? "stage_ratings" : "rating_label", rating, TSV.Instance.StageGearRecommended(Stage));
        _UpgradeButton.SetActive(StageMenu.IsUnderRated);
        hardcoreLabel.Refresh(Global.hardcoreMode ? "hardcore_button_on" : "hardcore_button_off");
        for (var mode = 0; mode < selectors.Length; mode++)
        {
            selectors[mode].SetActive(mode == (int)Global.raceMode);
        }
    }
}
