/*
 * Covers what comes round again: advertisement pacing and rewards, daily races and rewards, and
 * the minigame. Ad and minigame reward ids count from 1 and are shifted to row positions, while
 * days are passed from 0 and shifted up to match the sheet. DailyRewardEntry remembers its last
 * hit in two fields, and the daily reward getters all go through it.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public int EntrySessionCounter => file.ads_management_tsv.entry_session_counter;

    public int IngameSessionCounter => file.ads_management_tsv.ingame_session_counter;

    public int IngameRotationStart => file.ads_management_tsv.ingame_rotation_start;

    public int IngameRotationCounter => file.ads_management_tsv.ingame_rotation_counter;

    public int IngameMoveForward => file.ads_management_tsv.ingame_move_forward;

    public int NoAdsCounter => file.ads_management_tsv.no_ads_counter;

    /// <summary>
    /// The first reward has id 1 and sits in row 0, so an id of 0 throws.
    /// </summary>
    public ad_rewards_tsv AdRewardData(int id) => file.ad_rewards_tsv[id - 1];

    public int GetSetForAdReward(int rewardId) => AdRewardData(rewardId).set_id;

    public int GetRewardAmount(int rewardId) => AdRewardData(rewardId).reward_amount;

    public int GetCaseId(int rewardId) => AdRewardData(rewardId).case_id;

    public string GetAlternativeAdReward(int rewardId) => AdRewardData(rewardId).alt_reward_type;

    public int GetAlternativeAdRewardAmount(int rewardId) => AdRewardData(rewardId).alt_reward_amount;

    /// <summary>
    /// The test against the row count comes first because the last reward has no successor to
    /// compare with. Rows must be sorted by set: with sets 1, 1, 2, reward 1 is not the last of its
    /// set, while rewards 2 and 3 are.
    /// </summary>
    public bool IsAdRewardLastInSet(int rewardId) => rewardId == file.ad_rewards_tsv.Count || GetSetForAdReward(rewardId) < GetSetForAdReward(rewardId + 1);

    public ad_rewards_tsv[] GetAdRewardsWithSet(int set) => [.. file.ad_rewards_tsv.Where(row => row.set_id == set)];

    /// <summary>
    /// A set of 0 or below counts as last without a look at the table. Otherwise the final row's
    /// set decides, which again relies on the sorted order.
    /// </summary>
    public bool IsAdRewardLastSet(int set) => set <= 0 || set == file.ad_rewards_tsv[^1].set_id;

    public daily_quests_race_tsv? Get_daily_quests_race_tsv(int raceID) => file.daily_quests_race_tsv.Find(row => row.race_id == raceID);

    /// <param name="day">Counted from 0.</param>
    private int _currentDay = -1;
    /// <summary>
    /// The row last found, or null before the first search and after a miss. It is valid only
    /// together with _currentDay, so the two must change together.
    /// </summary>
    private daily_rewards_tsv? _currentDailyReward;

    /// <summary>The calendar asks for one day many times a frame, so the last row found is kept; a miss keeps nothing.</summary>
    public daily_rewards_tsv? DailyRewardEntry(int day, int id)
    {
        // The day is compared with the field and the id with the row itself, because the row
        // stores its day counted from 1.
        if (_currentDailyReward is { } cached && day == _currentDay && id == cached.id_daily)
        {
            return cached;
        }

        _currentDay = day;
        // Day 0 is looked up as days_row 1. A miss stores null, which makes the next call search
        // again even for the same day.
        return _currentDailyReward = file.daily_rewards_tsv.Find(row => row.id_daily == id && row.days_row == day + 1);
    }

    public int DailyRewardSoft(int day, int id) => Required(DailyRewardEntry(day, id), day).daily_soft;

    public int DailyRewardHard(int day, int id) => Required(DailyRewardEntry(day, id), day).daily_hard;

    public int DailyRewardBoxID(int day, int id) => Required(DailyRewardEntry(day, id), day).daily_box;

    public int DailyRewardCarID(int day, int id) => Required(DailyRewardEntry(day, id), day).daily_motor_id;

    public float LoopMultiplier(int day, int id) => Required(DailyRewardEntry(day, id), day).loop_multiplier;

    /// <summary>
    /// The highest day number in the sheet, not the number of rows, since several calendars can
    /// share the table; days passed to DailyRewardEntry therefore end at one less.
    /// </summary>
    public int DailyDaysCount() => file.daily_rewards_tsv.Max(row => row.days_row);

    public minigame_difficulty_tsv MinigameRaceData() => file.minigame_difficulty_tsv[0];

    /// <summary>
    /// The race is a position among the rows of its series, counted from 0. If series 2 fills rows
    /// 5 to 9, race 1 is row 6.
    /// </summary>
    public minigame_difficulty_tsv MinigameDifficultyData(int series, int race) => file.minigame_difficulty_tsv.FindAll(row => row.series_id == series)[race];

    /// <summary>
    /// Takes the series of the last row, which is the highest only while the sheet is sorted by
    /// series.
    /// </summary>
    public int GetMinigameMaxSets() => file.minigame_difficulty_tsv[^1].series_id;

    public minigame_rewards_tsv MinigameRewardsData(int id) => file.minigame_rewards_tsv[id - 1];

    public minigame_rewards_tsv[] MinigameRewardsForSet(int setId) => [.. file.minigame_rewards_tsv.Where(row => row.set_id == setId)];
}
