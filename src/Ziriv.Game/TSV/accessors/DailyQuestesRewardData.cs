/*
 * Reads soft and hard rewards by row position from the loaded tables, so TSV.Instance must exist
 * first.
 */
namespace Ziriv.Game.Tables;

/// <summary>What the daily races pay.</summary>
public static class DailyQuestesRewardData
{
    public static int GetSoftReward(int rewardDailyId) => TSV.Instance.file.daily_quests_reward_tsv[rewardDailyId].soft_reward;

    public static int GetHardReward(int rewardDailyId) => TSV.Instance.file.daily_quests_reward_tsv[rewardDailyId].hard_reward;
}
