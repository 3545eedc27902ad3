namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const float BreakDelay = 0.5f;

    /// <summary>Each money row counts up in a quarter of this.</summary>
    public float time = 1.116f;

    /// <summary>What the running row gains each second.</summary>
    public float speed = 250;

    public ScorePhase scorePhase = ScorePhase.none;
    public float overallDistanceCurr;
    public float overtakesCurr;
    public float over100Curr;
    public float totalMoneyCurr;

    /// <summary>The money of each row for the whole race so far.</summary>
    public int overallDistanceMoneyCount;
    public int overtakesMoneyCount;
    public int over100MoneyCount;

    /// <summary>What each row has gained since the last showing, and what this showing paid before bonuses.</summary>
    public int sessionDistanceMoney;
    public int sessionOvertakesMoney;
    public int sessionOver100Money;
    public int sessionTotalMoney;

    /// <summary>The steps of the count, in order; it ends at <see cref="oneWheel"/>.</summary>
    public enum ScorePhase { overallDistance, overtakes, over100, oneWheel, wrongWay, totalMoney, afterCounting, breakCounting, none }

    /// <summary>Counts the rows up again from nothing.</summary>
    public void StartCounting()
    {
        scorePhase = ScorePhase.overallDistance;
        (over100Curr, totalMoneyCurr, overallDistanceCurr, overtakesCurr) = (0, 0, 0, 0);
        speed = RowSpeed(overallDistanceMoneyCount);
        (overallDistanceMoney.Text, overtakesMoney.Text, over100Money.Text) = (Figure(0), Figure(0), Figure(0));
        ShowTotal();
    }

    /// <summary>Shows the rows in full at once if they are still counting, and takes the step after a moment; at once if not.</summary>
    public void InvokeAfterCounting(string action)
    {
        var step = StepNamed(action);
        if (scorePhase == ScorePhase.none)
        {
            step();
            return;
        }

        scorePhase = ScorePhase.breakCounting;
        Invoke(step, BreakDelay);
    }

    protected override void OnUpdate()
    {
        if (addingMoney)
        {
            AnimateMoney();
        }

        switch (scorePhase)
        {
            case ScorePhase.overallDistance:
                CountRow(ref overallDistanceCurr, overallDistanceMoneyCount, overallDistanceMoney, overtakesMoneyCount, ScorePhase.overtakes);
                break;
            case ScorePhase.overtakes:
                CountRow(ref overtakesCurr, overtakesMoneyCount, overtakesMoney, over100MoneyCount, ScorePhase.over100);
                break;
            case ScorePhase.over100:
                CountRow(ref over100Curr, over100MoneyCount, over100Money, 0, ScorePhase.oneWheel);
                if (scorePhase == ScorePhase.oneWheel)
                {
                    LandInBalance();
                }

                break;
            case ScorePhase.breakCounting:
                (overallDistanceMoney.Text, overtakesMoney.Text, over100Money.Text) = (Figure(overallDistanceMoneyCount), Figure(overtakesMoneyCount), Figure(over100MoneyCount));
                scorePhase = ScorePhase.none;
                ShowTotal();
                LandInBalance();
                break;
            case ScorePhase.none or ScorePhase.oneWheel:
                // Once the rows have counted, the back key leaves as the menu button does.
                if (Input.WasPressed(Key.Escape) && !GameInterface.instance.loadingWindow.ActiveSelf)
                {
                    Back();
                }

                break;
        }
    }

    /// <summary>The back key closes the pack's popup first, and only then leaves.</summary>
    private void Back()
    {
        if (packPopup is { Owner.ActiveSelf: true } popup)
        {
            popup.Hide();
        }
        else
        {
            Garage();
        }
    }

    private static string Figure(float money) => LanguageCulture.Format($"{(int)money:N0}");

    /// <summary>Once the rows stand, what the window has paid flies from the total to the balances, which count it in as it lands.</summary>
    private void LandInBalance()
    {
        if (balances.IsHeld)
        {
            balances.Release(endMoney.Owner.Position);
        }
    }

    /// <summary>The rows have counted up, so a payment now flies to the balances at once.</summary>
    private bool RowsStand => scorePhase is ScorePhase.oneWheel or ScorePhase.none;

    private float RowSpeed(int money) => money / (time * 0.25f);

    private void CountRow(ref float current, int target, TextLabel shown, int nextTarget, ScorePhase next)
    {
        current += Time.Delta * speed;
        if (current >= target)
        {
            (current, speed, scorePhase) = (target, RowSpeed(nextTarget), next);
        }

        shown.Text = Figure(current);
        ShowTotal();
    }

    /// <summary>
    /// The coins that the rows have still to count up to. The total leaves them out until they stand, so that it rises
    /// with its rows and every figure on the bill adds up to it at every moment.
    /// </summary>
    private int RowsStillCounting => scorePhase switch
    {
        ScorePhase.overallDistance => overallDistanceMoneyCount - (int)overallDistanceCurr + overtakesMoneyCount + over100MoneyCount,
        ScorePhase.overtakes => overtakesMoneyCount - (int)overtakesCurr + over100MoneyCount,
        ScorePhase.over100 => over100MoneyCount - (int)over100Curr,
        _ => 0,
    };

    /// <summary>The total as far as the bill has counted, with what a video's bonus has brought in so far.</summary>
    private void ShowTotal(int adding = 0) => endMoney.Text = Figure(Math.Max(0, totalMoney + adding - RowsStillCounting));

    private Action StepNamed(string action) => action switch
    {
        nameof(RestartGame) => RestartGame,
        nameof(NextStage) => NextStage,
        nameof(GoToShop) => GoToShop,
        nameof(GoToGarage) => GoToGarage,
        _ => throw new ArgumentException($"No step named {action}", nameof(action)),
    };
}
