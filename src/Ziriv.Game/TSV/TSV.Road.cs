/*
 * Serves the cash van's tuning and the per-id curved-world and map figures from the loaded tables.
 * The van has a single row, and some of its values give way to a remote one through UnlessUnset.
 * The other two tables hold many rows, which the entry methods pick by position and the small
 * accessors then read column by column. Nothing is cached here, so each call reads the current
 * table.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>
    /// A remote null or -1 means unset and yields the table's value; a remote 0 counts as set and
    /// replaces it.
    /// </summary>
    public float meter_max_limit_van => UnlessUnset(Remote.meter_max_limit_van, file.cash_van_tsv.meter_max_limit_van);

    public float sides_meter_max_limit_van => UnlessUnset(Remote.sides_meter_max_limit_van, file.cash_van_tsv.sides_meter_max_limit_van);

    public float time_max_soft_multiplier_van => UnlessUnset(Remote.time_max_soft_multiplier_van, file.cash_van_tsv.time_max_soft_multiplier_van);

    public float meter_fx_start => UnlessUnset(Remote.meter_fx_start, file.cash_van_tsv.meter_fx_start);

    /// <summary>
    /// The cell is a percentage, returned as a factor: 200 in the table gives 2.
    /// </summary>
    public float speed_modif_slowly_van => file.cash_van_tsv.speed_modif_slowly_van / 100;

    public float speed_modif_faster_van => file.cash_van_tsv.speed_modif_faster_van / 100;

    public float speed_modif_normal_van => file.cash_van_tsv.speed_modif_normal_van / 100;

    public float speed_modif_end_van => file.cash_van_tsv.speed_modif_end_van;

    public float meter_speed_modif_slowly_van => file.cash_van_tsv.meter_speed_modif_slowly_van;

    public float meter_speed_modif_faster_van => file.cash_van_tsv.meter_speed_modif_faster_van;

    public float meter_speed_modif_normal_van => file.cash_van_tsv.meter_speed_modif_normal_van;

    public float meter_speed_modif_end_van => file.cash_van_tsv.meter_speed_modif_end_van;

    public cash_van_tsv CashVanDataEntry() => file.cash_van_tsv;

    /// <summary>
    /// The id is the row's position counted from 0, so reordering the table changes what each id
    /// means, and an id outside it throws.
    /// </summary>
    public curved_world_tsv CurvedWorldDataEntry(int id) => file.curved_world_tsv[id];

    public float WorldLeftChance(int id) => CurvedWorldDataEntry(id).left_chance;

    public float WorldRightChance(int id) => CurvedWorldDataEntry(id).right_chance;

    public float WorldStraightChance(int id) => CurvedWorldDataEntry(id).straight_chance;

    public float WorldUpChance(int id) => CurvedWorldDataEntry(id).up_chance;

    public float WorldDownChance(int id) => CurvedWorldDataEntry(id).down_chance;

    public float WorldFlatChance(int id) => CurvedWorldDataEntry(id).flat_chance;

    public float WorldHigherFlatChance(int id) => CurvedWorldDataEntry(id).higher_flat_chance;

    public float WorldModuleChangeChance(int id) => CurvedWorldDataEntry(id).module_change_chance;

    public float BendMod(int id) => CurvedWorldDataEntry(id).bend_mod;

    /// <summary>
    /// The index picks an item of the row's list cell: with "2;5", index 0 gives 2 and index 1
    /// gives 5, while index 2 throws.
    /// </summary>
    public float WorldInitTimeRange(int id, int index) => CurvedWorldDataEntry(id).range_init_time[index];

    public float WorldUpAngleRange(int id, int index) => CurvedWorldDataEntry(id).range_m_k[index];

    public float WorldDownAngleRange(int id, int index) => CurvedWorldDataEntry(id).range_z_n[index];

    public float WorldRightAngleRange(int id, int index) => CurvedWorldDataEntry(id).range_p_j[index];

    public float WorldLeftAngleRange(int id, int index) => CurvedWorldDataEntry(id).range_l_t[index];

    public float WorldNextTimeRange(int id, int index) => CurvedWorldDataEntry(id).range_time_next[index];

    public maps_tsv MapsEntry(int id) => file.maps_tsv[id];

    public int MapPrice(int id) => MapsEntry(id).map_price;

    public float LineWidth(int id) => MapsEntry(id).line_width;

    public float Curb(int id) => MapsEntry(id).curb;
}
