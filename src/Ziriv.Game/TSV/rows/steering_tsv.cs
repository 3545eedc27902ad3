namespace Ziriv.Game.Tables;

/// <summary>A bike's gears, brakes and turning under one steering scheme.</summary>
[Spreadsheets("steering_tsv", 3, SpreadsheetsDataType.list, "577733045", "motorcycles")]
public sealed class steering_tsv
{
    public int car_id;
    public int steering_type;
    public float turn_speed;
    public List<int> velocity = [];
    public List<float> time_to_max = [];
    public List<int> min_rpm = [];
    public List<int> max_rpm = [];
    public List<int> brake_vel = [];
    public int time_to_brake;
}
