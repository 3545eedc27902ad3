namespace Ziriv.Game.Race;

public sealed partial class GameInterface
{
    public ReviveWindow reviveWindow = null!;
    public ShowResultsOrVideo _ShowResultsOrVideo = null!;
    public SceneObject loadingWindow = null!;
    public SceneObject brokenGlass = null!;

    public void ShowEndOverlay() => brokenGlass.SetActive(Race.carCamera.crash);

    public void OpenReviveWindow()
    {
        DisableInterface();
        if (!Global.isMinigameMode)
        {
            reviveWindow.Show();
            return;
        }

        (Global.canShowRater, Global.MinigameSelectFirst) = (Global.TutorialProgress != 1, true);
        GameServicesManager.Instance.ClearCache();
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    public void OpenResultWindow()
    {
        (Global.noAds, Race.playerObj.isMoving) = (false, false);
        DisableInterface();
        Race.HandOverTakings();
        _ShowResultsOrVideo.Show();
    }

    public void Restart()
    {
        if (Global.isDailyRace || Global.isMinigameMode || !BeginLeaving())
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
        TSV.Instance.CreateSpawnCarsTable();
        TSV.Instance.CreateDifficultyData();
        GarageController.CheckFavouriteCar();
        Global.IncreaseRacesPlayed();
        SceneFlow.GoTo(SceneFlow.RaceSceneOf(Global.sceneType) ?? Scenes.ActiveName);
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
        Global.showInGameAd = !StandardRater.ShowDefault() && !Global.shopFirst;
        SceneFlow.GoTo(SceneFlow.Menu);
    }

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
        Time.Scale = 1;
        loadingWindow.SetActive(true);
        return true;
    }
}
