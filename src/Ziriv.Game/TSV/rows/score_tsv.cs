/*
 * Keeps one record of score coefficients for each data line, told apart by race_mode. The
 * coefficients are integers, so a fractional value in the sheet has no place here.
 */
namespace Ziriv.Game.Tables;

/// <summary>The score coefficients of a play mode.</summary>
[Spreadsheets("score_tsv", 3, SpreadsheetsDataType.list, "841875507", "stage")]
public sealed class score_tsv
{
    public int race_mode;
    public int speed_score_x;
    public int speed_score_y;
    public int speed_score_z;
    public int speeding_x;
    public int speeding_e;
    public int wrong_way_r;
    public int wrong_way_t;
    public int near_miss_y;
    public int near_miss_u;
    public int near_miss_j;
    public int over_take_o;
    public int over_take_p;
    public int over_take_a;
    public int reset_t;
}
