/*
 * Captures both amounts at construction, so the tables must be loaded before one is created.
 */
namespace Ziriv.Game.Tables;

/// <summary>What one daily race pays.</summary>
public sealed class DailyReward(int dailyRewardId)
{
    public int soft { get; } = DailyQuestesRewardData.GetSoftReward(dailyRewardId);

    public int hard { get; } = DailyQuestesRewardData.GetHardReward(dailyRewardId);
}
