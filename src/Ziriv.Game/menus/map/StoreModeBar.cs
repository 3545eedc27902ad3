/*
 * Turns the selected stage's bonus row into a description, on enabling and on each stage selection
 * while enabled; a negative stage leaves the text as it was.
 */
namespace Ziriv.Game.Menus;

/// <summary>The map panel's line that says what the selected stage's bonus objective asks.</summary>
public sealed class StoreModeBar : Behaviour
{
    public LocalizedLabel description = null!;

    public void Refresh()
    {
        var stage = StageController.s_currentStageID;
        if (stage < 0)
        {
            return;
        }

        var (tables, row) = (TSV.Instance, TSV.Instance.GetBonusObjectiv(stage));
        var kind = (BonusObjectiveType)tables.GetBonusObjType(row, stage);
        // NoCrash passes no figure to its text; other kinds pass the row's amount.
        description.Refresh(MenuController.GetBonusDescriptModeObjective(kind), kind == BonusObjectiveType.NoCrash ? [] : [tables.GetObjAmount(row, stage)]);
    }

    protected override void OnEnable()
    {
        Refresh();
        StageMenu.selectStage += Refresh;
    }

    protected override void OnDisable() => StageMenu.selectStage -= Refresh;
}
