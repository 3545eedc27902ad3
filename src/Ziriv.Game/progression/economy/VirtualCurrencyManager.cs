namespace Ziriv.Game.Progression;

/// <summary>The saved balances, as whole numbers, and what has been spent from each.</summary>
public static class VirtualCurrencyManager
{
    public static string BalanceKey(string currency) => $"ziriv.currencies.{currency}.balance";

    public static int GetCurrencyBalance(string currency) => Preferences.GetInt(BalanceKey(currency));

    public static int GetCurrencySpent(string currency) => Preferences.GetInt(SpentKey(currency));

    public static void CreditBalance(string currency, decimal amount) => Add(BalanceKey(currency), amount);

    public static bool DebitBalance(string currency, decimal amount)
    {
        if (amount < 0 || GetCurrencyBalance(currency) < amount)
        {
            return false;
        }

        Add(BalanceKey(currency), -amount);
        Add(SpentKey(currency), amount);
        return true;
    }

    private static string SpentKey(string currency) => $"ziriv.currencies.{currency}.spent";

    private static void Add(string key, decimal amount) => Preferences.SetInt(key, (int)Math.Min(Preferences.GetInt(key) + decimal.Truncate(amount), int.MaxValue));
}
