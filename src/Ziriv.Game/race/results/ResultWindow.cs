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
    private int? modeReward;
    private bool won;
    private Tween? counting;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>The race's money before the double-cash factor and the VIP bonus, which a doubling credits once more.</summary>
    private int totalMoneyCount => Race.Settlement.Bill is { } bill ? bill.Ride + bill.ModeReward : 0;

    /// <summary>Pays the race and shows what arrived.</summary>
    public void Show()
    {
        Settle();
        Owner.SetActive(true);
    }

    /// <summary>Pays what the race has added since the last showing: the bonus objective, the ride and the mode's reward.</summary>
    public void Settle()
    {
        won = Race.StageWon;
        AnalyticsManager.AddGameResult(won);
        AnalyticsManager.stage_play_info(Stage);
        KeepStatistics();
        CheckAchivementsAndLeaderboards();
        var (tables, mode) = (TSV.Instance, ModeManager.Active);
        var vip = tables.GetVipModeLevelCap();
        if (mode is ObjectivesController { bonusAvailable: true, addSpecialBonus: true } objectives && won)
        {
            Race.Settlement.SettleOnce(RaceSettlement.BonusObjective, RaceBill.Pay(objectives.bonusObjRewardSoft, doubled: false, vip.GetBonusRace()), SourceOfFunds.game);
        }

        if (modeReward is null && mode is not null)
        {
            modeReward = mode.RewardSoft(won);
            mode.AddExperience(won);
            if (won && mode is MultiplayerController)
            {
                LocalOfferwall.CountDuelWon();
            }
        }

        Race.Settlement.Settle(RaceBill.Count(Race.Tally, GarageController.CurrentCarInfo, tables.CashDataEntry(Stage), modeReward ?? 0, Global.CashFactor == 2, vip));
    }

    public void CheckAchivementsAndLeaderboards() => RaceAchievements.Check(Race, won);

    /// <summary>Adds what arrived to the total shown, and refreshes the balances and the offers that depend on it.</summary>
    public void AddToTotalMoney(int money)
    {
        totalMoney += money;
        endMoney.Text = LanguageCulture.Format($"{totalMoney:N0}");
        (moneyText.Text, premiumText.Text) = (LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.soft):N0}"), LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.hard):N0}"));
        RefreshOffers();
    }

    protected override void OnEnable()
    {
        winText.SetActive(won);
        loseText.SetActive(!won);
        ShowExits(won);
        var mode = ModeManager.Active;
        (scoreText.Text, expText.Text) = (LanguageCulture.Format($"{(int)Race.score:N0}"), $"+ {mode?.ExperienceShown(won) ?? 0}");
        multiplayerPagination?.Owner.SetActive(Global.isMultiplayerMode);
        ShowRows(Race.Settlement.Bill!);
        if (mode is ObjectivesController objectives)
        {
            ShowStageExtras(objectives);
        }
        else
        {
            stageReward.Show("", modeReward ?? 0);
        }

        totalMoney = 0;
        AddToTotalMoney(Race.Settlement.Arrived);
    }

    private static void KeepStatistics()
    {
        Global.AddToScore(Global.SavedKeyNames.distanceTravelled, Race.distanceTravelled / 1000);
        Global.AddToScore(Global.SavedKeyNames.nearMisses, Race.playerObj.overTaked);
        Global.AddToScore(Global.SavedKeyNames.crashesTotal, Race.crashes);
        Global.UpdateScore(Global.SavedKeyNames.maxSpeed, Race.playerObj.maxSpeedInGame);
    }

    private void ShowRows(RaceBill bill)
    {
        (MoneyRow Row, string Detail, int Money)[] rows =
        [
            (overallDistance, LanguageCulture.Format($"{Race.distanceTravelled:N0} {UnitsMeasurement.meters}"), bill.Distance),
            (overtakes, $"{Race.playerObj.overTaked}", bill.NearMisses),
            (over100, LanguageCulture.Format($"{Race.over100Time:##0.00} {UnitsMeasurement.seconds}"), bill.Speeding),
        ];
        foreach (var (row, detail, money) in rows)
        {
            row.Show(detail, 0);
            var countUp = Owner.TweenValue(0, 1, RowSeconds, share => row.Show(detail, (int)(money * share))).Eased(Ease.Linear);
            counting = counting?.Then(countUp) ?? countUp;
        }

        SoundManager.instance.PlayCoinSound();
    }

    private void ShowStageExtras(ObjectivesController mode)
    {
        if (mode.bonusAvailable)
        {
            var earned = Race.Settlement.IsSettled(RaceSettlement.BonusObjective);
            bonus.Show(Translations.Get(earned ? "result_bonus_done" : "result_bonus_missed"), Race.Settlement.ArrivedFor(RaceSettlement.BonusObjective));
        }

        if (mode.VanCame)
        {
            cashVan.Show("", Race.Settlement.ArrivedFor(RaceSettlement.Van));
            mode.vanSoft = 0;
        }
    }

    /// <summary>A line of the bill, hidden until it has something to say.</summary>
    public sealed record MoneyRow(SceneObject Owner, TextLabel Detail, TextLabel Money)
    {
        public void Show(string detail, int money)
        {
            Owner.SetActive(true);
            (Detail.Text, Money.Text) = (detail, LanguageCulture.Format($"{money:N0}"));
        }
    }
}
