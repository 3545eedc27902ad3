namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const float CoinFlightSeconds = 1.7f;

    public SceneObject restartButton = null!;
    public SceneObject garageButton = null!;
    public SceneObject nextStageButton = null!;
    public SceneObject shopButton = null!;
    public CoinsAnimation coinsAnimation = null!;

    private bool leaving;

    public void Garage() => LeaveWithCoins(garageButton);

    public void StageSelect()
    {
        if (LeaveWithCoins(nextStageButton))
        {
            Global.StageSelectFirst = true;
            if (Global.TutorialProgress <= 2 && Global.gameCounter == 1)
            {
                AnalyticsManager.tut_summary_play();
            }
        }
    }

    public void Restart() => Leave(nameof(RestartGame));

    /// <summary>Straight on into the next stage.</summary>
    public void OpenNextStage() => Leave(nameof(NextStage));

    public void OpenShop() => Leave(nameof(GoToShop));

    public void RestartGame() => GameInterface.instance.Restart();

    public void NextStage()
    {
        StageController.CreateNextStageFromCurrent();
        RestartGame();
    }

    public void GoToShop() => GameInterface.instance.OpenShop();

    public void GoToGarage() => GameInterface.instance.OpenGarage();

    /// <summary>Makes every button of the window still, so that only the first way out counts.</summary>
    public void DisableAllButtons() => Owner.GetAllInChildren<GameButton>().ToList().ForEach(button => button.Interactable = false);

    public void GoToMenu(Action FirstMenu)
    {
        scorePhase = scorePhase == ScorePhase.none ? ScorePhase.none : ScorePhase.breakCounting;
        Global.canShowRater = Global.TutorialProgress != 1;
        Global.showInGameAd = !StandardRater.Instance.ShowDefault();
        FirstMenu();
    }

    public void GarageEnd()
    {
        GameServicesManager.Instance.ClearCache();
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    /// <summary>After a won stage the next one becomes current, so that the map opens on it.</summary>
    private void ToMenu()
    {
        if (StageController.HasNextStage && Race.StageWon)
        {
            StageController.CreateNextStageFromCurrent();
        }

        GoToMenu(GarageEnd);
    }

    private void ShowExits(bool won)
    {
        restartButton.SetActive(!(won && StageController.HasNextStage));
        shopButton.SetActive(Global.TutorialProgress != 1);
    }

    private bool LeaveWithCoins(SceneObject from)
    {
        var left = MayLeave();
        if (left)
        {
            // What has not reached the balances yet flies there from the way out; what has landed flies no more.
            if (balances.IsHeld)
            {
                balances.Release(from.Position);
            }

            Invoke(ToMenu, CoinFlightSeconds);
        }

        return left;
    }

    private void Leave(string step)
    {
        if (MayLeave())
        {
            InvokeAfterCounting(step);
        }
    }

    /// <summary>Only the first way out counts, and none while a video plays.</summary>
    private bool MayLeave()
    {
        if (leaving || AdManager.blockUI)
        {
            return false;
        }

        leaving = true;
        DisableAllButtons();
        return true;
    }
}
