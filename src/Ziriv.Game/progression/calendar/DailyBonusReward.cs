namespace Ziriv.Game.Progression;

/// <summary>What one cell of the calendar gives. A bike of -1 is none.</summary>
public sealed class DailyBonusReward
{
    public int day;
    public int soft;
    public int hard;
    public int box_id;
    public int car_id = -1;

    /// <summary>The same reward in the shape that the rest of the game grants and shows. Bike 0 is never given here.</summary>
    public Prize ToPrize() => new(soft, hard, Math.Max(car_id, 0), Math.Max(box_id, 0)) { Heap = Math.Clamp((day - 1) * 3 / Math.Max(TSV.Instance.DailyDaysCount(), 1), 0, 2) };

    /// <summary>The cell's text: the case or the bike, then the coins as they will be paid, then the gems.</summary>
    public override string ToString()
    {
        var lines = new List<string>();
        if (box_id is 1 or 2)
        {
            lines.Add(Translations.Get(box_id == 1 ? "norm_case" : "spec_case"));
        }
        else if (car_id >= 0)
        {
            lines.Add(TSV.Instance.GetCarDisplayShopName(car_id).Replace("//", "\n"));
        }

        if (soft > 0)
        {
            lines.Add(SubscriptionManager.GetSubSoftMultiplied(soft).ToString("#,##0", LanguageCulture.Current));
        }

        if (hard > 0)
        {
            lines.Add(hard.ToString("#,##0", LanguageCulture.Current));
        }

        return string.Join("\n", lines);
    }
}
