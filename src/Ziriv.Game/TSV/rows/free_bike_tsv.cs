namespace Ziriv.Game.Tables;

/// <summary>A bike given for passing a stage.</summary>
[Spreadsheets("free_bike_tsv", 3, SpreadsheetsDataType.list, "142406369", "free")]
public sealed class free_bike_tsv
{
    public int stage_motor_id;
    public int car_id;
}
