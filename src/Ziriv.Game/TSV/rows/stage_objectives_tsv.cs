/*
 * Defines stage objectives as plain data, one for each data line, with the counts and times that
 * an objective may need.
 */
namespace Ziriv.Game.Tables;

/// <summary>An objective that a stage can have.</summary>
[Spreadsheets("stage_objectives_tsv", 3, SpreadsheetsDataType.list, "249873940", "stage")]
public sealed class stage_objectives_tsv
{
    public int id_obj;
    public int type_obj;
    public int ai_count;
    public int near_miss_count;
    public bool traffic_enable;
    public int time_eliminaiton_start;
    public int time_elimination_next;
}
