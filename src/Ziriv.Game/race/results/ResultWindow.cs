namespace Ziriv.Game.Race;

/// <summary>Pays for a race when it is shown, counts the money up, and offers the ways onward.</summary>
public sealed partial class ResultWindow : Behaviour
{
    private const float RowSeconds = 0.279f;

    public SceneObject winText = null!;
    public SceneObject loseText = null!;
    public TextLabel moneyText = null!;
    public TextLabel premiumText = null!;
    public TextLabel scoreText = null!;
    public TextLabel expText = null!;
    public TextLabel endMoney = null!;
    public MoneyRow overallDistance = null!;
    public MoneyRow overtakes = null!;
    public MoneyRow over100 = null!;
    public MoneyRow stageReward = null!;
    public MoneyRow bonus = null!;
    public MoneyRow cashVan = null!;
    public MultiplayerPagination? multiplayerPagination;

    private int totalMoney;
    private int totalMoneyCount;
    private Tween? counting;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>Credits race money with the VIP bonus, adds what really arrived to the total shown, and answers the amount before subscriptions.</summary>
    public int Pay(int money)
    {
        var amount = (int)(money * TSV.Instance.GetVipModeLevelCap().GetBonusRace());
        Credit(amount, SourceOfFunds.game);
        return amount;
    }

    public void Credit(int amount, SourceOfFunds source)
    {
        ShopManager.CreditBalance(amount, source, CurrencyType.soft);
        AddToTotalMoney(amount);
    }

    protected override void OnEnable()
    {
        var won = Race.StageWon;
        winText.SetActive(won);
        loseText.SetActive(!won);
        ShowExits(won);
        AnalyticsManager.AddGameResult(won);
        AnalyticsManager.stage_play_info(Stage);
        (scoreText.Text, expText.Text) = ($"{(int)Race.score:N0}", $"+ {ExperienceFor(won)}");
        multiplayerPagination?.Owner.SetActive(Global.isMultiplayerMode);
        KeepStatistics();
        RaceAchievements.Check(Race, won);
        totalMoneyCount = CountRideMoney();
        if (Global.isStageRace)
        {
            PayStageExtras(won, ObjectivesController.Instance);
        }
        else
        {
            totalMoneyCount += SettleMode(won);
        }

        Pay(totalMoneyCount * Global.CashFactor);
    }

    private static int ExperienceFor(bool won) =>
        Global.isMultiplayerMode ? PlayerLevelManager.GetExpForMultiplayerMode(Stage, won)
        : Global.isVipMode ? PlayerLevelManager.GetExpForVipMode(Stage, won)
        : Global.isStageRace ? PlayerLevelManager.GetExpForStoryMode(Stage, won, StageSummary.StarsEarned, StageController.Current.AnyMissionFinished)
        : 0;

    private static void KeepStatistics()
    {
        Global.AddToScore(Global.SavedKeyNames.distanceTravelled, Race.distanceTravelled / 1000);
        Global.AddToScore(Global.SavedKeyNames.nearMisses, Race.playerObj.overTaked);
        Global.AddToScore(Global.SavedKeyNames.crashesTotal, Race.crashes);
        Global.UpdateScore(Global.SavedKeyNames.maxSpeed, Race.playerObj.maxSpeedInGame);
    }

    private void AddToTotalMoney(int credited)
    {
        totalMoney += (int)SubscriptionManager.GetSubSoftMultiplied(credited);
        endMoney.Text = $"{totalMoney:N0}";
        (moneyText.Text, premiumText.Text) = ($"{ShopManager.GetMoney(CurrencyType.soft):N0}", $"{ShopManager.GetMoney(CurrencyType.hard):N0}");
        RefreshOffers();
    }

    private int CountRideMoney()
    {
        var (tables, bike, nearMisses) = (TSV.Instance, GarageController.CurrentCarInfo, Race.playerObj.overTaked);
        (MoneyRow Row, string Detail, int Money)[] rows =
        [
            (overallDistance, $"{Race.distanceTravelled:N0} {UnitsMeasurement.meters}", (int)((Race.distanceTravelled - OneWheelDrivingButton.s_DistanceTravelled) / tables.CashDistance(Stage))),
            (overtakes, $"{nearMisses}", (int)((bike.nearMissBonus + tables.CashNearMiss(Stage) - 1) * nearMisses)),
            (over100, $"{Race.over100Time:##0.00} {UnitsMeasurement.seconds}", (int)(Race.over100Time * (bike.speedingBonus + tables.CashFast(Stage) - 1))),
        ];
        foreach (var (row, detail, money) in rows)
        {
            row.Show(detail, 0);
            var countUp = Owner.TweenValue(0, 1, RowSeconds, share => row.Show(detail, (int)(money * share))).Eased(Ease.Linear);
            counting = counting?.Then(countUp) ?? countUp;
        }

        SoundManager.instance.PlayCoinSound();
        return rows.Sum(row => row.Money);
    }

    private void PayStageExtras(bool won, ObjectivesController mode)
    {
        if (mode.bonusAvailable)
        {
            var earned = won && mode.addSpecialBonus;
            bonus.Show(Translations.Get(earned ? "result_bonus_done" : "result_bonus_missed"), earned ? Pay(mode.bonusObjRewardSoft) : 0);
        }

        if (mode.VanCame)
        {
            // The race has credited this already.
            cashVan.Show("", (int)mode.vanSoft);
            AddToTotalMoney((int)mode.vanSoft);
        }
    }

    private int SettleMode(bool won)
    {
        var reward = Global.isMultiplayerMode ? MultiplayerController.Instance.GetRewardSoft() : Global.isVipMode && won ? VipModeWindows.rewardWin : 0;
        stageReward.Show("", reward);
        if (Global.isMultiplayerMode)
        {
            PlayerLevelManager.Instance.AddExpForMultiplayerMode(Stage, won);
        }
        else if (Global.isVipMode)
        {
            PlayerLevelManager.Instance.AddExpForVipMode(Stage, won);
        }

        return reward;
    }

    /// <summary>A line of the bill, hidden until it has something to say.</summary>
    public sealed record MoneyRow(SceneObject Owner, TextLabel Detail, TextLabel Money)
    {
        public void Show(string detail, int money)
        {
            Owner.SetActive(true);
            (Detail.Text, Money.Text) = (detail, $"{money:N0}");
        }
    }
}
