using System.Globalization;

namespace Ziriv.Game.Progression;

/// <summary>
/// The daily race's state: a row of days, today's wins, the cool-down after a loss, and the race under way. Each
/// calendar day allows as many wins as the day's list of races; completing a day moves the row on by one.
/// </summary>
public static class DailyQuestsManager
{
    public const string dailyProgress = "dailyProgress";
    public const string WinDayInRowProgress = "WinDayInRowProgress";
    public const string DailyStartedKey = "dailyStarted";
    public const string CoolDownKey = "dateTimeCoolDownInString";
    public const string RowStartKey = "rowStartDateInString";
    public const string DailyMaxRewardKey = "DailyMaxReward";

    public static int winDayInRow;
    public static int winDailyAmount;
    public static DailyReward[] _dailyRewards = [];
    public static DailyMaxReward[] _allDailyMaxRewards = [];
    public static DailyQuestMissionInfo? currentDailyQuestMissionInfo;

    /// <summary>The date whose wins <see cref="winDailyAmount"/> holds.</summary>
    private static DateTime countedDay;

    public static bool dailyStarted
    {
        get => Preferences.GetInt(DailyStartedKey) == 1;
        set
        {
            Preferences.SetInt(DailyStartedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>How many races the day holds: one reward for each.</summary>
    public static int DailyRacesAmount => _dailyRewards.Length;

    private static int DaysInRow => DailyQuestsData.GetDaysInRow();

    private static string TodayKey => dailyProgress + Write(Clock.Today);

    public static void Init()
    {
        GetDayInRow();
        winDayInRow = GetWinDayInRow();
        countedDay = DateTime.MinValue;
        ReadToday();
        if (CoolDownEnd() is { } end && end <= Clock.Now)
        {
            SkipTimeByRewardedVideo();
        }

        _allDailyMaxRewards = [.. Enumerable.Range(0, TSV.Instance.file.daily_max_reward_tsv.Count).Select(i => new DailyMaxReward(i))];
        if (dailyStarted)
        {
            LoseDaily();
        }
    }

    /// <summary>
    /// Reads today's wins again when the date has changed since they were read, so that a game left running past
    /// midnight neither keeps yesterday's count nor saves it under today's date.
    /// </summary>
    public static void ReadToday()
    {
        if (countedDay != Clock.Today)
        {
            (countedDay, winDailyAmount) = (Clock.Today, GetWinDailyAmount());
            LoadDayRewards();
        }
    }

    /// <summary>The day in the row, starting the row again when its window of days is over.</summary>
    public static int GetDayInRow()
    {
        if (RowStart() is { } start)
        {
            var days = (int)(Clock.Now - start).TotalDays;
            if (days < DaysInRow && winDayInRow < DaysInRow)
            {
                return winDayInRow;
            }

            SetWinDayInRow(0);
        }

        Preferences.SetString(RowStartKey, Write(Clock.Today));
        return 0;
    }

    public static int GetWinDayInRow() => Preferences.GetInt(WinDayInRowProgress);

    public static void SetWinDayInRow(int value)
    {
        winDayInRow = value;
        Preferences.SetInt(WinDayInRowProgress, value);
    }

    public static int GetWinDailyAmount() => Preferences.GetInt(TodayKey);

    public static void SetWinDailyAmount(int value) => Preferences.SetInt(TodayKey, value);

    public static bool WaitForDaily() => winDailyAmount >= DailyRacesAmount || WaitForDailyWithAd();

    /// <summary>Whether a cool-down, which a video may end, is running; one that has run out is forgotten.</summary>
    public static bool WaitForDailyWithAd()
    {
        if (CoolDownEnd() is not { } end)
        {
            return false;
        }

        if (end > Clock.Now)
        {
            return true;
        }

        SkipTimeByRewardedVideo();
        return false;
    }

    /// <summary>When the next daily race may start: the end of the cool-down, now, or the next midnight once the day is complete.</summary>
    public static DateTime GetDateTimeToWait()
    {
        if (winDailyAmount >= DailyRacesAmount)
        {
            return Clock.Today.AddHours(24);
        }

        return WaitForDailyWithAd() ? CoolDownEnd()!.Value : Clock.Now;
    }

    public static void SkipTimeByRewardedVideo() => Preferences.SetString(CoolDownKey, "");

    public static DailyQuestMissionInfo GetNewDailyQuestMissionInfo()
    {
        dailyStarted = true;
        return currentDailyQuestMissionInfo = new DailyQuestMissionInfo(GetDayInRow());
    }

    /// <summary>The current race's targets for the race's counter: one wheel, wrong way, near misses, and beating the rival.</summary>
    public static MissionBase[] GetMissionBases()
    {
        if (currentDailyQuestMissionInfo?.dailyQuestRaceInfo is not { } race)
        {
            return [];
        }

        return
        [
            .. race.one_wheel_mission > 0 ? [new MissionBase(MissionType.ONE_WHEEL, race.one_wheel_mission)] : Array.Empty<MissionBase>(),
            .. race.wrong_way_mission > 0 ? [new MissionBase(MissionType.WRONG_WAY, race.wrong_way_mission)] : Array.Empty<MissionBase>(),
            .. race.overtake_mission > 0 ? [new MissionBase(MissionType.OVERTAKE, race.overtake_mission)] : Array.Empty<MissionBase>(),
            .. race.id_ai > 0 ? [new MissionBase(MissionType.AI, 1)] : Array.Empty<MissionBase>(),
        ];
    }

    public static void WinDaily()
    {
        ReadToday();
        if (winDailyAmount >= DailyRacesAmount)
        {
            return;
        }

        dailyStarted = false;
        SetWinDailyAmount(++winDailyAmount);
        if (winDailyAmount >= DailyRacesAmount)
        {
            var next = winDayInRow + 1;
            var days = RowStart() is { } start ? (int)(Clock.Now - start).TotalDays : 0;
            SetWinDayInRow(days + 1 < DaysInRow && next < DaysInRow ? next : 0);
        }
    }

    public static void LoseDaily()
    {
        dailyStarted = false;
        Preferences.SetString(CoolDownKey, Write(Clock.Now.AddMinutes(DailyQuestsData.GetDailyCooldown(Math.Min(winDayInRow, DaysInRow - 1)))));
    }

    public static DailyMaxReward GetDailyMaxReward() => _allDailyMaxRewards[winDayInRow];

    public static DailyReward[] GetDailyRewards() => _dailyRewards;

    public static DailyMaxReward[] GetMaxDeilyRewards() => _allDailyMaxRewards;

    public static DailyQuestMissionInfo? GetDailyQuestMissionInfo() => currentDailyQuestMissionInfo;

    public static int GetWinDailyAmountDebug() => winDailyAmount;

    public static void AddwinDailyAmount() => winDailyAmount = (winDailyAmount + 1) % Math.Max(DailyRacesAmount, 1);

    /// <summary>Builds the current race from a given race and bike, leaving the saved state alone.</summary>
    public static DailyQuestMissionInfo GetNewDailyQuestMissionInfoTests(int raceId, string carId) =>
        currentDailyQuestMissionInfo = new DailyQuestMissionInfo(raceId, carId);

    public static new string ToString() => $" winDayInRow={winDayInRow}";

    /// <summary>Saved dates are local times in the invariant culture's general format.</summary>
    public static string Write(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    private static void LoadDayRewards() =>
        _dailyRewards = [.. DailyQuestsData.GetRewardDailyId(Math.Min(winDayInRow, DaysInRow - 1)).Select(id => new DailyReward(id))];

    private static DateTime? CoolDownEnd() => Read(CoolDownKey);

    private static DateTime? RowStart() => Read(RowStartKey);

    private static DateTime? Read(string key) => Preferences.GetString(key) is { Length: > 0 } text && KelvoUtils.DateTimeUtils.SafeParse(text) is var date && date != DateTime.MinValue ? date : null;
}
