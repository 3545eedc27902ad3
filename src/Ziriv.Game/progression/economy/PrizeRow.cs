namespace Ziriv.Game.Progression;

/// <summary>The parts of a prize side by side, as many as there are places.</summary>
public sealed class PrizeRow : Behaviour
{
    public PrizeView[] slots = [];

    public void Show(Prize prize)
    {
        var parts = prize.Parts.ToList();
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Owner.SetActive(i < parts.Count);
            slots[i].Show(parts.ElementAtOrDefault(i) ?? new Prize());
        }
    }
}
