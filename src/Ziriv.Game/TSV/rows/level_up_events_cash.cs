namespace Ziriv.Game.Tables;

/// <summary>Experience for each coin earned in a cash race.</summary>
[Spreadsheets("level_up_events_cash", 3, SpreadsheetsDataType.list, "1560396625", "level_up")]
public sealed class level_up_events_cash
{
    public int stage_id;
    public float exp_cash_mode;
}
