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

    public void Restart() => Leave(RestartGame, 0.5f);

    public void OpenShop() => Leave(GoToShop, 0.5f);

    public void RestartGame() => GameInterface.instance.Restart();

    public void GoToShop() => GameInterface.instance.OpenShop();

    /// <summary>Makes every button of the window still, so that only the first way out counts.</summary>
    public void DisableAllButtons() => Owner.GetAllInChildren<GameButton>().ToList().ForEach(button => button.Interactable = false);

    public void GoToMenu(Action FirstMenu)
    {
        Global.canShowRater = Global.TutorialProgress != 1;
        Global.showInGameAd = !StandardRater.Instance.ShowDefault();
        FirstMenu();
    }

    public void GarageEnd()
    {
        GameServicesManager.Instance.ClearCache();
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Garage();
        }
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
        var left = Leave(ToMenu, CoinFlightSeconds);
        if (left)
        {
            coinsAnimation.Play(from.Position, CurrencyType.soft);
        }

        return left;
    }

    /// <summary>Only the first way out counts.</summary>
    private bool Leave(Action exit, float afterSeconds)
    {
        if (leaving || AdManager.blockUI)
        {
            return false;
        }

        leaving = true;
        DisableAllButtons();
        Invoke(exit, afterSeconds);
        return true;
    }
}
