/*
 * Rewards a finished streak with soft and hard amounts and a bike; daily_quests_tsv points to it
 * through id_max_reward.
 */
namespace Ziriv.Game.Tables;

/// <summary>The reward of a full daily-race streak.</summary>
[Spreadsheets("daily_max_reward_tsv", 3, SpreadsheetsDataType.list, "95992343", "daily")]
public sealed class daily_max_reward_tsv
{
    public int id_max_reward;
    public int max_streak_soft;
    public int max_streak_hard;
    public int car_id;
    public int soft_amount_bike;
    public int hard_amount_bike;
}
