namespace Ziriv.Game.Tables;

/// <summary>The level given to a player who has stages but no saved level.</summary>
[Spreadsheets("level_up_stages_tsv", 3, SpreadsheetsDataType.list, "844730875", "level_up")]
public sealed class level_up_stages_tsv
{
    public int id_range;
    public List<int> stage_range = [];
    public int new_lvl;
}
