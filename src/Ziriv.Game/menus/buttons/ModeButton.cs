namespace Ziriv.Game.Menus;

/// <summary>Chooses the road of a free ride.</summary>
public sealed class ModeButton : Touchable
{
    public MenuController menuController = null!;
    public FreeModeController? gameModeController;
    public Global.PlayModeType playModeType;

    public override void OnTouchUp()
    {
        Global.playModeType = playModeType;
        (Global.raceMode, Global.hardcoreMode) = (Global.RaceTypeEnum.freeRide, false);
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
