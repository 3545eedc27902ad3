/*
 * Rows of one calendar share id_daily; remote changes overwrite a matching day or add a row.
 */
namespace Ziriv.Game.Tables;

/// <summary>A day of a bonus calendar.</summary>
[Spreadsheets("daily_rewards_tsv", 3, SpreadsheetsDataType.list, "1861714494", "daily")]
public sealed class daily_rewards_tsv
{
    public int id_daily;
    /// <summary>
    /// Counted from 1, since RemoteConfig subtracts 1 for its lookup.
    /// </summary>
    public int days_row;
    public int daily_soft;
    public int daily_hard;
    public int daily_box;
    public int daily_motor_id;
    public float loop_multiplier;
}
