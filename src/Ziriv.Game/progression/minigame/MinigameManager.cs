using Orbix.PersistentTimer;

namespace Ziriv.Game.Progression;

/// <summary>The minigame's state: the reward set, the race slots and their timer, the thresholds and what each one pays.</summary>
public sealed class MinigameManager : Behaviour
{
    public const string CurrentSetKey = "MinigameCurrentSet";
    public const string RaceCounterKey = "MinigameRaceCounter";
    public const string NextSlotTimerKey = "MinigameNextSlot";

    public static int adSlot = (int)AdSlot.MINIGAME;
    public static List<MinigameReward> currentRewardsSO = [];
    public static int[] rewardThresholds = [];

    /// <summary>From the scene: the slot timer, saved under its own key.</summary>
    public ServerTimerAsset nextSlotTimer = null!;

    /// <summary>From the scene: one reward of each kind.</summary>
    public MinigameReward[] allPossibleRewardsSO = [];

    private static int _currentSet = 1;
    private static int _raceCounter;
    private static int _currentRace;
    private static readonly Queue<int> waitingCases = new();

    private minigame_rewards_tsv[] _currentRewards = [];

    public static int CurrentSet => _currentSet;

    public static int RaceCounter => _raceCounter;

    public static int CurrentRace => _currentRace;

    /// <summary>The race that a minigame race is run on.</summary>
    public static minigame_difficulty_tsv GetCurrentMinigameData() => TSV.Instance.MinigameRaceData();

    /// <summary>Takes a race slot.</summary>
    public static void IncreaseRaces()
    {
        _currentRace = _raceCounter;
        SaveRaceCounter(_raceCounter + 1);
    }

    /// <summary>A case that could not open while another window showed, opened once both windows are closed.</summary>
    public static void QueueCase(int box) => waitingCases.Enqueue(box);

    /// <summary>The slot timer has run out: one slot comes back, and the timer runs again while others are in use.</summary>
    public void DecreaseRaces()
    {
        SaveRaceCounter(Math.Max(_raceCounter - 1, 0));
        if (_raceCounter > 0)
        {
            SetRaceSlotReadyNotif();
            nextSlotTimer.Restart();
        }
    }

    public void SetRaceSlotReadyNotif()
    {
        if (_raceCounter > 0)
        {
            CreateNextSlotReadyNotif();
        }
    }

    public void CreateNextSlotReadyNotif() => Notifications.CreateNotification(
        Clock.Now.AddHours(MinigameConfig.betweenRacesCooldown),
        LocalizationManager.GetText("minigame_new_slot_notif"),
        LocalizationManager.GetText("minigame_new_slot_notif_desc"),
        Notifications.MinigameSlotId);

    public void RestartTimer()
    {
        if (nextSlotTimer.Completed)
        {
            nextSlotTimer.Restart();
        }
    }

    public ServerTimerAsset GetTimer() => nextSlotTimer;

    public static int[] GetRewardsThresholds(IEnumerable<minigame_rewards_tsv> rows) => [.. rows.Select(row => row.minimum_score)];

    /// <summary>What each row of the set pays now: a bike already owned gives way to its alternative.</summary>
    public void SetCurrentRewardsSO()
    {
        currentRewardsSO = [];
        foreach (var row in _currentRewards)
        {
            if (Find(row.reward_type) is not { } reward)
            {
                continue;
            }

            reward.rewardsData = row;
            if (!reward.IsAlternativeRewardNeeded())
            {
                currentRewardsSO.Add(reward);
            }
            else if (Find(row.alt_reward_type) is { } alternative)
            {
                // Bound to the row as well, so that it knows what it grants even if no row of its own kind came first.
                (alternative.rewardsData, alternative.rewardsType, alternative.rewardsAmount) = (row, row.alt_reward_type, row.alt_reward_amount);
                currentRewardsSO.Add(alternative);
            }
        }
    }

    /// <summary>The last threshold the score reaches, or -1.</summary>
    public static int GetCurrentRewardIndex() => RewardIndexFor(Global.miniGameScore, rewardThresholds);

    public static int RewardIndexFor(int score, int[] thresholds) =>
        thresholds.Length == 0 || score < thresholds[0] ? -1 : Array.FindLastIndex(thresholds, threshold => threshold <= score);

    public void GrantReward(Vector3 position)
    {
        var index = GetCurrentRewardIndex();
        if (index >= 0 && index < currentRewardsSO.Count)
        {
            currentRewardsSO[index].GrantReward(position);
        }
    }

    protected override void OnCreate()
    {
        _currentSet = Preferences.GetInt(CurrentSetKey, 1);
        _raceCounter = _currentRace = Math.Max(Preferences.GetInt(RaceCounterKey), 0);
        _currentRewards = TSV.Instance.MinigameRewardsForSet(_currentSet);
        rewardThresholds = GetRewardsThresholds(_currentRewards);
        SetCurrentRewardsSO();
        nextSlotTimer.duration = new Duration { ticks = MinigameConfig.betweenRacesCooldown * TimeSpan.TicksPerHour };

        // A timer that was never saved starts out completed, which is right only while no slot is in use: a slot taken
        // with no countdown of its own (the timer's key lost or unreadable) waits a whole cooldown, and is not free at once.
        if (_raceCounter > 0 && !nextSlotTimer.HasSavedCountdown)
        {
            nextSlotTimer.Restart();
        }
    }

    protected override void OnStart() => MenuController.Instance.garageController.CarBought += SetCurrentRewardsSO;

    protected override void OnDestroy()
    {
        nextSlotTimer.Disable();
        if (MenuController.Instance?.garageController is { } garage)
        {
            garage.CarBought -= SetCurrentRewardsSO;
        }
    }

    protected override void OnUpdate()
    {
        if (waitingCases.Count > 0 && PlayerLevelWindow.CaseWindow is { } cases && !PlayerLevelWindow.AnyShown)
        {
            cases.TryShowCaseWindows(waitingCases.Dequeue());
        }
    }

    private static void SaveRaceCounter(int count)
    {
        _raceCounter = count;
        Preferences.SetInt(RaceCounterKey, count);
        Preferences.Save();
    }

    private MinigameReward? Find(int type) => Array.Find(allPossibleRewardsSO, reward => (int)reward.rewardType == type);
}
