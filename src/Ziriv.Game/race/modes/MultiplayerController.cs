/*
 * Sets up a one-on-one race and settles it. Prepare picks the duel's table row, works out a rating
 * window around the player and returns one rival; the distance, win money and settlement then read
 * that same row. Settlement pays the current milestone, then moves the stored level on. Level and
 * window start are kept in Preferences under the row's id, so each row has its own track that
 * outlasts the race.
 */
using System.Globalization;

namespace Ziriv.Game.Race;

/// <summary>The duel, against one rival matched to the player's bike, and its track of milestone rewards.</summary>
public sealed class MultiplayerController : ModesGameBase<MultiplayerController>
{
    private const string prefsRewardLevel = "_MultiplayerRewardLevel_";
    private const string prefsRewardTime = "_MultiplayerRewardTime_";
    private const string prefsDataTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public Template<LineMultiplayer> line = null!;

    /// <summary>
    /// Set by Prepare from the stage; until then it is 0, so the distance and rewards would be read
    /// from row 0.
    /// </summary>
    private int multiplayerID;

    public override float Distance => TSV.Instance.GetMultiplayerStageDistance(multiplayerID);

    public int soft_win => TSV.Instance.GetMultiplayerSoftWin(multiplayerID);

    /// <summary>The rating window that the rival was drawn from.</summary>
    public int overall_range_min { get; private set; }

    public int overall_range_max { get; private set; }

    public int GetRewordSoftWin() => soft_win;

    /// <summary>
    /// The stored level is clamped to the rows the table has: with 5 rewards, a stored 6 reads as
    /// 4.
    /// </summary>
    public static int GetMultiplayerLevelReward(int id) => Maths.Clamp(Preferences.GetInt(prefsRewardLevel + id), 0, TSV.Instance.GetRewardsMaxDayMultiplayer(id) - 1);

    public static void ResetMultiplayerLevelReward(int id) => Preferences.SetInt(prefsRewardLevel + id, 0);

    public static void SetTime(int id) => Preferences.SetString(prefsRewardTime + id, Clock.Now.ToString(prefsDataTimeFormat));

    /// <summary>When the track's window began. One that has run out, or whose end no date could hold, begins again now.</summary>
    public static DateTime GetTime(int id)
    {
        // Text that is missing or does not parse counts as a window that has run out.
        if (DateTime.TryParseExact(Preferences.GetString(prefsRewardTime + id), prefsDataTimeFormat, null, DateTimeStyles.None, out var start)
            && start.Year < DateTime.MaxValue.Year && Clock.Now - start <= TimeSpan.FromHours(TSV.Instance.GetRewardsResetTimeMultiplayer(id)))
        {
            return start;
        }

        // Only the time is rewritten here; the milestone level keeps its value.
        SetTime(id);
        return Clock.Now;
    }

    public override bool Complete() => Race.distanceTravelled >= Distance && PlayerWinRace();

    /// <summary>
    /// Asking for the amount settles the duel, and Complete decides the outcome, not the argument.
    /// </summary>
    public override int RewardSoft(bool won) => GetRewardSoft();

    public override int ExperienceShown(bool won) => PlayerLevelManager.GetExpForMultiplayerMode(StageController.s_currentStageID, won);

    public override void AddExperience(bool won) => PlayerLevelManager.Instance.AddExpForMultiplayerMode(StageController.s_currentStageID, won);

    /// <summary>Settles the duel, so it must be called once: a win pays the milestone and moves on to the next.</summary>
    public int GetRewardSoft()
    {
        if (!Complete())
        {
            AnalyticsManager.multi_lose(multiplayerID);
            return TSV.Instance.GetMultiplayerSoftLose(multiplayerID);
        }

        // The prize must come before the win is added, since it is looked up by the level that the
        // next call moves on.
        AddSpecialRawordMultiplayer(multiplayerID);
        AddWinMultiplayer(multiplayerID);
        AnalyticsManager.multi_win(multiplayerID);
        return GetRewordSoftWin();
    }

    protected override int[] Prepare(int stage)
    {
        multiplayerID = TSV.Instance.GetMultiplayerID(stage);
        // The table holds distances from the player's rating: at 50, with 5 and 10, the window is
        // 45 to 60.
        var (min, max) = (PlayerRating - TSV.Instance.GetMultiplayerOverallRangeMin(multiplayerID), PlayerRating + TSV.Instance.GetMultiplayerOverallRangeMax(multiplayerID));
        if (!Global.FinishMultiplayerTutorial)
        {
            AnalyticsManager.tut_mult_quest();
            min = max = RemoteConfig.configValues.tut_multi_fixed;
        }

        // Set as the first duel is prepared, whatever its result, so the fixed rating serves once
        // and later duels are matched.
        Global.FinishMultiplayerTutorial = true;
        RaceKind.RideLayout(Global.PlayModeType.one_line);
        Global.SessionMultiplayer++;
        (overall_range_min, overall_range_max) = (min, max);
        // A negative id becomes 0, so the list has one rival even then.
        return [Math.Max(TSV.Instance.GetCarIDOverall(min, max), 0)];
    }

    protected override void Mark(AICarControl bike, AIModesParameters rival)
    {
        var marker = line.Spawn();
        (marker.car, marker.icon.Sprite) = (bike.Owner, rival.avatar);
    }

    private static void AddSpecialRawordMultiplayer(int id)
    {
        var kind = TSV.Instance.GetRewardsMultiplayer(id, GetMultiplayerLevelReward(id));
        if (kind is 1 or 2)
        {
            Race.Settlement.SettlePrizeOnce(RaceSettlement.Milestone, TSV.Instance.GetRewardsAmountMultiplayer(id, kind), SourceOfFunds.game, kind == 1 ? CurrencyType.soft : CurrencyType.hard);
        }
        else if (kind == 3)
        {
            Race.Settlement.SettleCaseOnce(RaceSettlement.Milestone, TSV.Instance.GetRewardsAmountMultiplayer(id, kind));
        }

        if (kind > 0)
        {
            AnalyticsManager.multi_special_milestone_reward(TSV.Instance.GetMultiplayerRewardID(id));
        }
    }

    private static void AddWinMultiplayer(int id)
    {
        // After the last milestone the track wraps: with 7 rewards, level 6 gives 7 % 7 = 0, and
        // the window restarts now. Any other win keeps the running window's start.
        var next = (GetMultiplayerLevelReward(id) + 1) % TSV.Instance.GetRewardsMaxDayMultiplayer(id);
        Preferences.SetInt(prefsRewardLevel + id, next);
        Preferences.SetString(prefsRewardTime + id, (next == 0 ? Clock.Now : GetTime(id)).ToString(prefsDataTimeFormat));
    }
}
