/*
 * Reads the tables of player levels: the experience each level needs, the rewards it grants and
 * the experience earned by each kind of event. Player levels count from 1 and go through Level,
 * whereas the entry methods take a row position from 0. A level gives a reward id, which is then
 * used as the row position in the normal or premium reward table. List columns are handed out as
 * fresh arrays, so callers cannot alter the tables through them.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>
    /// Takes the row position, so the row for player level 5 is entry 4; a position outside the
    /// table throws instead of repeating the last row.
    /// </summary>
    public level_up_lvls_tsv LevelUpLvlsDataEntry(int levelId) => file.level_up_lvls_tsv[levelId];

    /// <summary>
    /// Level 1 reads the first row. With 50 rows, level 51 and beyond need as much as level 50;
    /// level 0 also lands on the last row, since position -1 finds nothing.
    /// </summary>
    public int LevelUpExpNeeded(int level) => Level(level).exp_needed;

    /// <summary>
    /// The result is a row position for the normal reward getters; HasRewardNormalEntryForId tells
    /// whether it lies below the table's end.
    /// </summary>
    public int LevelUpNormalRewardId(int level) => Level(level).id_reward;

    /// <summary>
    /// One level can name several premium rewards, and each id is a row position in the premium
    /// table, not in the normal one.
    /// </summary>
    public int[] LevelUpPremiumRewardId(int level) => [.. Level(level).id_reward_premium];

    /// <summary>
    /// Only the upper end is tested, so the id must not be negative: with 10 rows, 9 passes and 10
    /// does not.
    /// </summary>
    public bool HasRewardNormalEntryForId(int id) => id < file.level_up_reward_normal_tsv.Count;

    public bool HasRewardPremiumEntryForId(int id) => id < file.level_up_reward_premium_tsv.Count;

    /// <summary>
    /// The id must lie within the table, or the lookup throws; the getters below for the normal
    /// reward share this condition.
    /// </summary>
    public level_up_reward_normal_tsv LevelUpRewardNormalDataEntry(int id) => file.level_up_reward_normal_tsv[id];

    public int SoftAmmountNormal(int id) => LevelUpRewardNormalDataEntry(id).soft_amount;

    public int HardAmmountNormal(int id) => LevelUpRewardNormalDataEntry(id).hard_amount;

    public int CarIdNormal(int id) => LevelUpRewardNormalDataEntry(id).car_id;

    public string GrafIdNormal(int id) => LevelUpRewardNormalDataEntry(id).id_graf;

    /// <summary>
    /// Separate from the normal table, so the same id can stand for different rewards in the two.
    /// </summary>
    public level_up_reward_premium_tsv LevelUpRewardPremiumDataEntry(int id) => file.level_up_reward_premium_tsv[id];

    public float ChanceReward(int id) => LevelUpRewardPremiumDataEntry(id).chance_reward;

    public int SoftAmmountPremium(int id) => LevelUpRewardPremiumDataEntry(id).soft_amount;

    public int HardAmmountPremium(int id) => LevelUpRewardPremiumDataEntry(id).hard_amount;

    public int CarIdPremium(int id) => LevelUpRewardPremiumDataEntry(id).car_id;

    public string GrafIdPremium(int id) => LevelUpRewardPremiumDataEntry(id).id_graf;

    public level_up_stages_tsv LevelUpStagesDataEntry(int id) => file.level_up_stages_tsv[id];

    /// <summary>
    /// Belongs to the same row as LevelUpStagesNewLevel, so both must be asked with the same id to
    /// pair a range with its level.
    /// </summary>
    public int[] LevelUpStagesStageRanges(int id) => [.. LevelUpStagesDataEntry(id).stage_range];

    public int LevelUpStagesNewLevel(int id) => LevelUpStagesDataEntry(id).new_lvl;

    public level_up_events_cash LevelUpEventsCashDataEntry(int id) => file.level_up_events_cash[id];

    public float ExpModifierForCashMode(int id) => LevelUpEventsCashDataEntry(id).exp_cash_mode;

    public level_up_events_daily_tsv LevelUpEventsDailyDataEntry(int id) => file.level_up_events_daily_tsv[id];

    public int ExpForWinDaily(int id) => LevelUpEventsDailyDataEntry(id).exp_win_daily;

    public int ExpForLoseDaily(int id) => LevelUpEventsDailyDataEntry(id).exp_lose_daily;

    /// <summary>
    /// The id is a row position, not a bike's car_id; CarIdEventsMoto tells which bike the row is
    /// for, so a caller who starts from a bike has to search through it.
    /// </summary>
    public level_up_events_moto_tsv LevelUpEventsMotoDataEntry(int id) => file.level_up_events_moto_tsv[id];

    public int CarIdEventsMoto(int id) => LevelUpEventsMotoDataEntry(id).car_id;

    public int ExpForBuyEventsMoto(int id) => LevelUpEventsMotoDataEntry(id).exp_buy;

    public int ExpForColorEventsMoto(int id) => LevelUpEventsMotoDataEntry(id).exp_color;

    public int ExpForDecalEventsMoto(int id) => LevelUpEventsMotoDataEntry(id).exp_decal;

    /// <summary>
    /// Holds one amount per entry rather than a single value, so the caller picks the step; the
    /// array is a new copy at each call and is best fetched once for a loop.
    /// </summary>
    public int[] ExpForSpeedUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_speed];

    public int[] ExpForAccelerationUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_acc];

    public int[] ExpForBrakingUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_braking];

    public int[] ExpForSteeringUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_steering];

    public int[] ExpForNitroUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_nitro];

    public int[] ExpForExtraTimeUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_time];

    public int[] ExpForExtraLifeUpgrade(int id) => [.. LevelUpEventsMotoDataEntry(id).exp_up_life];

    public level_up_events_multi_tsv LevelUpEventsMultiData(int id) => file.level_up_events_multi_tsv[id];

    public int GetExpMultiWin(int id) => LevelUpEventsMultiData(id).exp_multi_win;

    public int GetExpMultiLose(int id) => LevelUpEventsMultiData(id).exp_multi_lose;

    /// <summary>
    /// One row holds the experience for stars, for the mission and for losing, so the three getters
    /// below must be given the same id to describe one event.
    /// </summary>
    public level_up_events_story_tsv LevelUpEventsStoryDataEntry(int id) => file.level_up_events_story_tsv[id];

    public int[] ExpForStoryStars(int id) => [.. LevelUpEventsStoryDataEntry(id).exp_story_stars];

    public int ExpForStoryMission(int id) => LevelUpEventsStoryDataEntry(id).exp_story_quest;

    public int ExpForLosing(int id) => LevelUpEventsStoryDataEntry(id).exp_story_lose;

    public level_up_events_vip_tsv LevelUpEventsVipData(int id) => file.level_up_events_vip_tsv[id];

    public int GetExpVipWin(int id) => LevelUpEventsVipData(id).exp_vip_win;

    public int GetExpVipLose(int id) => LevelUpEventsVipData(id).exp_vip_lose;

    /// <summary>Levels beyond the table repeat its last row.</summary>
    private level_up_lvls_tsv Level(int level) => file.level_up_lvls_tsv.ElementAtOrDefault(level - 1) ?? file.level_up_lvls_tsv[^1];
}
