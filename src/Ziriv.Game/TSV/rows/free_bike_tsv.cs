namespace Ziriv.Game.Tables;

/// <summary>A bike given for passing a stage.</summary>
public sealed class free_bike_tsv
{
    public int stage_motor_id;
    public int car_id;
}
