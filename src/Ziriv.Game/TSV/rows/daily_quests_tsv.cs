/*
 * Ties a streak day to its races, their rewards and the full-streak reward by ids.
 */
namespace Ziriv.Game.Tables;

/// <summary>A day of the daily-race streak.</summary>
[Spreadsheets("daily_quests_tsv", 3, SpreadsheetsDataType.list, "1615541522", "daily")]
public sealed class daily_quests_tsv
{
    public int id_daily;
    public int row_days;
    /// <summary>
    /// Text here but an int in motorcycles_tsv, so parse it before comparing.
    /// </summary>
    public string car_id = "";
    public List<int> race_id = [];
    public List<int> reward_daily_id = [];
    public int daily_cooldown;
    public int id_max_reward;
}
