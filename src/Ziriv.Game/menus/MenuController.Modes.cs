namespace Ziriv.Game.Menus;

/// <summary>The choice of race beyond the story: modes, free ride, scenes, steering and the daily race.</summary>
public sealed partial class MenuController
{
    public void OpenDailyQuest()
    {
        paneSceneSelect.SetActive(true);
        paneMainMenu.SetActive(false);
        backAction = BackFromDailyQuest;
        SlideOut(1);
    }

    public void BackFromDailyQuest()
    {
        paneMainMenu.SetActive(true);
        paneSceneSelect.SetActive(false);
        backAction = ShowExitPopup;
        SlideIn(SlideInAllowed);
    }

    /// <summary>
    /// Closes the ride chooser's panes and their shade. Each of them is otherwise left only by its own buttons, so a way to
    /// the map, the garage or the main menu taken from over them (an event's task, the event's back) would leave them
    /// drawn, and pressable, over wherever it leads.
    /// </summary>
    private void CloseChoosers() => Hide(paneModeSelect, paneFreeModeSelect, paneFreeRide, paneSceneSelect, blend);

    public void OpenModeSelect() => Move([paneModeSelect, blend], [paneGarage], paneModeSelect, BackModeSelect);

    public void BackModeSelect()
    {
        Move([paneGarage, liveOpsBtn], [paneModeSelect, blend], paneGarage, BackGarage);
        HideLiveOps();
    }

    public void OpenFreeModeSelect() => Move([paneFreeModeSelect, blend], [paneModeSelect], paneFreeModeSelect, BackFreeModeSelect);

    public void BackFreeModeSelect() => Move([paneModeSelect, blend], [paneFreeModeSelect], paneModeSelect, BackModeSelect);

    public void OpenFreeRide() => Move([paneFreeRide], [paneFreeModeSelect, buttonBack], paneFreeRide, BackFreeRide);

    public void BackFreeRide() => Move([paneFreeModeSelect, buttonBack], [paneFreeRide], paneFreeModeSelect, BackFreeModeSelect);

    public void OpenSceneSelect() => Move([paneSceneSelect], [paneMainMenu, paneFreeModeSelect], paneSceneSelect, BackSceneSelect, hook: true);

    public void BackSceneSelect() => Move([paneFreeModeSelect], [paneSceneSelect], paneFreeModeSelect, BackFreeModeSelect, hook: true);

    public void OpenSceneSelectAfterFreeRide() => Move([paneSceneSelect, buttonBack], [paneFreeRide], paneSceneSelect, BackSceneSelectAfterFreeRide, hook: true);

    public void BackSceneSelectAfterFreeRide() => Move([paneFreeRide], [paneSceneSelect, buttonBack], paneFreeRide, BackFreeRide, hook: true);

    /// <summary>The workshop stands behind the question, where the map was.</summary>
    public void OpenSteeringSelect() => Move([paneControllsSelect, garageCamera], [paneStageSelect, _spawnedCar], paneControllsSelect, BackSteeringSelect);

    public void BackSteeringSelect() => Move([paneStageSelect, _spawnedCar], [paneControllsSelect, garageCamera], paneStageSelect, BackStageSelect, hook: true);
}
