namespace Ziriv.Game.Race;

/// <summary>A plain result at fixed rates: it keeps the best score, counts each row up, and then pays the total.</summary>
public sealed class ScoreWindow : Behaviour
{
    private const float RowSpeed = 100;

    public TextLabel moneyText = null!;
    public TextLabel scoreText = null!;
    public TextLabel totalMoney = null!;
    public ResultWindow.MoneyRow overallDistance = null!;
    public ResultWindow.MoneyRow overtakes = null!;
    public ResultWindow.MoneyRow over100 = null!;
    public ResultWindow.MoneyRow wrongWay = null!;
    public SceneObject[] buttons = [];

    private (ResultWindow.MoneyRow Row, string Detail, int Money)[] rows = [];

    private static GameController Race => GameController.instance;

    private static string? BestScoreKey => Global.playModeType switch
    {
        Global.PlayModeType.one_line => Global.SavedKeyNames.scoreOneWay,
        Global.PlayModeType.two_line => Global.SavedKeyNames.scoreTwoWay,
        Global.PlayModeType.daily_race or Global.PlayModeType.time_challenge => Global.SavedKeyNames.scoreTime,
        _ => null,
    };

    /// <summary>Counts from the top again; the settlement still pays the race only once.</summary>
    public void StartCounting()
    {
        StopRoutine(Count);
        StartRoutine(Count);
    }

    protected override void OnStart()
    {
        if (BestScoreKey is { } key && Race.score > Preferences.GetInt(key))
        {
            Preferences.SetInt(key, (int)Race.score);
        }

        scoreText.Text = $"{(int)Race.score}";
        rows =
        [
            (overallDistance, LanguageCulture.Format($"{Race.distanceTravelled:N0} {UnitsMeasurement.meters}"), (int)(Race.distanceTravelled / 10)),
            (overtakes, $"{Race.playerObj.overTaked}", Race.playerObj.overTaked * 15),
            (over100, LanguageCulture.Format($"{Race.over100Time:0.00} {UnitsMeasurement.seconds}"), (int)(Race.over100Time * 0.6f)),
            (wrongWay, LanguageCulture.Format($"{Race.oppositeDirectionTime:0.00} {UnitsMeasurement.seconds}"), (int)Race.oppositeDirectionTime),
        ];
        if (Global.isMinigameMode)
        {
            Array.ForEach(rows, row => row.Row.Owner.SetActive(false));
            moneyText.Owner.SetActive(false);
            rows = [];
        }

        ShowBalance();
        StartCounting();
    }

    private static IEnumerable<object?> CountUp(int amount, float speed, Action<int> show)
    {
        for (var shown = 0f; shown < amount; shown += Time.Delta * speed)
        {
            show((int)shown);
            yield return null;
        }

        show(amount);
    }

    private System.Collections.IEnumerator Count()
    {
        var total = rows.Sum(row => row.Money);
        Array.ForEach(rows, row => row.Row.Show(row.Detail, 0));
        var steps = rows.SelectMany(row => CountUp(row.Money, RowSpeed, money => row.Row.Show(row.Detail, money)))
            .Concat(CountUp(total, total / SoundManager.instance.GetCoinSoundLength(), money => totalMoney.Text = LanguageCulture.Format($"{money:N0}")));
        foreach (var step in steps)
        {
            yield return step;
        }

        Race.Settlement.SettleOnce(RaceSettlement.Score, total, SourceOfFunds.game);
        ShowBalance();
        Array.ForEach(buttons, button => button.SetActive(true));
    }

    private void ShowBalance() => moneyText.Text = LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.soft):N0}");
}
