namespace Ziriv.Game.Race;

/// <summary>Pays for a race at its end, or as it is shown if nothing paid it then; counts the money up, and offers the ways onward.</summary>
public sealed partial class ResultWindow : Behaviour
{
    /// <summary>Set by a screen that starts the race after a video; the result window forgets it once it exists.</summary>
    public static bool s_IsAfterVideo;

    public SceneObject winText = null!;
    public SceneObject loseText = null!;
    public TextLabel moneyText = null!;
    public TextLabel premiumText = null!;
    public TextLabel scoreText = null!;
    public TextLabel expText = null!;
    public TextLabel endMoney = null!;
    public TextLabel overallDistance = null!;
    public TextLabel overallDistanceMoney = null!;
    public TextLabel overtakes = null!;
    public TextLabel overtakesMoney = null!;
    public TextLabel over100 = null!;
    public TextLabel over100Money = null!;
    public TextLabel stageRewardText = null!;
    public SceneObject storeEndVipModeReward = null!;
    public TextLabel bonusValueText = null!;
    public SceneObject bonusReceived = null!;
    public SceneObject bonusNoReceived = null!;
    public SceneObject cashVan = null!;
    public TextLabel cashVanDistance = null!;
    public TextLabel cashVanMoney = null!;
    public MultiplayerPagination? multiplayerPagination;

    /// <summary>
    /// What writes <see cref="moneyText"/> and <see cref="premiumText"/>: it leaves out what the window paid until the
    /// rows have counted up and their coins have flown to it, and each extra until its own coins do.
    /// </summary>
    public CurrencyPanel balances = null!;

    private int totalMoney;
    private int? modeReward;
    private bool won;
    private bool settled;

    /// <summary>The soft balance as this window showed it when a revive hid it; the next showing goes on from there.</summary>
    private int? lastShownSoft;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>The race's money before the double-cash factor and the VIP bonus, which a doubling credits once more.</summary>
    private int totalMoneyCount => overallDistanceMoneyCount + overtakesMoneyCount + over100MoneyCount + (modeReward ?? 0);

    /// <summary>Shows what arrived; the race is paid at its end, or here if nothing paid it then.</summary>
    public void Show()
    {
        Settle();
        Owner.SetActive(true);
    }

    /// <summary>Pays the race once, at its end: the bonus objective, the ride and the mode's reward, and keeps its statistics.</summary>
    public void Settle()
    {
        if (settled)
        {
            return;
        }

        settled = true;
        won = Race.StageWon;
        AnalyticsManager.AddGameResult(won);
        AnalyticsManager.stage_play_info(Stage);
        Race.KeepStatistics();
        CheckAchivementsAndLeaderboards();
        var (tables, mode, vipBonus) = (TSV.Instance, ModeManager.Active, RaceKind.Current.VipBonus);
        if (mode is ObjectivesController { bonusAvailable: true, addSpecialBonus: true } objectives && won)
        {
            Race.Settlement.SettleOnce(RaceSettlement.BonusObjective, objectives.bonusObjRewardSoft, doubled: false, vipBonus, SourceOfFunds.game);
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

        var bill = RaceBill.Count(
            Race.Tally, RaceLaunch.BikeInfo, (tables.CashDistance(Stage), tables.CashNearMiss(Stage), tables.CashFast(Stage)), modeReward ?? 0, Global.CashFactor == 2, vipBonus);
        var due = bill.Since(Race.Settlement.Bill);
        (sessionDistanceMoney, sessionOvertakesMoney, sessionOver100Money, sessionTotalMoney) = (due.Distance, due.NearMisses, due.Speeding, due.Ride + due.ModeReward);
        (overallDistanceMoneyCount, overtakesMoneyCount, over100MoneyCount) = (bill.Distance, bill.NearMisses, bill.Speeding);
        Race.Settlement.Settle(bill);
    }

    public void CheckAchivementsAndLeaderboards() => RaceAchievements.Check(Race, won);

    /// <summary>Adds what arrived to the total shown, and refreshes the offers that depend on it.</summary>
    public void AddToTotalMoney(int money)
    {
        totalMoney += money;
        ShowTotal();
        ShowExtras();
        RefreshOffers();
    }

    /// <summary>
    /// Pays an extra into the total: the balances shown take it in only as its coins, which fly from the total once the
    /// rows stand, land there.
    /// </summary>
    public int CountIn(Func<int> credit)
    {
        balances.Hold();
        var arrived = credit();
        AddToTotalMoney(arrived);
        if (RowsStand)
        {
            LandInBalance();
        }

        return arrived;
    }

    protected override void OnCreate() => s_IsAfterVideo = false;

    protected override void OnDisable()
    {
        // Money on its way into the total is never lost by leaving.
        if (addingMoney)
        {
            FinishMoneyAnimation();
        }

        lastShownSoft = balances.displayedSoft;
        CancelInvoke(checkInetStuff);
        ListenForPack(false);
    }

    protected override void OnEnable()
    {
        winText.SetActive(won);
        loseText.SetActive(!won);
        ShowExits(won);
        var mode = ModeManager.Active;
        (scoreText.Text, expText.Text) = (LanguageCulture.Format($"{(int)Race.score:N0}"), $"+ {mode?.ExperienceShown(won) ?? 0}");
        multiplayerPagination?.Owner.SetActive(Global.isMultiplayerMode);
        ShowRows();
        if (mode is ObjectivesController objectives)
        {
            ShowStageExtras(objectives);
        }
        else
        {
            ShowStageReward(modeReward ?? 0);
        }

        ResetVideoIndicators();
        ResetDoubleCashOffer();
        ListenForPack(true);
        totalMoney = 0;
        balances.HoldBack(UnseenMoney());
        AddToTotalMoney(Race.Settlement.Arrived);
        RestartNetworkCheck();
        StartCounting();
        SoundManager.instance.PlayCoinSound();
    }

    /// <summary>
    /// What the race has paid that the balance has yet to show: all of it at the first showing; after a revive only what
    /// the last showing had not counted in, so that the balance never steps back below what the player saw.
    /// </summary>
    private int UnseenMoney()
    {
        var arrived = Race.Settlement.Arrived;
        return lastShownSoft is { } seen ? Math.Clamp((int)ShopManager.GetMoney(CurrencyType.soft) - seen, 0, arrived) : arrived;
    }

    /// <summary>The reward of the race's mode, or of the stage and its missions, beside the rows it crowns.</summary>
    public void ShowStageReward(int reward, int missions = 0)
    {
        stageRewardText.Owner.Parent!.SetActive(true);
        (stageRewardText.Text, rewardDetail.Text) = (LanguageCulture.Format($"+ {reward:N0}"), "");
        missionsLine.SetActive(missions > 0);
        missionsMoney.Text = LanguageCulture.Format($"{missions:N0}");
    }

    private void ShowRows()
    {
        overallDistance.Text = LanguageCulture.Format($"{Race.distanceTravelled:N0} {UnitsMeasurement.meters}");
        overtakes.Text = $"{Race.playerObj.overTaked}";
        over100.Text = LanguageCulture.Format($"{Race.over100Time:##0.00} {UnitsMeasurement.seconds}");
        var nearMissGoal = Global.isStageRace && StageController.Current.AvailableMissions.Any(mission => mission.Type == MissionType.OVERTAKE);
        overallDistance.Owner.Parent!.SetActive(true);
        overtakes.Owner.Parent!.SetActive(!nearMissGoal);
        over100.Owner.Parent!.SetActive(true);
    }

    private void ShowStageExtras(ObjectivesController mode)
    {
        storeEndVipModeReward.SetActive(mode.bonusAvailable);
        if (mode.bonusAvailable)
        {
            var earned = Race.Settlement.IsSettled(RaceSettlement.BonusObjective);
            bonusReceived.SetActive(earned);
            bonusNoReceived.SetActive(!earned);
            bonusValueText.Text = LanguageCulture.Format($"{Race.Settlement.AmountFor(RaceSettlement.BonusObjective):N0}");
        }

        if (mode.VanCame)
        {
            cashVan.SetActive(true);
            (cashVanDistance.Text, cashVanMoney.Text) = ("", LanguageCulture.Format($"{Race.Settlement.AmountFor(RaceSettlement.Van):N0}"));
            mode.vanSoft = 0;
        }
    }
}
