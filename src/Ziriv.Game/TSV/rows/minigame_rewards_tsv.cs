/*
 * Ties a minimum score to a reward and an alternative one. The reward types are ints, where
 * ad_rewards_tsv has text.
 */
namespace Ziriv.Game.Tables;

/// <summary>A score reward of the minigame.</summary>
[Spreadsheets("minigame_rewards_tsv", 3, SpreadsheetsDataType.list, "855410167", "minigame")]
public sealed class minigame_rewards_tsv
{
    public int reward_id;
    public int set_id;
    public int minimum_score;
    public int reward_type;
    public int id_reward;
    public int reward_amount;
    public int alt_reward_type;
    public int alt_reward_amount;
}
