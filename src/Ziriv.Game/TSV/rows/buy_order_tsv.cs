namespace Ziriv.Game.Tables;

/// <summary>Whether bikes must be bought in order.</summary>
public sealed class buy_order_tsv
{
    public bool ordered_purchases;
}
