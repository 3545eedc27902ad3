/*
 * Combines soft, hard and bike rewards under the id_reward that a row of level_up_lvls_tsv names.
 */
namespace Ziriv.Game.Tables;

/// <summary>The sure reward of a level.</summary>
[Spreadsheets("level_up_reward_normal_tsv", 3, SpreadsheetsDataType.list, "672446976", "level_up")]
public sealed class level_up_reward_normal_tsv
{
    public int id_reward;
    public int soft_amount;
    public int hard_amount;
    public int car_id;
    public string id_graf = "";
}
