namespace Ziriv.Game.Race;

/// <summary>The result of a stage: it saves the stars and pays the stage's reward into the result window inside it.</summary>
public sealed class StageSummary : Behaviour
{
    public StarsController _Stars = null!;
    public ResultWindow resultWindow = null!;

    /// <summary>Only an elimination is graded; any other win is worth all three.</summary>
    public static int StarsEarned => !Race.StageWon ? 0 : ObjectivesController.IsElimination ? TSV.Instance.GetStars(Stage, Race.gameTime) : 3;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    protected override void OnEnable()
    {
        var (won, stars, previous) = (Race.StageWon, StarsEarned, StarsController.GetStarsStatic(Stage));
        Report(won, previous, opensNext: StarsController.GetStarsStatic(Stage + 1) < 0);
        var missions = StageController.Current.Missions;
        var reward = (previous < stars ? TSV.Instance.GetReward(Stage, stars) : TSV.Instance.GetRewardForRepeating(Stage, stars))
            + missions[(int)MissionType.OVERTAKE].CheckAndGetReward(Race.playerObj.overTaked)
            + missions[(int)MissionType.ONE_WHEEL].CheckAndGetReward(OneWheelDrivingButton.s_DistanceTravelled)
            + missions[(int)MissionType.WRONG_WAY].CheckAndGetReward(Race.wrongWayDistance);
        StarsController.SetStars(Stage, stars);
        _Stars.ShowStars(stars);
        resultWindow.stageReward.Show("", reward);
        resultWindow.StageReward = resultWindow.Pay(reward * Global.CashFactor);
        PlayerLevelManager.Instance.AddExpForStoryMode(Stage, won, stars, StageController.Current.AnyMissionFinished);
    }

    private static void Report(bool won, int previousStars, bool opensNext)
    {
        AnalyticsManager.EarlyStageResult(Stage, won);
        if (!won)
        {
            AnalyticsManager.AddLose(Stage);
            AnalyticsManager.stage_win_info_Play();
        }
        else if (opensNext)
        {
            if (previousStars == 0)
            {
                AnalyticsManager.stage_win_info_GameplayWin();
            }

            AnalyticsManager.unlock_stage(Stage + 1);
            LiveOpsController.StageChallenge();
            LiveOpsController.MaxStageChallenge(Stage + 1);
        }
    }
}
