/*
 * Describes one rival as a plain row: its bike, strength, looks and the limits of how it turns and
 * leans.
 */
namespace Ziriv.Game.Tables;

/// <summary>A rival. Its upgrade levels are in the order speed, brake, acceleration, nitro, steering.</summary>
[Spreadsheets("ai_fever_tsv", 3, SpreadsheetsDataType.list, "1091176675", "other")]
public sealed class ai_fever_tsv
{
    public int id_ai_fever;
    public int model_ai;
    public List<int> motor_model_ai = [];
    public int car_id;
    /// <summary>
    /// Read by position: with 3, 1, 2, 0, 4 the brake level is 1 and the steering level 4.
    /// </summary>
    public List<int> upgrades_lvl = [];
    public int overall_ai;
    public int start_column;
    public List<int> crash_meter_start = [];
    public List<int> crash_meter_stop = [];
    public List<int> name_id = [];
    public List<int> avatar_id = [];
    public int flag_id;
    public int turn_delay;
    public int max_safe_speed;
    /// <summary>
    /// Takes fractions, as the time to the back does, while the time to the front is a whole
    /// number.
    /// </summary>
    public float rotation_time_lr;
    public int rotation_time_front;
    public float rotation_time_back;
    public int max_rotation_lr;
    public int max_rotation_fb;
}
