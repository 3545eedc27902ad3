namespace Ziriv.Game.Race;

/// <summary>The result of a stage: it saves the stars and pays the stage's reward into the result window inside it.</summary>
public sealed class StageSummary : Behaviour
{
    public StarsController _Stars = null!;
    public ResultWindow resultWindow = null!;

    private int shownReward;

    /// <summary>Only an elimination is graded; any other win is worth all three.</summary>
    public static int StarsEarned => !Race.StageWon ? 0 : ObjectivesController.IsElimination ? TSV.Instance.GetStars(Stage, Race.gameTime) : 3;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>The stage reward of this race, as credited before the subscription's share.</summary>
    public int totalMoneyCount { get; private set; }

    /// <summary>Saves the stars, pays the stage's reward and the race's money, and shows them.</summary>
    public void Show()
    {
        var (won, stars, previous) = (Race.StageWon, StarsEarned, StarsController.GetStarsStatic(Stage));
        Report(won, previous, opensNext: StarsController.GetStarsStatic(Stage + 1) < 0);
        totalMoneyCount = previous < stars ? TSV.Instance.GetReward(Stage, stars) : TSV.Instance.GetRewardForRepeating(Stage, stars);
        StarsController.SetStars(Stage, stars);
        GrantRewards();
        resultWindow.Settle();
        PlayerLevelManager.Instance.AddExpForStoryMode(Stage, won, stars, StageController.Current.AnyMissionFinished);
        Owner.SetActive(true);
    }

    /// <summary>Adds the missions met to the stage's reward, doubles it where double cash is owned, and gives the VIP bonus.</summary>
    public void GrantRewards()
    {
        var missions = StageController.Current.Missions;
        var reward = totalMoneyCount
            + missions[(int)MissionType.OVERTAKE].CheckAndGetReward(Race.playerObj.overTaked)
            + missions[(int)MissionType.ONE_WHEEL].CheckAndGetReward(OneWheelDrivingButton.s_DistanceTravelled)
            + missions[(int)MissionType.WRONG_WAY].CheckAndGetReward(Race.wrongWayDistance);
        shownReward = reward;
        totalMoneyCount = RaceBill.Pay(reward, Global.CashFactor == 2, TSV.Instance.GetVipModeLevelCap().GetBonusRace());
        SetNewMoney();
    }

    public void SetNewMoney()
    {
        Race.Settlement.SettleOnce(RaceSettlement.StageReward, totalMoneyCount, SourceOfFunds.game);
        resultWindow.StageReward = totalMoneyCount;
    }

    protected override void OnEnable()
    {
        _Stars.ShowStars(StarsEarned);
        resultWindow.stageReward.Show("", shownReward);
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
