namespace Ziriv.Game.Progression;

/// <summary>A weighted draw among the prizes of a case, whose chances are meant to add up to 100.</summary>
public sealed class CaseRandomPrize
{
    public float percentGlobal;
    public List<CaseRandomPrizeItem> prizeList = [];

    public void AddPrize(int id, float percent)
    {
        prizeList.Add(new CaseRandomPrizeItem { x = percentGlobal, y = percentGlobal + percent, id = id });
        percentGlobal += percent;
    }

    public int Drop() => Drop(Dice.Game.Range(0f, 100));

    /// <summary>The prize whose share holds the draw. A draw past them all, which chances short of 100 or a draw of 100 give, wins the last.</summary>
    public int Drop(float draw) => (prizeList.Find(item => item.x <= draw && draw < item.y) ?? prizeList[^1]).id;
}
