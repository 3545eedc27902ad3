/*
 * Sets the spawn chance, periods and distances of traffic, one record for each data line. As
 * car_id and race_mode are single values, a vehicle that appears in several modes needs a record
 * for each of them.
 */
namespace Ziriv.Game.Tables;

/// <summary>How often one traffic vehicle appears in one play mode.</summary>
[Spreadsheets("traffic_tsv", 3, SpreadsheetsDataType.list, "1797440783", "stage")]
public sealed class traffic_tsv
{
    public int car_id;
    public int truck;
    public int race_mode;
    public float spawn_chance;
    public float spawn_period;
    public float spawn_period2;
    public float spawn_period3;
    public int truck_not_spawn;
    public int spawn_period_mod_speed;
    public int spawn_period_mod_speed2;
    public float car_spawn_distance;
    public float car_spawn_distance2;
    public int car_spawn_mod_speed;
    public float player_speed_spawn;
    public int car_spawn_mod_num;
    public float car_spawn_chance_mod;
}
