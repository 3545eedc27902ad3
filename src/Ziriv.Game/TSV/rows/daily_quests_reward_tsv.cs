/*
 * Gives the soft and hard payout that daily_quests_tsv names in its reward_daily_id list.
 */
namespace Ziriv.Game.Tables;

/// <summary>What a daily race pays.</summary>
[Spreadsheets("daily_quests_reward_tsv", 3, SpreadsheetsDataType.list, "1086826065", "daily")]
public sealed class daily_quests_reward_tsv
{
    public int reward_daily_id;
    public int soft_reward;
    public int hard_reward;
}
