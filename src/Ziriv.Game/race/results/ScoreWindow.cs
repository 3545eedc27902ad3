namespace Ziriv.Game.Race;

/// <summary>
/// A plain result at fixed rates: it keeps the best score and pays the total at the race's end, and counts each row
/// up, the total with them; once the total stands, the pass's share stands beside it, the total becomes what arrived,
/// and its coins fly to the balance.
/// </summary>
public sealed class ScoreWindow : Behaviour
{
    public enum ScorePhase { overallDistance, overtakes, over100, wrongWay, totalMoney, none }

    /// <summary>How fast each row's money counts up, per second.</summary>
    public const float RowSpeed = 100;

    /// <summary>The name of the ride, over its bill.</summary>
    public LocalizedLabel title = null!;

    public TextLabel moneyText = null!;
    public TextLabel scoreText = null!;
    public TextLabel overallDistance = null!;
    public TextLabel overallDistanceMoney = null!;
    public TextLabel overtakes = null!;
    public TextLabel overtakesMoney = null!;
    public TextLabel over100 = null!;
    public TextLabel over100Money = null!;
    public TextLabel wrongWay = null!;
    public TextLabel wrongWayMoney = null!;
    public TextLabel totalMoney = null!;

    /// <summary>What the pass added to the total, beside it, once the total is paid.</summary>
    public TextLabel passShare = null!;
    public TextLabel passPercent = null!;

    /// <summary>The coins that fly from the total to the balance once it is paid.</summary>
    public CoinsAnimation coinsAnimation = null!;

    /// <summary>What writes the balances: it leaves the total out until its coins land.</summary>
    public CurrencyPanel balances = null!;
    public SceneObject[] buttons = [];

    public ScorePhase scorePhase = ScorePhase.none;
    public float speed = RowSpeed;
    public float overallDistanceCurr, overtakesCurr, over100Curr, wrongWayCurr, totalMoneyCurr;
    public int overallDistanceMoneyCount, overtakesMoneyCount, over100MoneyCount, wrongWayMoneyCount, totalMoneyCount;

    private static GameController Race => GameController.instance;

    /// <summary>Whether the count has reached the total, which the balance shown takes in only then.</summary>
    private bool settled;

    /// <summary>The saved best score of the race's kind, or none where the kind keeps no best.</summary>
    public static string? BestScoreKey => Global.playModeType switch
    {
        Global.PlayModeType.one_line => Global.SavedKeyNames.scoreOneWay,
        Global.PlayModeType.two_line => Global.SavedKeyNames.scoreTwoWay,
        Global.PlayModeType.daily_race or Global.PlayModeType.time_challenge => Global.SavedKeyNames.scoreTime,
        _ => null,
    };

    /// <summary>The fixed rates: a coin per 10 m, the free ride's near-miss rate, 0.6 per second over 100 km/h and one per second against the traffic.</summary>
    public static (int Distance, int Overtakes, int Over100, int WrongWay) Rates(float distance, int nearMisses, float over100Time, float wrongWayTime) =>
        ((int)(distance / 10), NearMissMoney.Pay(nearMisses, NearMissMoney.FreeRideRate), (int)(over100Time * 0.6f), (int)wrongWayTime);

    /// <summary>Shows the window, which does its work before its first step.</summary>
    public void Show() => Owner.SetActive(true);

    /// <summary>Counts from the top again; the settlement still pays the race only once.</summary>
    public void StartCounting()
    {
        scorePhase = ScorePhase.overallDistance;
        (overallDistanceCurr, overtakesCurr, over100Curr, wrongWayCurr, totalMoneyCurr) = (0, 0, 0, 0, 0);
        Array.ForEach([overallDistanceMoney, overtakesMoney, over100Money, wrongWayMoney, totalMoney], label => label.Text = LanguageCulture.Format($"{0:N0}"));
        ShareChip.Show(passShare, 0);
    }

    /// <summary>Keeps the best score and pays the total at the fixed rates, once, at the race's end.</summary>
    public void Settle()
    {
        if (settled)
        {
            return;
        }

        settled = true;
        var score = Race.score;
        if (BestScoreKey is { } key && score > Preferences.GetInt(key))
        {
            Preferences.SetInt(key, (int)score);
        }

        if (Global.isMinigameMode)
        {
            (overallDistanceMoneyCount, overtakesMoneyCount, over100MoneyCount, wrongWayMoneyCount, totalMoneyCount) = (0, 0, 0, 0, 0);
            return;
        }

        // A ride on a chosen road earns achievements as the other races' results do; the rule itself leaves out free mode.
        RaceAchievements.Check(Race, won: false);
        (overallDistanceMoneyCount, overtakesMoneyCount, over100MoneyCount, wrongWayMoneyCount) = Rates(Race.distanceTravelled, Race.playerObj.overTaked, Race.over100Time, Race.oppositeDirectionTime);
        totalMoneyCount = overallDistanceMoneyCount + overtakesMoneyCount + over100MoneyCount + wrongWayMoneyCount;
        Race.Settlement.SettleOnce(RaceSettlement.Score, totalMoneyCount, SourceOfFunds.game);
    }

    protected override void OnStart()
    {
        Settle();
        title.Refresh(FreeRideLayout.NameOf(Global.playModeType));
        scoreText.Text = LanguageCulture.Format($"{(int)Race.score:N0}");
        if (Global.isMinigameMode)
        {
            Array.ForEach([overallDistance, overtakes, over100, wrongWay, moneyText], label => label.Owner.SetActive(false));
        }
        else
        {
            overallDistance.Text = LanguageCulture.Format($"{Race.distanceTravelled:N0} {UnitsMeasurement.meters}");
            overtakes.Text = $"{Race.playerObj.overTaked}";
            over100.Text = LanguageCulture.Format($"{Race.over100Time:0.0} {UnitsMeasurement.seconds}");
            wrongWay.Text = LanguageCulture.Format($"{Race.oppositeDirectionTime:0.0} {UnitsMeasurement.seconds}");
            balances.HoldBack(Race.Settlement.ArrivedFor(RaceSettlement.Score));
        }

        StartCounting();
    }

    protected override void OnUpdate()
    {
        var step = Time.Delta * speed;
        switch (scorePhase)
        {
            case ScorePhase.overallDistance:
                Row(ref overallDistanceCurr, overallDistanceMoneyCount, overallDistanceMoney, ScorePhase.overtakes);
                break;
            case ScorePhase.overtakes:
                Row(ref overtakesCurr, overtakesMoneyCount, overtakesMoney, ScorePhase.over100);
                break;
            case ScorePhase.over100:
                Row(ref over100Curr, over100MoneyCount, over100Money, ScorePhase.wrongWay);
                break;
            case ScorePhase.wrongWay:
                if (Row(ref wrongWayCurr, wrongWayMoneyCount, wrongWayMoney, ScorePhase.totalMoney))
                {
                    speed = totalMoneyCount / SoundManager.instance.GetCoinSoundLength();
                }

                break;
            case ScorePhase.totalMoney:
                if (Row(ref totalMoneyCurr, totalMoneyCount, totalMoney, ScorePhase.none))
                {
                    var arrived = Race.Settlement.ArrivedFor(RaceSettlement.Score);
                    ShareChip.ShowPass(passShare, passPercent, arrived - totalMoneyCount);
                    totalMoney.Text = LanguageCulture.Format($"{arrived:N0}");
                    LandInBalance();
                    Array.ForEach(buttons, button => button.SetActive(true));
                }

                break;
        }

        // Counts one row up by this step, and the total with it, so that the rows shown add up to it at every step;
        // answers whether the row is done and the next phase has begun.
        bool Row(ref float current, int money, TextLabel text, ScorePhase next)
        {
            current = Math.Min(current + step, money);
            text.Text = LanguageCulture.Format($"{(int)current:N0}");
            if (scorePhase != ScorePhase.totalMoney)
            {
                totalMoneyCurr = (int)overallDistanceCurr + (int)overtakesCurr + (int)over100Curr + (int)wrongWayCurr;
                totalMoney.Text = LanguageCulture.Format($"{(int)totalMoneyCurr:N0}");
            }

            if (current < money)
            {
                return false;
            }

            scorePhase = next;
            return true;
        }
    }

    /// <summary>The paid total's coins fly to the balance, which counts them in as they land.</summary>
    private void LandInBalance() => balances.Release(totalMoney.Owner.Position);
}
