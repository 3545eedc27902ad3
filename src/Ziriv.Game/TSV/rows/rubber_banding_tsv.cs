namespace Ziriv.Game.Tables;

/// <summary>How far a stage's finish moves for certain bikes.</summary>
[Spreadsheets("rubber_banding_tsv", 3, SpreadsheetsDataType.list, "42466838", "other")]
public sealed class rubber_banding_tsv
{
    public int stage_id;
    public List<int> bike_id = [];
    public List<int> finish_move = [];
    public List<int> bike_id_hardcore = [];
    public List<int> finish_move_hardcore = [];
}
