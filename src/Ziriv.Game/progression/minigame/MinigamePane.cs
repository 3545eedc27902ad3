/*
 * Starts minigame races, paid for with a slot or with hard currency, and pays out the score's
 * reward when the panel is next shown for a finished race. Enabling it runs Refresh, which
 * rebuilds the texts and rungs and then pays only if racePending is set and the showing is not
 * flagged as coming from the menu. StartGame sets racePending, which is static and so outlives any
 * one panel object. The won rung is marked later, when the progress bar raises AnimationFinished.
 */
namespace Ziriv.Game.Progression;

/// <summary>The minigame's panel: its rules, the ladder of the current set, the last score, the free slots, and the start of a race.</summary>
public sealed class MinigamePane : Behaviour
{
    public MinigameManager manager = null!;
    public TextLabel raceCounter = null!;
    public LocalizedLabel score = null!;
    public MinigamePaneReward[] rewardsViews = [];
    public SpriteRenderer currentRewardInd = null!;
    public TextLabel nextSlotTimer = null!;
    public MinigameProgressBar progressBar = null!;
    public SceneObject noAdTooltip = null!;
    public GrayableUIElement noRaceSlotsLeftObj = null!;
    public LocalizedLabel rule3 = null!;
    public LocalizedLabel rule4 = null!;
    public SceneObject minigameStartPopup = null!;
    public TextLabel minigamePremiumPriceText = null!;
    public Button playAdStartGameBtn = null!;
    public SceneObject[] coinsSpawnPositions = [];

    /// <summary>A race has been started and its reward not given yet: the panel pays once per race, however often it is shown.</summary>
    private static bool racePending;

    private minigame_rewards_tsv[] _currentSetRewards = [];
    /// <summary>
    /// Stays -1 while the score is below the first threshold, which means no reward and no marker.
    /// </summary>
    private int _currentRewardIndex = -1;
    private bool _isFromMenu;

    private static MenuController Menu => MenuController.Instance;

    private static int Price => RemoteConfig.configValues.ce_entry_hard;

    public void Refresh()
    {
        currentRewardInd.Owner.SetActive(false);
        // Unsubscribing first keeps a single subscription however often Refresh runs; otherwise
        // one finished animation would start several fades.
        progressBar.AnimationFinished -= SetCurrentRewardIndicator;
        progressBar.AnimationFinished += SetCurrentRewardIndicator;
        _currentRewardIndex = MinigameManager.GetCurrentRewardIndex();
        // The highest score the distance allows, cut to a whole number: at 10 points per 1000
        // metres, 5450 metres give 54.
        var most = (int)(MinigameConfig.GetDivider() * MinigameManager.GetCurrentMinigameData().stage_distance);
        // The colour tag opens in the first parameter and closes in the second, so the two must
        // stay in this order.
        score.localizationParams = [$"<color=#FFB400>{Global.miniGameScore}", $"{most}</color>"];
        score.Refresh();
        _currentSetRewards = TSV.Instance.MinigameRewardsForSet(MinigameManager.CurrentSet);
        rule3.localizationParams = [LanguageCulture.Format($"{MinigameConfig.nearMissTimeAddition}")];
        rule4.localizationParams = [LanguageCulture.Format($"{MinigameConfig.minDistance:N0}"), LanguageCulture.Format($"{MinigameConfig.points:N0}")];
        rule3.Refresh();
        rule4.Refresh();
        SetRewards();
        if (!_isFromMenu && racePending)
        {
            // Cleared before paying, so a later Refresh cannot pay the same race again.
            racePending = false;
            GiveReward();
            // A win means the score equals the set's last threshold; an empty set compares against
            // -1.
            var lastThreshold = _currentSetRewards.LastOrDefault()?.minimum_score ?? -1;
            PlayerLevelManager.Instance.AddExpForMinigame(won: Global.miniGameScore == lastThreshold);
        }

        _isFromMenu = false;
        SetRaceCounter();
        RefreshAdPlayBtn();
    }

    /// <summary>
    /// Must be called before the panel is enabled, because OnEnable runs Refresh, which reads the
    /// flag and then clears it.
    /// </summary>
    public void SetFromMenu() => _isFromMenu = true;

    public void ShowPopup()
    {
        minigamePremiumPriceText.Text = LanguageCulture.Format($"{Price:N0}");
        RefreshAdPlayBtn();
        minigameStartPopup.SetActive(true);
        Menu.BackAction = HidePopup;
    }

    /// <summary>Back then leads out of the panel again.</summary>
    public void HidePopup()
    {
        // Without this check, hiding a popup that is not open would still reset the menu's back
        // action.
        if (minigameStartPopup.ActiveSelf)
        {
            minigameStartPopup.SetActive(false);
            Menu.SetBackAction();
        }
    }

    public void PlayMinigameWithAd()
    {
        if (MinigameManager.RaceCounter >= MinigameConfig.numberOfRaces)
        {
            return;
        }

        // An ad block skips the video, but the race still takes a slot through AdSuccess.
        if (NoAdsManager.GetAdBlock())
        {
            HidePopup();
            AdSuccess("");
        }
        else if (Device.IsConnected && AdManager.Instance.IsRewardedVideoReady(MinigameManager.adSlot))
        {
            HidePopup();
            RewardedVideo.Watch((AdSlot)MinigameManager.adSlot, () => AdSuccess(""), unpaid: () => AdFailure(""));
        }
        else
        {
            ShowNoAdTooltip();
        }
    }

    public void PlayMinigameWithPremium()
    {
        var balance = (int)ShopManager.GetMoney(CurrencyType.hard);
        HidePopup();
        if (balance < Price)
        {
            // Offers just the shortfall: a price of 50 against a balance of 20 asks for 30.
            Menu.ShowBuyMoneyPopup(Price - balance, CurrencyType.hard, ShowPopup);
            return;
        }

        Menu.ShowBuyPopup(Translations.Get("play_crazy_escape"), Price, Pay, ShowPopup, CurrencyType.hard);

        void Pay()
        {
            // The race starts only if the debit succeeds, whatever the earlier balance check
            // found.
            if (ShopManager.DebitBalance(Price, CurrencyType.hard))
            {
                HidePopup();
                StartGame(startedWithPremium: true);
            }
        }
    }

    public void StartGame(bool startedWithPremium)
    {
        RaceKind.Choose(RaceKind.Sprint);
        Menu.StartGame();
        racePending = true;
        if (!startedWithPremium)
        {
            // Must precede the notification step below, which does nothing while the slot counter
            // is 0. A race paid with hard currency takes no slot.
            MinigameManager.IncreaseRaces();
        }

        // Tested before RestartTimer, which sets a completed timer running again. A countdown
        // already running is left alone, so a second race does not push back the first slot's
        // return.
        if (manager.GetTimer().Completed)
        {
            manager.SetRaceSlotReadyNotif();
        }

        manager.RestartTimer();
        AnalyticsManager.minigame_start();
    }

    /// <summary>The video has paid: the race starts with a slot.</summary>
    public void AdSuccess(string signature) => StartGame(startedWithPremium: false);

    /// <summary>The video closed unpaid: the slot stays free.</summary>
    public void AdFailure(string signature)
    {
    }

    public void ShowNoAdTooltip()
    {
        noAdTooltip.SetActive(true);
        // Drops a hide still pending from an earlier press, so the tooltip gets its full delay
        // again.
        CancelInvoke(HideNoAdTooltip);
        Invoke(HideNoAdTooltip, 2);
    }

    public void FromTimerRefresh() => SetRaceCounter();

    public void SetGrayButton(bool shouldBeGray)
    {
        if (shouldBeGray)
        {
            noRaceSlotsLeftObj.GrayOut();
        }
        else
        {
            noRaceSlotsLeftObj.Color();
        }
    }

    public void SetRewards()
    {
        for (var i = 0; i < rewardsViews.Length; i++)
        {
            // Rungs beyond the end of the current reward list get null here and are hidden.
            var reward = MinigameManager.currentRewardsSO.ElementAtOrDefault(i);
            rewardsViews[i].Owner.SetActive(reward is not null);
            if (reward is not null)
            {
                rewardsViews[i].SetRewardView(reward);
            }
        }
    }

    public void GiveReward()
    {
        // A score below the first threshold grants nothing but is still reported, with reward id
        // 0.
        if (_currentRewardIndex == -1)
        {
            AnalyticsManager.minigame_finish(0, Global.miniGameScore);
            return;
        }

        var index = MinigameManager.GetCurrentRewardIndex();
        // A rung with no spawn position of its own sends the reward from the panel's position.
        var from = coinsSpawnPositions.ElementAtOrDefault(index)?.Position ?? Owner.Position;
        manager.GrantReward(from);
        AnalyticsManager.minigame_finish(_currentSetRewards[_currentRewardIndex].reward_id, Global.miniGameScore);
    }

    public void SetRaceCounter()
    {
        // With 3 races and 1 slot used, 2 are free and the timer shows; with none used, the timer
        // is hidden.
        var free = MinigameConfig.numberOfRaces - MinigameManager.RaceCounter;
        raceCounter.Text = LocalizationManager.GetText("minigame_race_amount", free, MinigameConfig.numberOfRaces);
        nextSlotTimer.Owner.SetActive(MinigameManager.RaceCounter > 0);
        SetGrayButton(free <= 0);
    }

    public void RefreshAdPlayBtn() => playAdStartGameBtn.Interactable = MinigameManager.RaceCounter < MinigameConfig.numberOfRaces;

    public void SetCurrentRewardIndicator()
    {
        // The set can have more thresholds than the panel has rungs, so the index is checked at
        // both ends.
        if (_currentRewardIndex == -1 || _currentRewardIndex >= rewardsViews.Length)
        {
            currentRewardInd.Owner.SetActive(false);
            return;
        }

        var view = rewardsViews[_currentRewardIndex];
        currentRewardInd.Owner.SetParent(view.Owner);
        currentRewardInd.Owner.LocalPosition = new Vector3(0, 0, -2);
        // Made transparent before it is activated, so the marker does not flash at full strength
        // before the fade.
        currentRewardInd.Alpha = 0;
        currentRewardInd.Owner.SetActive(true);
        view.SetRewardViewAsCurrentReward();
        StartRoutine(FadeInMarker);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        // Showing this same object again then counts as coming from the menu and pays nothing.
        _isFromMenu = true;
        progressBar.AnimationFinished -= SetCurrentRewardIndicator;
        HidePopup();
    }

    /// <summary>
    /// Raises the alpha by 0.1 every 0.1 seconds, about a second in all; the cap at 1 ends the
    /// loop.
    /// </summary>
    private IEnumerator FadeInMarker()
    {
        yield return Wait.Seconds(0.1f);
        while (currentRewardInd.Alpha < 1)
        {
            currentRewardInd.Alpha = Math.Min(currentRewardInd.Alpha + 0.1f, 1);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void HideNoAdTooltip() => noAdTooltip.SetActive(false);
}
