/*
 * Opens the map of stages over whichever pane led to it, and leaves it for the garage, not the
 * main menu. OpenStageSelect clears the other panes, sets the current pane and the back action,
 * and only then wakes the side panel and runs the selectMode hook. The VIP settings hide that side
 * panel and return by opening the map anew.
 */
namespace Ziriv.Game.Menus;

/// <summary>The map of stages and the VIP settings beside it.</summary>
public sealed partial class MenuController
{
    /// <summary>The panel beside the map, which may not have woken yet.</summary>
    private StageMenu stageMenu => paneStageMenu.Require<StageMenu>();

    public void OpenStageSelectButton()
    {
        AdTrigger("map_entry");
        OpenStageSelect();
    }

    /// <summary>A mode left over from another kind of race falls back to story; hardcore stays.</summary>
    public void OpenStageSelect()
    {
        RaceKind.FallBackToStages();
        AnalyticsManager.tut_garage_play();
        AnalyticsManager.version_1_23_flag();
        garageController.SelectCar(GarageController.SavedOwnedCar);
        Hide(paneVipMode, garageCamera, paneMainMenu);
        CloseChoosers();
        SlideOut(0);
        HideLiveOps();
        paneStageSelect.SetActive(true);
        paneShop.SetActive(false);
        buttonShop.SetActive(true);
        PaneCurrent = paneStageSelect;
        paneGarage.SetActive(false);
        Show(buttonBack, albumBtn, _spawnedCar);
        backAction = BackStageSelect;
        // Invoking backAction runs both handlers in order. BackStageSelect assigns a new
        // backAction while running, but the delegate already being invoked does not change, so
        // HideStageMenu still follows.
        backAction += HideStageMenu;
        stageMenu.Show();
        stageMenu.UpdateSelectorMode();
        menuTutorialController.TryShowMultiplayerTutorial();
        StageMenu.selectMode?.Invoke();
    }

    public void OpenStageSelectWithSideBars() => OpenStageSelect();

    public void BackStageSelect()
    {
        Show(garageCamera, paneGarage, liveOpsBtn);
        Hide(paneVipMode, paneStageSelect);
        stageMenu.Hide();
        HideLiveOps();
        PaneCurrent = paneGarage;
        backAction = BackGarage;
        AdTrigger("garage_back");
        menuTutorialController.HideMultiplayerTutorial();
    }

    public void OpenVipMode()
    {
        paneVipMode.SetActive(true);
        stageMenu.Hide();
        // Going back runs the whole opening again, which hides the VIP pane, shows the side panel
        // and repeats the fallback of the race mode.
        backAction = OpenStageSelect;
        SlideOut(0);
    }

    private void HideStageMenu() => stageMenu.Hide();
}
