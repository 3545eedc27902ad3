namespace Ziriv.Game.Progression;

/// <summary>
/// The result of a daily race: win or loss by the race's targets, the race's reward, the near-miss money, and on the
/// day's last win the day's max reward. Claiming counts the money in and goes back to the menu.
/// </summary>
public sealed class DailyQuestSummaryController : Behaviour
{
    /// <summary>The shop item that the summary offers.</summary>
    public const string ShopBundle = "soft_1";

    public const string RaceRewardSoft = "daily reward", RaceRewardHard = "daily reward gems", MaxRewardSoft = "daily max reward", MaxRewardHard = "daily max reward gems";

    private static readonly Color Yellow = new(1, 0.98f, 0, 1);

    public DailyRewardsController dailyRewardsController = null!;
    public DailyMaxRewardsController dailyMaxRewardsController = null!;
    public VideoButtonDoubleSoft videoButtonDoubleSoft = null!;

    /// <summary>The video button's words, which name the sum it adds as every doubling does.</summary>
    public TextLabel doubleSoftText = null!;
    public ShopItemController shopItem = null!;
    public TextLabel dailyQuest = null!;
    public Color dailyQuestWinColor, dailyQuestLooseColor;
    public TextLabel reqDesc = null!;
    public TextLabel CashEarnTextMesh = null!;

    /// <summary>What the pass added to everything in coins that the summary pays, beside the near-miss money.</summary>
    public TextLabel passShare = null!;
    public TextLabel passPercent = null!;
    public TextLabel TotalCashTextMesh = null!;
    public TextLabel TotalHardTextMesh = null!;
    public SceneObject piggyBank = null!;
    public TextLabel overallDistance = null!, nearHits = null!, oneWheelDriving = null!, wrongWay = null!;
    public TextLabel nearHitsTextMesh = null!, oneWheelTextMesh = null!, wrongWayTextMesh = null!;
    public SceneObject nearHitsIcon = null!, oneWheelIcon = null!, wrongWayIcon = null!;
    public SceneObject x = null!, x2 = null!;
    public SceneObject separator = null!;
    public Animator coinAnim = null!;
    public CoinsAnimation coinsAnimation = null!;
    public SceneObject coinsAnimationSpawn = null!;

    public DailyQuestMissionInfo? currentDailyQuestMissionInfo;
    public int moneyCount;
    public bool win = true;
    public int dailyRewardInRow;

    /// <summary>What the near misses brought in, the subscription's share included, so that the figure shown is the one credited.</summary>
    private int earned;
    private bool claimed;

    /// <summary>Prizes credited as the window opened whose tile has not landed yet: the balances leave them out till then.</summary>
    private int unseenSoft, unseenHard;

    /// <summary>How long a landed prize takes to count into the balances.</summary>
    private const float CountSeconds = 0.6f;

    private static GameController Race => GameController.instance;

    public void Show(DailyRaceStats dailyRaceStats, bool forceLose)
    {
        GameInterface.instance.missionControllerGUI.Owner.SetActive(false);
        Owner.SetActive(true);
        dailyRewardInRow = DailyQuestsManager.GetDayInRow();
        currentDailyQuestMissionInfo = DailyQuestsManager.currentDailyQuestMissionInfo;
        var row = currentDailyQuestMissionInfo!.dailyQuestRaceInfo;
        win = Won(row, dailyRaceStats, forceLose, rivalBeaten: Race.missionController.Met(MissionType.AI));
        dailyMaxRewardsController.Owner.SetActive(false);
        SetTitle();
        SetInfo(row.race_id);
        if (forceLose)
        {
            // Every target can be met and the race still lost: say so, or the player reads the goal as won.
            reqDesc.Text += "   ·   " + LocalizationManager.GetText("daily_short_of_finish", [dailyRaceStats.overallDistance, row.finish_distance]);
        }

        SetDailyRaceStats(dailyRaceStats);
        dailyRewardsController.Show(win);
        var won = DailyQuestsManager.winDailyAmount;
        if (win && DailyQuestsManager._dailyRewards.ElementAtOrDefault(won) is { } reward)
        {
            var tile = dailyRewardsController.tiles.ElementAtOrDefault(won);
            CountInOnLanding(
                () => tile?.Landed != false,
                Race.Settlement.SettlePrizeOnce(RaceRewardSoft, reward.soft, SourceOfFunds.game, CurrencyType.soft),
                Race.Settlement.SettlePrizeOnce(RaceRewardHard, reward.hard, SourceOfFunds.game, CurrencyType.hard));
        }

        if (AnalyticsManager.dailyTutorial)
        {
            (win ? (Action)AnalyticsManager.tut_daily_win : AnalyticsManager.tut_daily_lose)();
        }

        ShowShopItem();
        moneyCount = NearMissMoney.Pay(Race.playerObj.overTaked, NearMissMoney.DailyRate(nightDoubles: false));
        earned = Race.Settlement.SettlePrizeOnce(RaceSettlement.NearMissPay, moneyCount, SourceOfFunds.game, CurrencyType.soft);
        coinAnim.Play();
        if (win && DailyQuestsManager.DailyRacesAmount == won + 1)
        {
            StartRoutine(GoToDailyMaxRewardView);
            dailyRewardInRow = DailyQuestsManager.GetDayInRow();
            var day = dailyRewardInRow;
            var (soft, hard) = GrantMaxReward(DailyQuestsManager._allDailyMaxRewards[day]);
            CountInOnLanding(() => dailyMaxRewardsController.tiles.ElementAtOrDefault(day)?.Landed == true, soft, hard);
        }

        (win ? (Action)DailyQuestsManager.WinDaily : DailyQuestsManager.LoseDaily)();
        PlayerLevelManager.Instance.AddExpForDailyQuest(row.race_id, win);
        ShowEarned();
        RefreshBuy();
    }

    /// <summary>A target of 0 is always met; a race that ended before the finish, or behind the race's rival, is lost whatever it met.</summary>
    public static bool Won(daily_quests_race_tsv row, DailyRaceStats stats, bool forceLose, bool rivalBeaten = true) =>
        !forceLose && (rivalBeaten || row.id_ai <= 0) && stats.oneWheelDriving >= row.one_wheel_mission && stats.nearHits >= row.overtake_mission && stats.wrongWay >= row.wrong_way_mission;

    /// <summary>Counts the money in and leaves for the menu; a second press, or the back key held, does nothing more.</summary>
    public void Claim()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        foreach (var button in Owner.GetAllInChildren<GameButton>(includeInactive: true))
        {
            button.Interactable = false;
        }

        videoButtonDoubleSoft.Enabled = false;
        shopItem.button.Require<ShopButtonMultitouchable>().Interactable = false;
        if (earned > 0)
        {
            coinsAnimation.Play(coinsAnimationSpawn.Position, CurrencyType.soft);
        }

        StartRoutine(UpdateMoneyCo);
        StartRoutine(GoToMenuDelayedCo);
    }

    public void OpenShop()
    {
        if (!claimed)
        {
            claimed = true;
            Global.shopFirst = true;
            GoToMenu();
        }
    }

    /// <summary>The double-money video pays the near-miss money once more; the race's reward and the max reward are not doubled.</summary>
    public void DoubleSoft()
    {
        coinAnim.Play();
        var again = Race.Settlement.SettlePrizeOnce(RaceSettlement.Doubling, moneyCount, SourceOfFunds.ad, CurrencyType.soft);
        earned += again;
        ShowEarned();
        RefreshBuy();
    }

    /// <summary>The balances at the top, without the near-miss money until it is claimed nor a prize whose tile has not landed.</summary>
    public void RefreshBuy()
    {
        if (!claimed)
        {
            ShowBalances((int)ShopManager.GetMoney(CurrencyType.soft) - earned - unseenSoft, (int)ShopManager.GetMoney(CurrencyType.hard) - unseenHard);
        }

        piggyBank.SetActive(RemoteConfig.configValues.piggy_on);
    }

    public void GoToMenu()
    {
        GameServicesManager.Instance.ClearCache();
        Time.Scale = 1;
        SceneFlow.GoTo(SceneFlow.Menu);
    }

    public void CheckOffersBottom(int bikeId) { }

    public void CheckOffers() { }

    public void LockClaimButton() { }

    public void UnlockClaimButton() { }

    protected override void OnEnable() => ShopControllerNew.buyItem += RefreshBuy;

    protected override void OnDisable() => ShopControllerNew.buyItem -= RefreshBuy;

    protected override void OnUpdate()
    {
        if (!claimed)
        {
            videoButtonDoubleSoft.Refresh();
        }

        if (Input.WasPressed(Key.Escape))
        {
            Claim();
        }
    }

    /// <summary>The card of the shop's item, set up as the shop sets it; while the shop lacks the item there is no card.</summary>
    private void ShowShopItem()
    {
        if (ShopControllerNew.GetBundle(ShopBundle) is { isActive: true } item)
        {
            shopItem.Init(item, inShop: false);
        }
        else
        {
            shopItem.Close();
        }
    }

    private void SetTitle()
    {
        x.SetActive(!win);
        x2.SetActive(!win);
        (dailyQuest.Text, dailyQuest.Color) = win ? (Translations.Get("daily_quest"), dailyQuestWinColor) : (Translations.Get("daily_quest_new2"), dailyQuestLooseColor);
    }

    /// <summary>Describes the race's first target; the others show as rows with their icons.</summary>
    public void SetInfo(int raceId)
    {
        reqDesc.Text = TSV.Instance.Get_daily_quests_race_tsv(raceId) is { } row ? DailyGoal.Text(row) : "#FOARGH";
    }

    public void SetDailyRaceStats(DailyRaceStats stats)
    {
        var row = currentDailyQuestMissionInfo!.dailyQuestRaceInfo;
        Target(row.overtake_mission, nearHitsIcon, nearHitsTextMesh, nearHits, "gameplay_missions_overtake_new");
        Target(row.one_wheel_mission, oneWheelIcon, oneWheelTextMesh, oneWheelDriving, "gameplay_missions_oneWheel_new");
        Target(row.wrong_way_mission, wrongWayIcon, wrongWayTextMesh, wrongWay, "gameplay_missions_wrongWay_new");
        overallDistance.Text = LanguageCulture.Format($"{stats.overallDistance:N0} {UnitsMeasurement.meters}");
        nearHits.Text = $"{stats.nearHits}";
        oneWheelDriving.Text = LanguageCulture.Format($"{stats.oneWheelDriving:F} {UnitsMeasurement.meters}");
        wrongWay.Text = LanguageCulture.Format($"{stats.wrongWay:N0}");

        static void Target(int target, SceneObject icon, TextLabel label, TextLabel value, string textId)
        {
            if (target > 0)
            {
                icon.SetActive(true);
                label.Text = Translations.Get(textId).Replace('\n', ' ');
                (label.Color, value.Color) = (Yellow, Yellow);
            }
        }
    }

    /// <summary>
    /// Pays the day's max reward: the bike, or its amounts when the bike is owned, and answers the amounts that arrived.
    /// The kind shown is saved before anything is granted.
    /// </summary>
    private (int Soft, int Hard) GrantMaxReward(DailyMaxReward reward)
    {
        Preferences.SetInt(DailyQuestsManager.DailyMaxRewardKey + reward.id, (int)reward.GetDailyMaxRewardEnum());
        if (reward.bikeId < 1 || CarsData.carsInfo.ElementAtOrDefault(reward.bikeId)?.available != false)
        {
            return (Race.Settlement.SettlePrizeOnce(MaxRewardSoft, reward.soft, SourceOfFunds.game, CurrencyType.soft),
                Race.Settlement.SettlePrizeOnce(MaxRewardHard, reward.hard, SourceOfFunds.game, CurrencyType.hard));
        }

        var bike = CarsData.carsInfo[reward.bikeId];
        bike.available = true;
        bike.Save();
        return (0, 0);
    }

    /// <summary>Keeps a credited prize out of the balances until its tile has landed, then counts it in.</summary>
    private void CountInOnLanding(Func<bool> landed, int soft, int hard)
    {
        if (soft == 0 && hard == 0)
        {
            return;
        }

        (unseenSoft, unseenHard) = (unseenSoft + soft, unseenHard + hard);
        StartRoutine(CountIn(landed, soft, hard));
    }

    private IEnumerator CountIn(Func<bool> landed, int soft, int hard)
    {
        yield return Wait.Until(landed);
        for (var t = 0f; t < CountSeconds && !claimed; t += Time.Delta)
        {
            var left = 1 - t / CountSeconds;
            ShowBalances(Shown(CurrencyType.soft, earned + unseenSoft - soft + (int)(soft * left)), Shown(CurrencyType.hard, unseenHard - hard + (int)(hard * left)));
            yield return null;
        }

        (unseenSoft, unseenHard) = (unseenSoft - soft, unseenHard - hard);
        RefreshBuy();

        static int Shown(CurrencyType currency, int held) => (int)ShopManager.GetMoney(currency) - held;
    }

    /// <summary>
    /// The near-miss money as the race pays it, and beside it the pass's share of every coin paid here, the prizes'
    /// included, whose tiles show their own amounts: together with the tiles they make what arrived.
    /// </summary>
    private void ShowEarned()
    {
        var settlement = Race.Settlement;
        CashEarnTextMesh.Text = LanguageCulture.Format($"{settlement.AmountFor(RaceSettlement.NearMissPay) + settlement.AmountFor(RaceSettlement.Doubling):N0}");
        doubleSoftText.Text = StageSummary.DoubleLabel(settlement.ArrivedFor(RaceSettlement.NearMissPay), "result_double_bonus");
        var share = new[] { RaceSettlement.NearMissPay, RaceSettlement.Doubling, RaceRewardSoft, MaxRewardSoft }.Sum(item => settlement.ArrivedFor(item) - settlement.AmountFor(item));
        ShareChip.ShowPass(passShare, passPercent, share);
    }

    private void ShowBalances(int soft, int hard) =>
        (TotalCashTextMesh.Text, TotalHardTextMesh.Text) = (LanguageCulture.Format($"{soft:N0}"), LanguageCulture.Format($"{hard:N0}"));

    private IEnumerator GoToDailyMaxRewardView()
    {
        yield return Wait.Seconds(1.4f);
        dailyRewardsController.Hide();
        separator.MoveLocalY(separator.LocalY - 37, dailyRewardsController.hideAnimTime);
        yield return Wait.Seconds(dailyRewardsController.hideAnimTime);
        dailyMaxRewardsController.Show(dailyRewardInRow);
    }

    /// <summary>Once the coins have flown, counts in the near-miss money and whatever prize had not landed yet.</summary>
    private IEnumerator UpdateMoneyCo()
    {
        var (soft, hard) = (earned + unseenSoft, unseenHard);
        yield return Wait.Seconds(0.8f);
        var (balanceSoft, balanceHard, t) = ((int)ShopManager.GetMoney(CurrencyType.soft), (int)ShopManager.GetMoney(CurrencyType.hard), 0f);
        while (true)
        {
            t += Time.Delta;
            var left = 1 - Math.Clamp(t / 0.8f, 0, 1); // Done before the window leaves, 1.7 s after the claim.
            ShowBalances(balanceSoft - (int)(soft * left), balanceHard - (int)(hard * left));
            yield return null;
        }
    }

    private IEnumerator GoToMenuDelayedCo()
    {
        yield return Wait.Seconds(1.7f);
        GoToMenu();
    }
}
