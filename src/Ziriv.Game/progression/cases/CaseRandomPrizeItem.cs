namespace Ziriv.Game.Progression;

/// <summary>The share of a draw that wins one prize: from <see cref="x"/> up to, but not including, <see cref="y"/>.</summary>
public sealed class CaseRandomPrizeItem
{
    public float x;
    public float y;
    public int id;
}
