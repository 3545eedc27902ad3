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

    public void Restart() => Leave(GameInterface.instance.Restart, 0.5f);

    public void OpenShop() => Leave(GameInterface.instance.OpenShop, 0.5f);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Garage();
        }
    }

    private static void GoToMenu()
    {
        if (StageController.HasNextStage && Race.StageWon)
        {
            StageController.CreateNextStageFromCurrent();
        }

        SceneFlow.LeaveResults();
    }

    private void ShowExits(bool won)
    {
        restartButton.SetActive(!(won && StageController.HasNextStage));
        shopButton.SetActive(Global.TutorialProgress != 1);
    }

    private bool LeaveWithCoins(SceneObject from)
    {
        var left = Leave(GoToMenu, CoinFlightSeconds);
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
        Owner.GetAllInChildren<GameButton>().ToList().ForEach(button => button.Interactable = false);
        Invoke(exit, afterSeconds);
        return true;
    }
}
