/*
 * Takes the player out of a race: to the revive offer, the results, a restart or the menu scene.
 * Restart and MainMenu both pass through BeginLeaving, which refuses when a scene change is under
 * way and otherwise hands over the takings and shows the loading window. The garage, stage and
 * shop exits set at most a flag in Global and then use MainMenu. The results open through a
 * routine that can first offer to skip the stage.
 */
namespace Ziriv.Game.Race;

public sealed partial class GameInterface
{
    public ReviveWindow reviveWindow = null!;
    public ShowResultsOrVideo _ShowResultsOrVideo = null!;
    public DailyQuestSummaryController dailyQuestSummaryController = null!;
    public SceneObject loadingWindow = null!;
    public SceneObject resultWindow = null!;
    public SceneObject resultBonusWindow = null!;
    public SceneObject brokenGlass = null!;

    /// <summary>
    /// Set as the results routine starts, so that another call to OpenResultWindow does not start a
    /// second one.
    /// </summary>
    private bool resultsAsked;

    public void ShowEndOverlay() => brokenGlass.SetActive(Race.carCamera.crash);

    public void OpenReviveWindow()
    {
        DisableInterface();
        if (RaceKind.Current.OffersRevive)
        {
            reviveWindow.Show();
            return;
        }

        GoToMenu(GoToMinigamePane);
    }

    public void GoToMenu(Action FirstMenu)
    {
        Global.canShowRater = Global.TutorialProgress != 1;
        FirstMenu();
    }

    public void GoToMinigamePane()
    {
        Global.MinigameSelectFirst = true;
        GameServicesManager.Instance.ClearCache();
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    public void OpenResultWindow()
    {
        (Global.noAds, Race.playerObj.isMoving) = (false, false);
        DisableInterface();
        Race.SettleAtEnd();
        if (!resultsAsked && !_ShowResultsOrVideo._SkipStage.isShow)
        {
            resultsAsked = true;
            StartRoutine(TryShowSkipPopup(_ShowResultsOrVideo.Show));
        }
    }

    /// <summary>Offers to skip the stage where that applies, and goes on to <paramref name="nextAction"/> once the offer is declined or was never made.</summary>
    public IEnumerator TryShowSkipPopup(Action nextAction)
    {
        var (skip, declined) = (_ShowResultsOrVideo._SkipStage, false);
        skip.TryShowPopup(otherwise: () => declined = true);
        // If the refusal comes during TryShowPopup itself, the loop is skipped and the next action
        // runs without waiting a frame. If the popup closes without a refusal, the loop ends with
        // declined still false and the next action does not run.
        while (!declined && skip.isShow)
        {
            yield return null;
            skip.OpenWhenClear();
        }

        if (declined)
        {
            nextAction();
        }
    }

    /// <summary>A revive takes the race back from its result.</summary>
    public void CloseResultWindow()
    {
        Global.noAds = true;
        (RaceKind.Current.Screen == RaceKind.ResultScreen.StageSummary ? _ShowResultsOrVideo._StageSummary.Owner : _ShowResultsOrVideo._ResultWindow.Owner).SetActive(false);
    }

    public void Restart()
    {
        // CanRestart is asked first because BeginLeaving already acts: a race that cannot restart
        // must not hand over its takings or show the loading window.
        if (!RaceKind.Current.CanRestart || !BeginLeaving())
        {
            return;
        }

        AnalyticsManager.stage_play_info(StageController.s_currentStageID);
        AnalyticsManager.stage_start(StageController.s_currentStageID);
        if (Global.SessionsCount == 1 && Global.isStageRace)
        {
            AnalyticsManager.tut_crash();
        }

        Global.noAds = true;
        OneWheelDrivingButton.ResetTimer();
        RaceLaunch.Launch();
    }

    public void MainMenu()
    {
        if (!BeginLeaving())
        {
            return;
        }

        if (Global.isDailyRace)
        {
            DailyQuestsManager.LoseDaily();
        }

        GameServicesManager.Instance.ClearCache();
        // ShowDefault runs whatever shopFirst says, as it stands on the left. The ad is allowed
        // only if that call returned false and the player is not bound for the shop, which is why
        // OpenShop sets its flag before calling MainMenu.
        Global.showInGameAd = !StandardRater.Instance.ShowDefault() && !Global.shopFirst;
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    public void OpenGarage() => MainMenu();

    public void OpenStageSelect()
    {
        Global.StageSelectFirst = true;
        MainMenu();
    }

    public void OpenShop()
    {
        Global.shopFirst = true;
        MainMenu();
    }

    private bool BeginLeaving()
    {
        if (SceneFlow.IsLeaving)
        {
            return false;
        }

        Race.HandOverTakings();
        // The speeding hint sets the time scale to 0, so it is put back before the next scene.
        Time.Scale = 1;
        loadingWindow.SetActive(true);
        return true;
    }
}
