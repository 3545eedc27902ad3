/*
 * Rebuilds the main menu from whatever pane was open, and handles the panes that replace it for a
 * while. OpenMainMenu resets panes, buttons, current pane and back action, then may pass straight
 * on to the map or the minigame pane if a one-time flag in Global asks for it. The options and the
 * profile only swap themselves with the menu pane and undo that on the way back.
 */
namespace Ziriv.Game.Menus;

/// <summary>The main menu and what opens from it in place: the options, the language list and the profile.</summary>
public sealed partial class MenuController
{
    public void OpenMainMenu()
    {
        paneMainMenu.SetActive(true);
        Hide(paneGarage, paneStageSelect);
        CloseChoosers();
        // Must be read before the flag is cleared below. OnStart calls this with garageFirst still
        // set, so the panel does not slide in just before the garage opens.
        if (!Global.StageSelectFirst && !Global.garageFirst && !Global.bloclSideInPanel)
        {
            SlideIn(SlideInAllowed);
        }

        Global.bloclSideInPanel = false;
        Hide(paneDailySubs, paneDailyClean);
        stageMenu.Hide();
        Hide(blend, loadingNew);
        Show(upperBar, garageCamera);
        buttonBack.SetActive(false);
        buttonShop.SetActive(true);
        PaneCurrent = paneMainMenu;
        _CurrencyPanel.Show();
        ResetTimeLabel.SetActive(false);
        Show(AchievementsBtn, liveOpsBtn);
        HideLiveOps();
        backAction = ShowExitPopup;
        Show(optionsButton);
        UpdateMoney();
        OpenMultiplayerLeaderboard();
        // Stays at the end, or the menu's own PaneCurrent and backAction would overwrite those of
        // the map. With both flags set the map wins, and MinigameSelectFirst waits for the next
        // call.
        if (Global.StageSelectFirst)
        {
            Global.StageSelectFirst = false;
            OpenStageSelect();
        }
        else if (Global.MinigameSelectFirst)
        {
            Global.MinigameSelectFirst = false;
            BackToMinigamePaneFromMinigame();
        }
    }

    public void OpenOptions()
    {
        Show(liveOpsBtn, paneOptions, buttonBack, upperBar);
        Hide(AchievementsBtn, ResetTimeLabel, paneMainMenu);
        PaneCurrent = paneOptions;
        backAction = BackOptions;
        SlideOut(1);
    }

    public void BackOptions()
    {
        Show(AchievementsBtn, liveOpsBtn, paneMainMenu, upperBar);
        Hide(paneOptions, buttonBack);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
        SlideIn(SlideInAllowed);
    }

    public void OpenLanguage() => ShowOver(optionsLanguage, BackLanguage);

    public void BackLanguage()
    {
        optionsLanguage.SetActive(false);
        // Clears the overlay only if it is still the language list, so another one registered
        // since is kept.
        overlay = overlay == optionsLanguage ? null : overlay;
        backAction = BackOptions;
        RefreshEvent?.Invoke();
    }

    /// <summary>The profile is a pane of the main menu, left the way the options are.</summary>
    public void OpenProfile()
    {
        // The weekly panel is not slid out here, so BackProfile has no slide-in to do.
        Show(paneProfile, buttonBack);
        Hide(paneMainMenu);
        PaneCurrent = paneProfile;
        backAction = BackProfile;
    }

    public void BackProfile()
    {
        Hide(paneProfile, buttonBack);
        paneMainMenu.SetActive(true);
        PaneCurrent = paneMainMenu;
        backAction = ShowExitPopup;
    }
}
