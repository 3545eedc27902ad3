/*
 * Holds one prize with its chance; level_up_lvls_tsv lists the ids of a level's prizes in
 * id_reward_premium.
 */
namespace Ziriv.Game.Tables;

/// <summary>A prize on the level-up strip.</summary>
[Spreadsheets("level_up_reward_premium_tsv", 3, SpreadsheetsDataType.list, "1823770241", "level_up")]
public sealed class level_up_reward_premium_tsv
{
    public int id_premium_reward;
    public float chance_reward;
    public int soft_amount;
    public int hard_amount;
    public int car_id;
    public string id_graf = "";
}
