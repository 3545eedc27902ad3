namespace Ziriv.Game.Race;

/// <summary>
/// The one place where a race's soft currency is credited: its bill, the van's money and each extra, every one once,
/// with its source. It answers what actually arrived, the subscription's share included, which the screens show.
/// </summary>
public sealed class RaceSettlement
{
    public const string Van = "van";
    public const string BonusObjective = "bonus objective";
    public const string StageReward = "stage reward";
    public const string Doubling = "doubling";
    public const string Milestone = "milestone";
    public const string Score = "score";
    public const string NearMissPay = "near miss pay";

    private readonly Dictionary<string, int> arrivals = [];
    private RaceBill? paid;

    /// <summary>All the soft currency that has arrived in this race's money rows; a prize is shown by its own screen.</summary>
    public int Arrived { get; private set; }

    /// <summary>The bill so far, of which each settling pays what the last one did not.</summary>
    public RaceBill? Bill => paid;

    /// <summary>What arrived for an item, or 0 if it was never credited.</summary>
    public int ArrivedFor(string item) => arrivals.GetValueOrDefault(item);

    public bool IsSettled(string item) => arrivals.ContainsKey(item);

    /// <summary>Credits what the bill adds to the bills of this race already paid.</summary>
    public int Settle(RaceBill bill)
    {
        var due = bill.Since(paid);
        paid = bill;
        return Credit(due.Total, SourceOfFunds.game);
    }

    /// <summary>Credits an item the first time it is named; a second time credits nothing.</summary>
    public int SettleOnce(string item, int amount, SourceOfFunds source)
    {
        if (IsSettled(item))
        {
            return 0;
        }

        return arrivals[item] = Credit(amount, source);
    }

    /// <summary>
    /// Pays a prize of soft or hard currency the first time it is named, outside the money rows; answers what arrived,
    /// or 0 when it was paid before.
    /// </summary>
    public int SettlePrizeOnce(string item, int amount, SourceOfFunds source, CurrencyType type)
    {
        if (IsSettled(item))
        {
            return 0;
        }

        var before = ShopManager.GetMoney(type);
        ShopManager.CreditBalance(amount, source, type, addToPiggyBank: true);
        return arrivals[item] = (int)(ShopManager.GetMoney(type) - before);
    }

    /// <summary>Queues a prize case the first time it is named, to be opened as any case that waits; answers whether it did.</summary>
    public bool SettleCaseOnce(string item, int box)
    {
        if (IsSettled(item))
        {
            return false;
        }

        CaseManager.Give(box);
        arrivals[item] = 1;
        return true;
    }

    private int Credit(int amount, SourceOfFunds source)
    {
        var before = ShopManager.GetMoney(CurrencyType.soft);
        ShopManager.CreditBalance(amount, source, CurrencyType.soft, addToPiggyBank: true);
        var arrived = (int)(ShopManager.GetMoney(CurrencyType.soft) - before);
        Arrived += arrived;
        return arrived;
    }
}
