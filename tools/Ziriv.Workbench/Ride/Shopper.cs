namespace Ziriv.Workbench;

/// <summary>Spends coins in the garage as a sensible player would. It leaves the gems alone.</summary>
internal static class Shopper
{
    private const string NextBike = "NextBike";
    private const string OwnedNextBike = "OwnedNextBike";

    /// <summary>An upgrade that no stage asks for yet is worth at most this share of the next bike.</summary>
    private const float Treat = 0.11f;

    /// <summary>Answers how many things it bought.</summary>
    public static int Spend(Player player, int advised)
    {
        var (bought, traded) = (0, false);
        while (player.Reach("ToMap", "Play", "Back").Ask(() => Choose(advised, mayTrade: !traded)) is { } control)
        {
            if (control == OwnedNextBike)
            {
                player.Tap(NextBike); // A level's reward may have given it already: it is chosen, not bought.
            }
            else
            {
                (control == NextBike ? player.Tap(NextBike).Tap("BuyBike") : player.Tap(control)).Tap("Confirm");
                bought++;
            }

            traded |= control is NextBike or OwnedNextBike;
        }

        return bought;
    }

    /// <param name="mayTrade">
    /// False once a bike has been bought on this visit: a new bike starts below the rating of the old one, and the next
    /// one must not look like a fair trade against that.
    /// </param>
    private static string? Choose(int advised, bool mayTrade)
    {
        var (bike, coins) = (GarageController.selectedCarIndex, (int)ShopManager.GetMoney(CurrencyType.soft));
        var (rating, isLast) = (GarageController.GetOverall(bike), bike + 1 == CarsData.carsInfo.Count);
        // A bike that a level's reward gave costs only the upgrades that bring it level.
        var owned = !isLast && CarsData.carsInfo[bike + 1].available;
        if (mayTrade && !isLast && coins >= CostOfTradingUp(bike + 1, Math.Min(rating, advised)) - (owned ? TSV.Instance.GetCarPrice(bike + 1) : 0))
        {
            return owned ? OwnedNextBike : NextBike;
        }

        var limit = rating < advised || isLast ? coins : Math.Min(coins, Treat * TSV.Instance.GetCarPrice(bike + 1));
        var best = UpgradeKind.All.Where(kind => !kind.IsMaxed(bike) && kind.NextPrice(bike) <= limit).MinBy(kind => (kind != UpgradeKind.Speed, kind.NextPrice(bike)));
        return best is null ? null : $"Upgrade-{best.Name}";
    }

    /// <summary>The price of a bike with enough speed upgrades to reach a rating.</summary>
    private static int CostOfTradingUp(int bike, int rating) => TSV.Instance.GetCarPrice(bike) + Enumerable.Range(0, UpgradeKind.Speed.Steps(bike))
        .TakeWhile(level => GarageController.GetOverall(bike, level, 0, 0, 0, 0) < rating).Sum(level => UpgradeKind.Speed.Price(bike, level));
}
