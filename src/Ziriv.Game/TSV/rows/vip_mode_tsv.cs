/*
 * Holds the VIP race's settings and payouts, one record for each data line. The list fields start
 * empty rather than null, so they can be looped over unfilled, but indexing needs a count check
 * first.
 */
namespace Ziriv.Game.Tables;

/// <summary>One level of each of the VIP race's four settings.</summary>
[Spreadsheets("vip_mode_tsv", 3, SpreadsheetsDataType.list, "104190517", "vip")]
public sealed class vip_mode_tsv
{
    public int vip_diff;
    public List<int> length_and_time = [];
    public int id_curved;
    public int ai_count;
    public List<int> overall_range_vip = [];
    public List<int> id_ai_new = [];
    public List<int> stage_map_id = [];
    public List<int> weather_stage = [];
    public int base_soft_win;
    public int soft_lose;
    public float soft_multiplier;
    public int video_ad_soft_vip;
}
