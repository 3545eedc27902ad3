namespace Ziriv.Game.Tables;

/// <summary>What riding on one wheel does and pays in a play mode.</summary>
[Spreadsheets("one_wheel_mechanic_tsv", 3, SpreadsheetsDataType.list, "62689994", "motorcycles")]
public sealed class one_wheel_mechanic_tsv
{
    public int race_mode;
    public int one_wheel_cash_distance;
    public int one_wheel_cash_near_miss;
    public int one_wheel_cash_fast;
    public int cash_wrong_way;
    public float one_wheel_speeding_score;
    public float one_wheel_wrong_way_score;
    public float one_wheel_near_miss_score;
    public int one_wheel_minimal_speed;
    public int one_wheel_duration;
    public float one_wheel_braking_modif;
    public float one_wheel_turn_angle;
    public int one_wheel_cooldown;
}
