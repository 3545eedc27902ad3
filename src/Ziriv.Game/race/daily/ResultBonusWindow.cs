namespace Ziriv.Game.Race;

/// <summary>The result of a daily race without its summary: a fixed amount per near miss.</summary>
public sealed class ResultBonusWindow : Behaviour
{
    public enum ScorePhase { counting, afterCounting, none }

    public TextLabel moneyText = null!;
    public TextLabel overtakes = null!;
    public TextLabel totalMoney = null!;
    public SceneObject button = null!;

    public ScorePhase scorePhase = ScorePhase.none;
    public float speed;
    public float totalMoneyCurr;
    public int totalMoneyCount;

    private static GameController Race => GameController.instance;

    /// <summary>
    /// What a daily race pays for its near misses: the rate of the day's stage, doubled by the double-cash item,
    /// and doubled again in the night city.
    /// </summary>
    public static int NearMissPay(int nearMisses) => NearMissMoney.Pay(nearMisses, NearMissMoney.DailyRate(nightDoubles: true));

    public void Show()
    {
        Settle();
        overtakes.Text = $"{Race.playerObj.overTaked}";
        setNewMoney();
        Owner.SetActive(true);
    }

    /// <summary>Pays the near misses at the race's end.</summary>
    public void Settle()
    {
        totalMoneyCount = NearMissPay(Race.playerObj.overTaked);
        Race.Settlement.SettleOnce(RaceSettlement.NearMissPay, totalMoneyCount, SourceOfFunds.game);
    }

    /// <summary>Credits the amount, once for the race, and shows it.</summary>
    public void setNewMoney()
    {
        Race.Settlement.SettleOnce(RaceSettlement.NearMissPay, totalMoneyCount, SourceOfFunds.game);
        ShowBalance();
        scorePhase = ScorePhase.afterCounting;
        totalMoney.Text = LanguageCulture.Format($"{totalMoneyCount:N0}");
    }

    /// <summary>Counts the amount up again, for as long as the coin sound lasts; it credits nothing.</summary>
    public void StartCounting()
    {
        (scorePhase, totalMoneyCurr) = (ScorePhase.counting, 0);
        speed = totalMoneyCount / SoundManager.instance.GetCoinSoundLength();
    }

    protected override void OnUpdate()
    {
        switch (scorePhase)
        {
            case ScorePhase.none when Input.WasPressed(Key.Escape) && !GameInterface.instance.loadingWindow.ActiveSelf:
                GameInterface.instance.OpenGarage();
                break;
            case ScorePhase.afterCounting:
                button.SetActive(true);
                scorePhase = ScorePhase.none;
                break;
            case ScorePhase.counting:
                totalMoneyCurr = Math.Min(totalMoneyCurr + Time.Delta * speed, totalMoneyCount);
                scorePhase = totalMoneyCurr < totalMoneyCount ? ScorePhase.counting : ScorePhase.afterCounting;
                totalMoney.Text = LanguageCulture.Format($"{(int)totalMoneyCurr:N0}");
                break;
        }
    }

    private void ShowBalance() => moneyText.Text = LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.soft):N0}");
}
