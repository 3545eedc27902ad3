namespace Ziriv.Game.Progression;

/// <summary>The saved balances, as whole numbers, and what has been spent from each.</summary>
public static class VirtualCurrencyManager
{
    public static string BalanceKey(string currency) => $"ziriv.currencies.{currency}.balance";

    /// <summary>A balance below zero, which only a damaged or edited save holds, reads as zero.</summary>
    public static int GetCurrencyBalance(string currency) => Math.Max(0, Preferences.GetInt(BalanceKey(currency)));

    public static int GetCurrencySpent(string currency) => Preferences.GetInt(SpentKey(currency));

    public static void CreditBalance(string currency, decimal amount) => Add(BalanceKey(currency), amount, GetCurrencyBalance(currency));

    public static bool DebitBalance(string currency, decimal amount)
    {
        if (amount < 0 || GetCurrencyBalance(currency) < amount)
        {
            return false;
        }

        Add(BalanceKey(currency), -amount, GetCurrencyBalance(currency));
        Add(SpentKey(currency), amount, GetCurrencySpent(currency));
        return true;
    }

    private static string SpentKey(string currency) => $"ziriv.currencies.{currency}.spent";

    private static void Add(string key, decimal amount, int before) => Preferences.SetInt(key, (int)Math.Min(before + decimal.Truncate(amount), int.MaxValue));
}
