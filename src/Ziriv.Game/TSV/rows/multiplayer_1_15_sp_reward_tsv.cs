/*
 * Describes the milestones of a track as rewards and amounts; duel levels choose a track by
 * reward_setup_id.
 */
namespace Ziriv.Game.Tables;

/// <summary>The milestone track of a duel level.</summary>
[Spreadsheets("multiplayer_1.15_sp_reward_tsv", 3, SpreadsheetsDataType.list, "1328404236", "multiplayer")]
public sealed class multiplayer_1_15_sp_reward_tsv
{
    public int reward_setup_id;
    public List<int> rewards_multi = [];
    /// <summary>
    /// Goes with rewards_multi by position.
    /// </summary>
    public List<int> amount_rewards_multi = [];
    public int reset_time;
}
