namespace Ziriv.Game.Tables;

/// <summary>A rung of the ladder of video rewards.</summary>
[Spreadsheets("ad_rewards_tsv", 3, SpreadsheetsDataType.list, "196385659", "free")]
public sealed class ad_rewards_tsv
{
    public int id;
    public int set_id;
    public string reward_type = "";
    public int case_id;
    public int reward_amount;
    public string alt_reward_type = "";
    public int alt_reward_amount;
}
