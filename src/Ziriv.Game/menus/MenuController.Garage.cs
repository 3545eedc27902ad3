/*
 * Takes the player into the garage and back to the main menu. OpenGarage puts up the loader and
 * starts OpeningGarage, which waits for CarsData and then lets OpenGarageAfterLoading swap in the
 * pane and point the back action at BackGarage. Until that happens, this path leaves PaneCurrent
 * and backAction as they were.
 */
namespace Ziriv.Game.Menus;

/// <summary>The garage: opened once the bikes are read, and left for the main menu.</summary>
public sealed partial class MenuController
{
    public void OpenGarageButton()
    {
        AdTrigger("garage_entry");
        OpenGarage();
        BillboardsManager.UpdateAdinmoCamera(true);
    }

    public void OpenGarage()
    {
        AnalyticsManager.tut_main_screen_play();
        Show(paneLoader, liveOpsBtn);
        Hide(AchievementsBtn, _CurrencyPanel.Owner, paneMainMenu, upperBar, buttonBack, paneShop);
        CloseChoosers();
        HideLiveOps();
        SlideOut(0);
        StartRoutine(OpeningGarage);
    }

    public void OpenGarageAfterLoading()
    {
        Show(paneGarage, buttonBack, _CurrencyPanel.Owner, upperBar, specialOffer);
        Hide(paneMainMenu, paneLoader, optionsButton);
        PaneCurrent = paneGarage;
        backAction = BackGarage;
    }

    public void BackGarage()
    {
        Show(liveOpsBtn, optionsButton);
        HideLiveOps();
        Hide(paneGarage, buttonBack);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
        GameServicesManager.Instance.ClearCache();
        SlideIn(SlideInAllowed);

        LeaderboardUI.Instance?.ShowLeaderboards(LeaderboardType.Multiplayer);
        AdTrigger("main_back");
        BillboardsManager.UpdateAdinmoCamera(false);
        // Comes last because it may go straight on to the map or the minigame pane.
        OpenMainMenu();
    }

    public void OpenGarageFromStageSelect()
    {
        // On the map this runs BackStageSelect, which already shows the garage; the BackGarage it
        // leaves as back action is then replaced.
        backAction?.Invoke();
        backAction = OpenMainMenuFromGarage;
    }

    public void OpenMainMenuFromGarage()
    {
        paneGarage.SetActive(false);
        OpenMainMenu();
    }

    private IEnumerator OpeningGarage()
    {
        while (!CarsData.IsInitialized)
        {
            yield return null;
        }

        OpenGarageAfterLoading();
    }
}
