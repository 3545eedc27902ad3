/*
 * Holds one set of van tuning values instead of a row for each stage; the van values of single
 * stages come in FirebaseStageData.
 */
namespace Ziriv.Game.Tables;

/// <summary>How the cash van keeps its distance and pays.</summary>
[Spreadsheets("cash_van_tsv", 3, SpreadsheetsDataType.valueHorizontal, "456067163", "stage")]
public sealed class cash_van_tsv
{
    public float sides_meter_max_limit_van;
    public float time_max_soft_multiplier_van;
    public float meter_fx_start;
    public float meter_max_limit_van;
    public float speed_modif_slowly_van;
    public float speed_modif_faster_van;
    public float speed_modif_normal_van;
    public float speed_modif_end_van;
    /// <summary>
    /// The four meter values match the four speed factors by suffix, so add or rename them in
    /// pairs.
    /// </summary>
    public float meter_speed_modif_slowly_van;
    public float meter_speed_modif_faster_van;
    public float meter_speed_modif_normal_van;
    public float meter_speed_modif_end_van;
}
