/*
 * Sets a duel level's rival, distance, setting, payouts and revive cost.
 */
namespace Ziriv.Game.Tables;

/// <summary>A duel level.</summary>
[Spreadsheets("multiplayer_1_15_tsv", 3, SpreadsheetsDataType.list, "699007598", "multiplayer")]
public sealed class multiplayer_1_15_tsv
{
    public int multiplayer_id;
    public int vip_id;
    public int id_ai;
    public List<int> overall_range = [];
    public int soft_win;
    public int soft_lose;
    public int stage_distance;
    public int stage_enviro;
    public int weather_id;
    /// <summary>
    /// Names a row of multiplayer_1_15_sp_reward_tsv, so several duel levels can share one track.
    /// </summary>
    public int reward_setup_id;
    public int revive_cost_hard;
    public int video_ad_soft_multi;
}
