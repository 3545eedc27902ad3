/*
 * Defines one race of the minigame, with its experience and lives, and carries the same eight
 * traffic fields as difficulty_tsv.
 */
namespace Ziriv.Game.Tables;

/// <summary>A race of the minigame.</summary>
[Spreadsheets("minigame_difficulty_tsv", 3, SpreadsheetsDataType.list, "1658460159", "minigame")]
public sealed class minigame_difficulty_tsv
{
    public int series_id;
    public List<int> car_id = [];
    public int stage_distance;
    public int id_curved;
    public int mode_id;
    /// <summary>
    /// Maps, weather and times of day are separate lists, and nothing here keeps their lengths
    /// equal.
    /// </summary>
    public List<int> stage_map_id = [];
    public List<int> weather_stage = [];
    public List<int> time_of_day = [];
    public int exp_minigame_win;
    public int exp_minigame_loose;
    public int max_life;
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
