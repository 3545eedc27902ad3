namespace Ziriv.Game.Progression;

/// <summary>The economy. Every income and every expense of the game passes through here.</summary>
public sealed partial class ShopManager
{
    public static string Currency(CurrencyType type) => type switch
    {
        CurrencyType.soft => "Money",
        CurrencyType.piggyBank => "PiggyBank",
        CurrencyType.vip => "Vip",
        _ => "Premium",
    };

    /// <summary>The symbol of each currency, in the order of <see cref="CurrencyType"/>.</summary>
    public Sprite[] _CurrencyIcons = [Sprite.Load("icons/coin"), Sprite.Load("icons/coin"), Sprite.Load("icons/gem"), Sprite.Load("icons/vip")];

    /// <summary>A currency outside the four is shown as hard currency, as it is saved.</summary>
    public static Sprite CurrencyIcon(CurrencyType type) => Instance._CurrencyIcons.ElementAtOrDefault((int)type) ?? Instance._CurrencyIcons[(int)CurrencyType.hard];

    public static decimal GetMoney(CurrencyType type) => VirtualCurrencyManager.GetCurrencyBalance(Currency(type));

    /// <summary>Whether the balance pays <paramref name="price"/>: a price it can't pay is shown greyed, and pressing it says what is missing.</summary>
    public static bool CanPay(int price, CurrencyType currency) => GetMoney(currency) >= price;

    public static int GetSpent(CurrencyType type) => VirtualCurrencyManager.GetCurrencySpent(Currency(type));

    public static decimal GetVip() => GetMoney(CurrencyType.vip);

    public static int GetSpentSoft() => GetSpent(CurrencyType.soft);

    public static int GetSpentHard() => GetSpent(CurrencyType.hard);

    /// <summary>Raised after every credit and debit that moves a balance, so that whatever shows one follows it.</summary>
    public static event Action<BalanceChange>? BalanceChanged;

    public static bool DebitBalance(decimal amount, CurrencyType type)
    {
        if (!VirtualCurrencyManager.DebitBalance(Currency(type), amount))
        {
            return false;
        }

        Announce(type, -amount, null);
        return true;
    }

    /// <param name="flyFrom">Where the prize's coins set out for the balance; without it the balance shown changes at once.</param>
    /// <param name="flyAfter">Seconds of game time between the credit and the coins' leaving.</param>
    public static void CreditBalance(decimal amount, SourceOfFunds sourceOfFunds, CurrencyType type, bool addToPiggyBank = true, Vector3? flyFrom = null, float flyAfter = 0)
    {
        if (type is CurrencyType.soft or CurrencyType.hard)
        {
            Global.AddToScore($"{sourceOfFunds}_{type}", (int)amount);
        }

        amount = type == CurrencyType.soft ? SubscriptionManager.GetSubSoftMultiplied(amount) : amount;
        if (type == CurrencyType.soft && addToPiggyBank)
        {
            PiggyBankManager.SoftGained(amount);
        }

        VirtualCurrencyManager.CreditBalance(Currency(type), amount);
        Announce(type, amount, flyFrom, flyAfter);
    }

    /// <summary>Credits exactly <paramref name="amount"/>: no subscription share, no piggy-bank share, no tally of its source.</summary>
    public static void CreditStraight(decimal amount, CurrencyType type, Vector3? flyFrom = null)
    {
        VirtualCurrencyManager.CreditBalance(Currency(type), amount);
        Announce(type, amount, flyFrom);
    }

    private static void Announce(CurrencyType type, decimal amount, Vector3? flyFrom, float flyAfter = 0)
    {
        if (amount != 0)
        {
            BalanceChanged?.Invoke(new BalanceChange(type, amount, flyFrom, flyAfter));
        }
    }
}
