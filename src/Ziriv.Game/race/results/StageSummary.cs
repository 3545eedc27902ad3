namespace Ziriv.Game.Race;

/// <summary>The result of a stage: it saves the stars and pays the stage's reward into the result window inside it.</summary>
public sealed class StageSummary : Behaviour
{
    public TextLabel message = null!;
    public TextLabel totalMoney = null!;
    public SceneObject[] buttons = [];
    public StarsController _Stars = null!;
    public StarsController _Stars2 = null!;
    public TextLabel? doubleVideoText;
    public ResultWindow resultWindow = null!;

    /// <summary>The colour of the message on a lost stage; a won one keeps the label's own.</summary>
    public Color failedColor = Color.White;

    public ScorePhase scorePhase = ScorePhase.none;
    public float speed;
    public float totalMoneyCurr;

    private Color? passedColor;
    private int reward;
    private int missions;
    private int rewardShown;
    private int missionsShown;
    private int doublings;
    private int stars;
    private bool settled;

    /// <summary>Only an elimination is graded, by the time left on its clock; any other win is worth all three, a loss none.</summary>
    public static int Stars(int stage, bool won, bool elimination, float timeLeft) =>
        !won ? 0 : elimination ? TSV.Instance.GetStars(stage, timeLeft) : 3;

    /// <summary>A better result than the saved stars pays the first-time reward of the stars earned; any other the repeat reward.</summary>
    public static int Reward(int stage, int previous, int stars) =>
        previous < stars ? TSV.Instance.GetReward(stage, stars) : TSV.Instance.GetRewardForRepeating(stage, stars);

    /// <summary>The steps of the reward's count-up, in order.</summary>
    public enum ScorePhase { counting, afterCounting, none }

    public static int StarsEarned => Stars(Stage, Race.StageWon, ObjectivesController.IsElimination, Race.gameTime);

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>The stage reward of this race, as credited before the subscription's share; doubled by a video.</summary>
    public int totalMoneyCount { get; private set; }

    /// <summary>Shows the stars, the stage's reward and the race's money; the race has settled them at its end, or does here.</summary>
    public void Show()
    {
        Settle();
        passedColor ??= message.Color;
        (message.Text, message.Color) = Race.StageWon ? (Translations.Get("stage_summary_passed"), passedColor.Value) : (Translations.Get("stage_summary_failed"), failedColor);
        _Stars.ShowStars(Stage, stars);
        _Stars2.ShowStars(Stage, stars);
        Owner.SetActive(true);
    }

    /// <summary>Saves the stars and pays the stage's reward and the race's money, once, at the race's end.</summary>
    public void Settle()
    {
        if (settled)
        {
            return;
        }

        settled = true;
        var (won, previous) = (Race.StageWon, _Stars.GetStars(Stage));
        stars = StarsEarned;
        Report(won, previous, opensNext: StarsController.GetStarsStatic(Stage + 1) < 0);
        doublings = 0;
        reward = totalMoneyCount = Reward(Stage, previous, stars);
        (rewardShown, missionsShown) = (reward, missions);
        _Stars.SetStars(Stage, stars);
        _Stars2.SetStars(Stage, stars);
        GrantRewards();
        resultWindow.Settle();
        PlayerLevelManager.Instance.AddExpForStoryMode(Stage, won, stars, StageController.Current.AnyMissionFinished);
    }

    /// <summary>Adds the missions met to the stage's reward, doubles it where double cash is owned, and gives the VIP bonus.</summary>
    public void GrantRewards()
    {
        var stage = StageController.Current;
        missions = stage.Overtake.CheckAndGetReward(Race.playerObj.overTaked)
            + stage.OneWheel.CheckAndGetReward(OneWheelDrivingButton.s_DistanceTravelled)
            + stage.WrongWay.CheckAndGetReward(Race.wrongWayDistance);
        totalMoneyCount = RaceBill.Pay(totalMoneyCount + missions, Global.CashFactor == 2, VipBonus);
        SetNewMoney();
    }

    /// <summary>Credits the stage's reward and counts it into the window's total.</summary>
    public void SetNewMoney()
    {
        Race.Settlement.SettleOnce(RaceSettlement.StageReward, reward + missions, Global.CashFactor == 2, VipBonus, SourceOfFunds.game);
        scorePhase = ScorePhase.afterCounting;
    }

    /// <summary>The stage's reward once more, for a video: the summary shows it doubled and the window's total takes what arrived.</summary>
    public void DoubleMoney() => DoubleMoney(RaceSettlement.Doubling);

    /// <summary>The stage's reward once more, credited once under <paramref name="item"/>: a video's doubling or the double-cash item's.</summary>
    public void DoubleMoney(string item)
    {
        if (Race.Settlement.IsSettled(item))
        {
            return;
        }

        // The reward as paid once more: its own lines double, and what double cash and the VIP bonus made of them goes
        // to their figures beside the total, so that every line still reads before its multipliers.
        var (paid, doubled) = ((reward + missions) << doublings, totalMoneyCount);
        scorePhase = ScorePhase.afterCounting;
        (rewardShown, missionsShown, doublings) = (rewardShown + (reward << doublings), missionsShown + (missions << doublings), doublings + 1);
        totalMoney.Text = LanguageCulture.Format($"+ {rewardShown:N0}");
        resultWindow.ShowStageReward(rewardShown, missionsShown);
        resultWindow.rewardDetail.Text = $"×{1 << doublings}";
        totalMoneyCount *= 2;
        resultWindow.CountIn(() => Race.Settlement.SettleOnce(item, paid, doubled, Global.CashFactor == 2, SourceOfFunds.ad));
        doubleVideoText?.Text = DoubleLabel(Arriving(totalMoneyCount));
    }

    /// <summary>Counts the reward up for as long as the coin sound lasts; the reward was paid already.</summary>
    public void StartCounting()
    {
        (scorePhase, totalMoneyCurr) = (ScorePhase.counting, 0);
        speed = totalMoneyCount / SoundManager.instance.GetCoinSoundLength();
    }

    /// <summary>What the doubling control says it adds: what will arrive.</summary>
    public static string DoubleLabel(int money, string textId = "button_getDoubleCash_new") => $"{Translations.Get(textId)} +{money.ToString("N0", LanguageCulture.Current)}<quad material=1 size=65/>";

    /// <summary>What arrives of an amount credited now: the subscription adds its share to every coin.</summary>
    public static int Arriving(int money) => (int)SubscriptionManager.GetSubSoftMultiplied(money);

    /// <summary>
    /// What the doubling control doubles. On a stage, the reward as it was paid, so with every multiplier that applies
    /// to it; elsewhere the race's winnings before double cash and the VIP bonus, which only then are all the winnings.
    /// </summary>
    public static string DoubledWhat(bool stage) => Translations.Get((stage, Global.CashFactor == 2 || VipBonus > 1) switch
    {
        (true, var multiplied) => multiplied || SubscriptionManager.SoftBonusPercent > 0 ? "result_double_reward_bonuses" : "result_double_reward",
        (false, true) => "result_double_winnings_base",
        (false, false) => "result_double_winnings",
    });

    private static float VipBonus => RaceKind.Current.VipBonus;

    protected override void OnEnable()
    {
        resultWindow.ShowStageReward(reward, missions);
        Array.ForEach(buttons, button => button.SetActive(false));
        doubleVideoText?.Text = DoubleLabel(Arriving(totalMoneyCount));
    }

    protected override void OnUpdate()
    {
        switch (scorePhase)
        {
            case ScorePhase.afterCounting:
                Array.ForEach(buttons, button => button.SetActive(true));
                scorePhase = ScorePhase.none;
                break;
            case ScorePhase.counting:
                totalMoneyCurr = Math.Min(totalMoneyCurr + Time.Delta * speed, totalMoneyCount);
                scorePhase = totalMoneyCurr >= totalMoneyCount ? ScorePhase.afterCounting : scorePhase;
                totalMoney.Text = LanguageCulture.Format($"{(int)totalMoneyCurr:N0}");
                break;
        }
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
