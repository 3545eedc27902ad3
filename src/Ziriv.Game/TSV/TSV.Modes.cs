/*
 * Exposes the settings of multiplayer races, their reward ladders and the VIP mode. Each getter
 * takes a row position from 0 and reads one column through Multiplaier115Data,
 * Multiplaier115RewardsData or VipModeDataData, so an id outside the table throws.
 * GetMultiplayerRewardID gives the reward setup named by a race.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public multiplayer_1_15_tsv Multiplaier115Data(int id) => file.multiplayer_1_15_tsv[id];

    public int GetMultiplayerVipID(int id) => Multiplaier115Data(id).vip_id;

    public int GetMultiplayerSoftWin(int id) => Multiplaier115Data(id).soft_win;

    public int GetMultiplayerSoftLose(int id) => Multiplaier115Data(id).soft_lose;

    public int GetMultiplayerStageDistance(int id) => Multiplaier115Data(id).stage_distance;

    public int GetMultiplayerStageEnviro(int id) => Multiplaier115Data(id).stage_enviro;

    public int GetMultiplayerWeather(int id) => Multiplaier115Data(id).weather_id;

    public int GetMultiplayerRewardID(int id) => Multiplaier115Data(id).reward_setup_id;

    /// <summary>
    /// The range is stored as a pair, lowest first, so the column must hold at least two values.
    /// </summary>
    public int GetMultiplayerOverallRangeMin(int id) => Multiplaier115Data(id).overall_range[0];

    public int GetMultiplayerOverallRangeMax(int id) => Multiplaier115Data(id).overall_range[1];

    public multiplayer_1_15_sp_reward_tsv Multiplaier115RewardsData(int id) => file.multiplayer_1_15_sp_reward_tsv[id];

    /// <summary>
    /// The lvl argument counts from 0 and must stay below GetRewardsMaxDayMultiplayer: seven
    /// rewards allow 0 to 6.
    /// </summary>
    public int GetRewardsMultiplayer(int id, int lvl) => Multiplaier115RewardsData(id).rewards_multi[lvl];

    public int GetRewardsMaxDayMultiplayer(int id) => Multiplaier115RewardsData(id).rewards_multi.Count;

    /// <summary>
    /// Hands out the table's own list rather than a copy, so a caller that changes it changes the
    /// rewards for later readers too.
    /// </summary>
    public List<int> GetRewardsTierMultiplayer(int id) => Multiplaier115RewardsData(id).rewards_multi;

    public int GetRewardsResetTimeMultiplayer(int id) => Multiplaier115RewardsData(id).reset_time;

    /// <summary>
    /// Type 0 stands for no reward and returns before the table is read. Other types count from 1,
    /// so type 1 reads entry 0 and type 3 reads entry 2.
    /// </summary>
    public int GetRewardsAmountMultiplayer(int id, int type) => type == 0 ? 0 : Multiplaier115RewardsData(id).amount_rewards_multi[type - 1];

    public vip_mode_tsv VipModeDataData(int lvl) => file.vip_mode_tsv[lvl];

    /// <summary>
    /// This is the number of rows, so the highest lvl that the other VIP getters accept is one
    /// less.
    /// </summary>
    public int GetMaxLvlVipMode() => file.vip_mode_tsv.Count;

    /// <summary>
    /// Type 0 is the distance and type 1 the starting time, as the two getters below show.
    /// </summary>
    public int GetLengthAndTime(int lvl, int type) => VipModeDataData(lvl).length_and_time[type];

    public int GetDistanceVipMode(int lvl) => VipModeDataData(lvl).length_and_time[0];

    public int GetStartTimeVipMode(int lvl) => VipModeDataData(lvl).length_and_time[1];

    public int GetAICountVipMode(int lvl) => VipModeDataData(lvl).ai_count;

    public int GetBaseSoftWinVipMode(int lvl) => VipModeDataData(lvl).base_soft_win;

    public int GetBaseSoftLoseVipMode(int lvl) => VipModeDataData(lvl).soft_lose;

    public float GetSoftMultiplierVipMode(int lvl) => VipModeDataData(lvl).soft_multiplier;

    public int GetIDCurvedVipMode(int lvl) => VipModeDataData(lvl).id_curved;

    public int[] GetAIIDVipMode(int lvl) => [.. VipModeDataData(lvl).id_ai_new];

    public int GetVipModeOverallRangeMin(int lvl) => VipModeDataData(lvl).overall_range_vip[0];

    public int GetVipModeOverallRangeMax(int lvl) => VipModeDataData(lvl).overall_range_vip[1];
}
