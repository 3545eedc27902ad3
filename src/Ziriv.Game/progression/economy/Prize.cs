namespace Ziriv.Game.Progression;

/// <summary>Anything that the game gives away. A bike is an index into the garage, where 0 is none, since everybody owns that one.</summary>
public sealed record Prize(int Soft = 0, int Hard = 0, int Bike = 0, int Case = 0, int Vip = 0)
{
    /// <summary>Which size of heap shows a currency, from 0.</summary>
    public int Heap { get; init; }

    /// <summary>Each kind by itself, in the order in which cards show them.</summary>
    public IEnumerable<Prize> Parts => new Prize[] { new(Bike: Bike), new(Soft), new(Hard: Hard), new(Case: Case), new(Vip: Vip) }
        .Where(part => part.Soft + part.Hard + part.Bike + part.Case + part.Vip > 0).Select(part => part with { Heap = Heap });

    /// <param name="flyFrom">Where the coins set out for the balances; without it the balances change at once.</param>
    /// <param name="paysForOwnedBike">Whether a bike that is already owned pays its price instead.</param>
    public void Grant(SourceOfFunds source, Vector3? flyFrom = null, bool paysForOwnedBike = true)
    {
        ShopManager.CreditBalance(Soft, source, CurrencyType.soft, flyFrom: flyFrom);
        ShopManager.CreditBalance(Hard, source, CurrencyType.hard, flyFrom: flyFrom);
        ShopManager.CreditBalance(Vip, source, CurrencyType.vip);
        if (Bike > 0)
        {
            GrantBike(paysForOwnedBike);
        }

        if (Case > 0)
        {
            CaseManager.Give(Case);
        }

        Preferences.Save();
    }

    private void GrantBike(bool paysIfOwned)
    {
        var record = CarsData.carsInfo[Bike];
        if (record.available && paysIfOwned)
        {
            ShopManager.CreditBalance(TSV.Instance.GetCarPrice(Bike), SourceOfFunds.game, CurrencyType.soft);
        }

        record.available = true;
        record.Save();
    }
}
