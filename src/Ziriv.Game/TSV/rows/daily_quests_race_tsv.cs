/*
 * Defines one daily race in full: missions, rival, setting, clock and traffic. Its race_id also
 * appears in the days of daily_quests_tsv and in level_up_events_daily_tsv.
 */
namespace Ziriv.Game.Tables;

/// <summary>A daily race.</summary>
[Spreadsheets("daily_quests_race_tsv", 3, SpreadsheetsDataType.list, "1854449221", "daily")]
public sealed class daily_quests_race_tsv
{
    public int race_id;
    public int overtake_mission;
    public int one_wheel_mission;
    public int wrong_way_mission;
    public int id_ai;
    public int stage_mode;
    public int stage_map_id;
    public int weather_stage;
    public int time_of_day;
    public int finish_distance;
    public float stage_starting_time;
    public int stage_additional_time;
    public bool video_continue_condition;
    public int premium_continuation_cost;
    public int stage_timepoint;
    /// <summary>
    /// Goes with timepoint_time by position, so keep both lists the same length.
    /// </summary>
    public List<float> timepoint_distance = [];
    public List<float> timepoint_time = [];
    /// <summary>
    /// From here to z_max the names and types are those of difficulty_tsv, held for this race
    /// alone.
    /// </summary>
    public int x1;
    public int y;
    public int x2;
    public int x3;
    public float z1;
    public float z2;
    public float z3;
    public float z_max;
    public List<int> car_spawn_modif = [];
}
