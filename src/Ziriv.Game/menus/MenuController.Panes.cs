namespace Ziriv.Game.Menus;

/// <summary>The way between the panes: each move says what it shows and hides, which pane is current and where back leads.</summary>
public sealed partial class MenuController
{
    private static bool SlideInAllowed => SubscriptionManager.disabled && GameServicesManager.Instance.leaderboardsEnabled;

    private static bool IsOnline => Connectivity.Instance.IsInternetConnected;

    /// <summary>Slides the weekly tables' panel in, unless the guide leads, whose notes and bike it would cover.</summary>
    private static void SlideIn(bool allowed = true)
    {
        if (allowed && !MenuTutorialControler.HoldsPanelsBack)
        {
            LeaderboardUI.Instance?.SlideIn(1);
        }
    }

    private static void SlideOut(float time) => LeaderboardUI.Instance?.SlideOut(time);

    private static void Show(params SceneObject[] objects) => Array.ForEach(objects, shown => shown.SetActive(true));

    private static void Hide(params SceneObject[] objects) => Array.ForEach(objects, hidden => hidden.SetActive(false));

    private void RestoreCoveredPane()
    {
        if (PaneCurrent is not { } pane)
        {
            return;
        }

        pane.SetActive(true);
        if (pane == paneFreeRide)
        {
            Hide(buttonBack);
            Show(AchievementsBtn, liveOpsBtn);
        }
        else if (pane == paneMainMenu)
        {
            Hide(buttonBack);
            Show(AchievementsBtn, liveOpsBtn, optionsButton);
            SlideIn(SlideInAllowed);
        }
        else if (pane == paneGarage)
        {
            Hide(optionsButton);
        }
        else if (pane == minigamePane.Owner)
        {
            backAction = BackMinigamePane;
        }
    }

    /// <summary>One step between the mode, free-ride, scene and steering panes.</summary>
    private void Move(SceneObject[] shown, SceneObject[] hidden, SceneObject current, Action back, bool hook = false)
    {
        Show(shown);
        Hide(hidden);
        PaneCurrent = current;
        backAction = back;
        if (hook)
        {
            StageMenu.selectMode?.Invoke();
        }
    }
}
