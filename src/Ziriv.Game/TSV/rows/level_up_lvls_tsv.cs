namespace Ziriv.Game.Tables;

/// <summary>A player level: what it takes and what it gives.</summary>
[Spreadsheets("level_up_lvls_tsv", 3, SpreadsheetsDataType.list, "1477453577", "level_up")]
public sealed class level_up_lvls_tsv
{
    public int id_level;
    public int exp_needed;
    public int id_reward;
    public List<int> id_reward_premium = [];
}
