namespace Ziriv.Game.Tables;

/// <summary>A bonus objective that a stage can have.</summary>
[Spreadsheets("stage_bonus_objectives_tsv", 3, SpreadsheetsDataType.list, "1101290380", "stage")]
public sealed class stage_bonus_objectives_tsv
{
    public int bonus_obj_id;
    public int bonus_obj_type;
    public int obj_amount;
    public int bonus_obj_reward;
}
