namespace Ziriv.Game.Race;

/// <summary>
/// The one place where a race's soft currency is credited: its bill, the van's money and each extra, every one once,
/// with its source. It answers what actually arrived, the subscription's share included, and keeps apart what the
/// double-cash item, the VIP race bonus and the subscription added, so that the screens can show each beside the rows.
/// </summary>
public sealed class RaceSettlement
{
    public const string Van = "van";
    public const string BonusObjective = "bonus objective";
    public const string StageReward = "stage reward";
    public const string Doubling = "doubling";

    /// <summary>The race's money once more, for the double-cash item taken on the result screen.</summary>
    public const string DoubleCashItem = "double cash item";
    public const string Milestone = "milestone";
    public const string Score = "score";
    public const string NearMissPay = "near miss pay";
    public const string VideoBonus = "video bonus";

    private readonly Dictionary<string, int> arrivals = [];
    private readonly Dictionary<string, int> amounts = [];
    private RaceBill? paid;

    /// <summary>All the soft currency that has arrived in this race's money rows; a prize is shown by its own screen.</summary>
    public int Arrived { get; private set; }

    /// <summary>What the double-cash item added to the money rows.</summary>
    public int DoubleCashShare { get; private set; }

    /// <summary>What the VIP race bonus added, after the double-cash item.</summary>
    public int VipShare { get; private set; }

    /// <summary>What the subscription added to everything credited here.</summary>
    public int PassShare { get; private set; }

    /// <summary>The coins of the prizes paid outside the money rows, which their own widgets show.</summary>
    public int PrizesApart { get; private set; }

    /// <summary>The bill so far, of which each settling pays what the last one did not.</summary>
    public RaceBill? Bill => paid;

    /// <summary>What arrived for an item, or 0 if it was never credited.</summary>
    public int ArrivedFor(string item) => arrivals.GetValueOrDefault(item);

    /// <summary>An item's own money, before the double-cash item, the VIP bonus and the subscription.</summary>
    public int AmountFor(string item) => amounts.GetValueOrDefault(item);

    /// <summary>The video bonuses taken on the result screen: their money before the subscription, and how many.</summary>
    public (int Money, int Count) Videos => (amounts.Where(entry => entry.Key.StartsWith(VideoBonus, StringComparison.Ordinal)).Sum(entry => entry.Value),
        amounts.Keys.Count(item => item.StartsWith(VideoBonus, StringComparison.Ordinal)));

    public bool IsSettled(string item) => arrivals.ContainsKey(item);

    /// <summary>Credits what the bill adds to the bills of this race already paid.</summary>
    public int Settle(RaceBill bill)
    {
        var due = bill.Since(paid);
        paid = bill;
        return Credit(due.Ride + due.ModeReward, due.Doubled, due.VipBonus, SourceOfFunds.game);
    }

    /// <summary>Credits an item the first time it is named; a second time credits nothing.</summary>
    public int SettleOnce(string item, int amount, SourceOfFunds source) => SettleOnce(item, amount, doubled: false, vipBonus: 1, source);

    /// <summary>
    /// Credits an item the first time it is named, doubled if asked and with the VIP race bonus, as the race pays;
    /// a second time credits nothing.
    /// </summary>
    public int SettleOnce(string item, int money, bool doubled, float vipBonus, SourceOfFunds source)
    {
        if (IsSettled(item))
        {
            return 0;
        }

        amounts[item] = money;
        return arrivals[item] = Credit(money, doubled, vipBonus, source);
    }

    /// <summary>
    /// Credits, the first time an item is named, an amount that the race's multipliers already made of
    /// <paramref name="money"/>, and keeps apart what the double-cash item and the VIP bonus added to it, as the race
    /// pays; a second time credits nothing.
    /// </summary>
    public int SettleOnce(string item, int money, int paid, bool doubled, SourceOfFunds source)
    {
        if (IsSettled(item))
        {
            return 0;
        }

        amounts[item] = money;
        return arrivals[item] = Credit(money, doubled, paid, source);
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
        amounts[item] = amount;
        var arrived = arrivals[item] = (int)(ShopManager.GetMoney(type) - before);
        PrizesApart += type == CurrencyType.soft ? arrived : 0;
        return arrived;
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

    private int Credit(int money, bool doubled, float vipBonus, SourceOfFunds source) => Credit(money, doubled, RaceBill.Pay(money, doubled, vipBonus), source);

    private int Credit(int money, bool doubled, int amount, SourceOfFunds source)
    {
        var before = ShopManager.GetMoney(CurrencyType.soft);
        ShopManager.CreditBalance(amount, source, CurrencyType.soft, addToPiggyBank: true);
        var arrived = (int)(ShopManager.GetMoney(CurrencyType.soft) - before);
        var doubling = doubled ? money : 0;
        (DoubleCashShare, VipShare, PassShare) = (DoubleCashShare + doubling, VipShare + amount - money - doubling, PassShare + arrived - amount);
        Arrived += arrived;
        return arrived;
    }
}
