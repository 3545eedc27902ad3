using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Progression;

/// <summary>
/// The calendar: a reward for each day of coming back, larger with each full cycle, and back to the start after a missed day.
/// The saved date moves only once a whole day has passed, so that a player who comes often is still paid daily.
/// </summary>
public sealed class DailyBonusController : MenuWindow
{
    public static DailyBonusController? instance;

    public MenuController menuController = null!;
    public DailyBonusButton[] buttonsNormal = [];

    /// <summary>Shown while today's reward can be claimed.</summary>
    public SceneObject? claimButton;

    public int day;
    public int combo;
    public int loopCount;
    public bool isClaimedToday;
    public bool firstStart = true;

    private int _maxDays = -1;

    public int maxDays => _maxDays < 0 ? _maxDays = TSV.Instance.DailyDaysCount() : _maxDays;

    /// <summary>The reward of cell <paramref name="index"/> in cycle <paramref name="loop"/> of a grid: each cycle adds the row's multiplier.</summary>
    public static DailyBonusReward DailyBonusReward(int index, int loop, int gridID)
    {
        var row = TSV.Instance.DailyRewardEntry(index, gridID) ?? TSV.Instance.DailyRewardEntry(index, -1)!;
        var factor = row.loop_multiplier * loop + 1;
        return new DailyBonusReward
        {
            day = index + 1,
            soft = (int)MathF.Ceiling(factor * row.daily_soft),
            hard = (int)MathF.Ceiling(factor * row.daily_hard),
            box_id = row.daily_box,
            car_id = row.daily_motor_id,
        };
    }

    /// <summary>Opens only when there is something to claim, and answers whether it did.</summary>
    public bool ShowDaily()
    {
        Show();
        StartCheckingTime();
        if (isClaimedToday)
        {
            base.Dismiss();
        }

        return !isClaimedToday;
    }

    public void StartCheckingTime() => StartRoutine(CheckTime);

    /// <summary>Moves the calendar on by the days since the saved date, and draws the cells.</summary>
    public IEnumerator CheckTime()
    {
        (day, combo, loopCount) = (Preferences.GetInt(Keys.dailyRewardCount), Preferences.GetInt(Keys.dailyComboCount), Preferences.GetInt(Keys.dailyLoopCount));
        while (day >= maxDays)
        {
            (day, combo, loopCount) = (day - maxDays, 0, loopCount + 1);
        }

        combo = Maths.Clamp(combo, 0, maxDays - 1);
        var days = DateTime.TryParse(Preferences.GetString(Keys.dailyLastDate), out var last) ? (Clock.Now - last).Days : int.MaxValue;
        if (days < -1)
        {
            // The saved visit lies two days or more ahead: the clock was set back, or the save came from a clock that
            // ran ahead. The day already claimed stays claimed, and the next comes a day from now, not once the
            // clock has caught up, which may be years away.
            Preferences.SetString(Keys.dailyLastDate, Clock.Now.ToString("G"));
        }

        if (days >= 1)
        {
            (day, combo, loopCount) = days > 1 ? (0, 0, 0) : day + 1 < maxDays ? (day + 1, combo, loopCount) : (0, 0, loopCount + 1);
            Preferences.SetInt(Keys.dailyRewardCount, day);
            Preferences.SetInt(Keys.dailyComboCount, combo);
            Preferences.SetInt(Keys.dailyLoopCount, loopCount);
            Preferences.SetInt(Keys.dailyClaimed, 0);
            Preferences.SetString(Keys.dailyLastDate, Clock.Now.ToString("G"));
        }

        isClaimedToday = Global.IsSet(Keys.dailyClaimed);
        UpdateButtons();
        yield return null;
    }

    /// <summary>Draws every cell from the grid that the active subscriptions choose; cells past the cycle show the next one.</summary>
    public void UpdateButtons()
    {
        var grid = SubscriptionManager.GetSubStatus(false) || SubscriptionManager.GetSubStatus(true) ? SubscriptionManager.GetSubDailyGrid() : -1;
        var (index, loop) = (0, loopCount);
        foreach (var cell in buttonsNormal)
        {
            cell.Init(day, true, DailyBonusReward(index, loop, grid), isClaimed: loop == loopCount && index < combo);
            (index, loop) = index + 1 >= maxDays ? (0, loop + 1) : (index + 1, loop);
        }

        claimButton?.SetActive(!isClaimedToday);
    }

    /// <summary>Pays the cell of the claim count from the grid that pays, and closes; a second claim on one day only closes.</summary>
    public void ClaimReward()
    {
        if (IsClosing)
        {
            return;
        }

        if (isClaimedToday)
        {
            Close();
            return;
        }

        claimButton?.SetActive(false);
        Preferences.SetInt(Keys.dailyComboCount, combo + 1);
        Preferences.SetInt(Keys.dailyClaimed, 1);
        var reward = DailyBonusReward(combo, loopCount, SubscriptionManager.GetSubDailyGridActive());
        var from = buttonsNormal.ElementAtOrDefault(combo)?.Owner.Position;
        (reward.ToPrize() with { Case = 0 }).Grant(SourceOfFunds.game, from, paysForOwnedBike: false);
        if (reward.box_id > 0)
        {
            if (Global.TutorialProgress > 2 && PlayerLevelWindow.CaseWindow is { } cases)
            {
                cases.StackShowCaseWindows(reward.box_id);
            }
            else
            {
                CaseManager.Give(reward.box_id);
            }
        }

        (firstStart, isClaimedToday) = (false, true);
        AnalyticsManager.reward_d(combo);

        // The calendar stands while the day's coins set out from its tile, and then gives back what it covered.
        CloseAfterCoins(Close);
    }

    public override void Dismiss() => ClaimReward();

    /// <summary>The menu gives back what the calendar covered.</summary>
    private void Close()
    {
        if (menuController.paneDailyClean == Owner && Owner.ActiveSelf)
        {
            menuController.CloseDaily();
        }
        else
        {
            base.Dismiss();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        SubscriptionManager.SubscriptionActivated += UpdateButtons;
        SubscriptionManager.SubscriptionDeactivated += UpdateButtons;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SubscriptionManager.SubscriptionActivated -= UpdateButtons;
        SubscriptionManager.SubscriptionDeactivated -= UpdateButtons;
    }

    /// <summary>Notices a subscription whose period ends while the calendar is open.</summary>
    protected override void OnUpdate() => SubscriptionManager.CheckPeriods();
}
