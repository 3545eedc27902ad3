namespace Ziriv.Game.Menus;

/// <summary>A part of the map's panels that redraws itself whenever the stage or the mode changes.</summary>
public abstract class StageView : Behaviour
{
    protected static int Stage => StageController.s_currentStageID;

    protected abstract void Refresh();

    protected override void OnEnable()
    {
        StageMenu.selectMode += Refresh;
        StageMenu.selectStage += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        StageMenu.selectMode -= Refresh;
        StageMenu.selectStage -= Refresh;
    }
}
