/*
 * Leads through the event's panes as a chain: the rewards go back to the standings, the standings
 * to the event, and the event to the main menu. Going back from the rewards or the standings
 * reruns the opening method of the step before, online and sign-in checks included. The finish
 * popup stands outside this chain and is opened and hidden by its own pair of methods.
 */
namespace Ziriv.Game.Menus;

/// <summary>The event's panes, its standings and rewards, and the weekly tables.</summary>
public sealed partial class MenuController
{
    private SceneObject ResetTimeLabel => leaderboardResetTime.Owner.Parent!;

    /// <summary>
    /// Counts the finish popup too, which HideLiveOps leaves up, so this can still be true after
    /// that call.
    /// </summary>
    private bool LiveOpsShown => paneLiveOps.IsActive || paneLiveOpsLeaderboards.Owner.IsActive || popupLiveOpsRewards.IsActive || popupLiveOpsFinishPopup.Owner.IsActive;

    public void OpenLiveOps()
    {
        if (!IsOnline)
        {
            liveOpsButton.ShowInternetError();
            return;
        }

        if (!GameServicesManager.Instance.IsUserLoggedIn())
        {
            // Passes this same method as the callback, so a call back starts again from the online
            // check.
            GameServicesManager.Instance.TryLogin(OpenLiveOps);
            return;
        }

        AnalyticsManager.live_ops_entry_menu();
        ResetTimeLabel.SetActive(false);
        Show(paneLiveOps, buttonShop);
        paneLiveOpsLeaderboards.Owner.SetActive(false);
        paneLiveOpsLeaderboards.leaderboardButton.SetActive(true);
        Show(buttonBack);
        Hide(paneMainMenu, paneStageMenu, liveOpsBtn, paneShop, paneGarage, paneOptions);

        // The sprint's panel and the ride chooser are left only by their own buttons, so the event must take them down
        // too, or they show through it and stand over the main menu its way back leads to.
        Hide(minigamePane.Owner);
        CloseChoosers();
        backAction = OpenMainMenu;
        SlideOut(0);
    }

    public void OpenLiveOpsLeaderboards()
    {
        if (!IsOnline)
        {
            return;
        }

        if (!GameServicesManager.Instance.IsUserLoggedIn())
        {
            GameServicesManager.Instance.TryLogin(OpenLiveOpsLeaderboards);
            return;
        }

        ResetTimeLabel.SetActive(false);
        Show(buttonShop, buttonBack);
        Hide(paneLiveOps, paneMainMenu, paneStageMenu, liveOpsBtn, paneShop, popupLiveOpsRewards);
        backAction = OpenLiveOps;
        SlideOut(0);
        // Read and cleared by the next OpenMainMenu, which skips its slide-in that one time: going
        // back from standings to event to main menu does not bring the weekly panel in.
        Global.bloclSideInPanel = true;
        paneLiveOpsLeaderboards.Owner.SetActive(true);
        // OpenLiveOpsRewards stops the scrolling under its popup; its back action comes through
        // here, which starts it again.
        paneLiveOpsLeaderboards.scrollComponent.active = true;
    }

    public void OpenLiveOpsRewards()
    {
        popupLiveOpsRewards.SetActive(true);
        ResetTimeLabel.SetActive(false);
        backAction = OpenLiveOpsLeaderboards;
        paneLiveOpsLeaderboards.scrollComponent.active = false;
    }

    public void OpenLiveOpsFinishPopup(LiveOpsFinishRewards rewards)
    {
        popupLiveOpsFinishPopup.Owner.SetActive(true);
        popupLiveOpsFinishPopup.Init(rewards);
    }

    public void HideLiveOpsFinishPopup() => popupLiveOpsFinishPopup.Owner.SetActive(false);

    public void OpenMultiplayerLeaderboard() => LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Multiplayer);

    public void OpenTimeChallangeLeaderboard() => LeaderboardUI.Instance?.OpenWeeklyLeaderboard(LeaderboardType.Time);

    private void HideLiveOps() => Hide(paneLiveOps, paneLiveOpsLeaderboards.Owner, popupLiveOpsRewards);
}
