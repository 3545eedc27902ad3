/*
 * Records the chosen road through RaceKind before opening the next pane: free_mode leads to the
 * free ride pane, any other value to the scene selection.
 */
namespace Ziriv.Game.Menus;

/// <summary>Chooses the road of a free ride.</summary>
public sealed class ModeButton : Touchable
{
    public MenuController menuController = null!;
    public FreeModeController? gameModeController;
    public Global.PlayModeType playModeType;

    public override void OnTouchUp()
    {
        RaceKind.ChooseFreeRide(playModeType);
        if (playModeType == Global.PlayModeType.free_mode)
        {
            menuController.OpenFreeRide();
        }
        else
        {
            menuController.OpenSceneSelect();
        }
    }
}
