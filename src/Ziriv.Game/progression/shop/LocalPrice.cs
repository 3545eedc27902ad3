using System.Text.RegularExpressions;

namespace Ziriv.Game.Progression;

/// <summary>A price as a store would quote it: its amount, its ISO currency code, and its text as the player reads it.</summary>
public sealed partial record LocalPrice(decimal Amount, string Currency, string Text)
{
    private static readonly string[] WithoutCents = ["CLP", "COP", "COU", "CRC", "CZK", "HUF", "INR", "IDR", "JPY", "KZT", "LBP", "NGN", "PKR", "PHP", "RUB", "KRW", "TWD", "THB", "VND"];

    /// <summary>The same text with a number three tenths higher, to be crossed out beside it.</summary>
    public string OldPrice => Number().Replace(Text, $"{decimal.Truncate(decimal.Truncate(Amount) * 1.3m) + (WithoutCents.Contains(Currency) ? 0 : 0.99m)}", 1);

    /// <summary>A whole number with all its groups and decimals, however they are separated.</summary>
    [GeneratedRegex(@"\d+([.,'’\s]\d+)*")]
    private static partial Regex Number();
}
