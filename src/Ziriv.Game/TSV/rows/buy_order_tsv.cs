namespace Ziriv.Game.Tables;

/// <summary>Whether bikes must be bought in order.</summary>
[Spreadsheets("buy_order_tsv", 3, SpreadsheetsDataType.valueHorizontal, "1595082423", "motorcycles")]
public sealed class buy_order_tsv
{
    public bool ordered_purchases;
}
