/*
 * Sets the chances of each road direction, sideways and vertical, and the ranges that shape the
 * bends, one row for each id.
 */
namespace Ziriv.Game.Tables;

/// <summary>How often and how far the road bends.</summary>
[Spreadsheets("curved_world_tsv", 3, SpreadsheetsDataType.list, "1437478916", "other")]
public sealed class curved_world_tsv
{
    public int id;
    public float left_chance;
    public float right_chance;
    public float straight_chance;
    public float up_chance;
    public float down_chance;
    public float flat_chance;
    public float higher_flat_chance;
    public float module_change_chance;
    /// <summary>
    /// The ranges are lists that start empty, so nothing in the type ensures that both ends are
    /// there.
    /// </summary>
    public List<float> range_init_time = [];
    public List<float> range_m_k = [];
    public List<float> range_z_n = [];
    public List<float> range_p_j = [];
    public List<float> range_l_t = [];
    public List<float> range_time_next = [];
    /// <summary>
    /// The speed ranges are three separate fields, so a fourth needs a new field and not just a
    /// longer list.
    /// </summary>
    public List<float> speed_range1 = [];
    public List<float> speed_range2 = [];
    public List<float> speed_range3 = [];
    public float bend_mod;
    public float bend_mod2;
    public float bend_mod3;
}
