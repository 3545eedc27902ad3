namespace Ziriv.Game.Tables;

/// <summary>The stages at which the later tutorials appear.</summary>
[Spreadsheets("tutorial_tsv", 3, SpreadsheetsDataType.valueHorizontal, "33795877", "other")]
public sealed class tutorial_tsv
{
    public int tut_setup_id;
    public int tut_multi;
    public int tut_daily_rewards;
    public int tut_daily_mission;
    public int rater_id_stage;
    public int hardcore_on_id_stage;
}
