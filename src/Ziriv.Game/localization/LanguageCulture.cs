using System.Collections.Concurrent;
using System.Globalization;

namespace Ziriv.Game.Localization;

/// <summary>
/// Writes figures the way the chosen language does. The game runs without the machine's culture data, so every culture
/// it could ask for behaves as the invariant one; this small table of separators stands in for it. Only what the player
/// reads goes through here: saves and tables keep the invariant culture.
/// </summary>
public static class LanguageCulture
{
    private const string Space = "\u00A0";

    /// <summary>Thousands separator and decimal point of each language; a language not named writes "1,234.5".</summary>
    private static readonly Dictionary<string, (string Group, string Decimal)> Separators = new()
    {
        ["de"] = (".", ","),
        ["nl"] = (".", ","),
        ["it"] = (".", ","),
        ["es"] = (".", ","),
        ["brazil"] = (".", ","),
        ["tr"] = (".", ","),
        ["id"] = (".", ","),
        ["vn"] = (".", ","),
        ["pt"] = (Space, ","),
        ["ru"] = (Space, ","),
        ["pl"] = (Space, ","),
        ["hu"] = (Space, ","),
        ["fr"] = (Space, ","),
    };

    /// <summary>Where a language puts the percent sign; a language not named writes "40%".</summary>
    private static readonly Dictionary<string, string> Percents = new()
    {
        ["de"] = "{0}" + Space + "%",
        ["fr"] = "{0}" + Space + "%",
        ["es"] = "{0}" + Space + "%",
        ["tr"] = "%{0}",
    };

    private static readonly ConcurrentDictionary<string, CultureInfo> Cultures = new();

    /// <summary>The culture of the current language: the invariant one with that language's separators.</summary>
    public static CultureInfo Current => Of(LocalizationManager.currentLangId);

    public static CultureInfo Of(string langId) => Cultures.GetOrAdd(langId, id =>
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var (group, point) = Separators.GetValueOrDefault(id, (",", "."));
        culture.NumberFormat.NumberGroupSeparator = culture.NumberFormat.CurrencyGroupSeparator = group;
        culture.NumberFormat.NumberDecimalSeparator = culture.NumberFormat.CurrencyDecimalSeparator = point;
        return CultureInfo.ReadOnly(culture);
    });

    /// <summary>The text with its figures written in the current language.</summary>
    public static string Format(FormattableString text) => text.ToString(Current);

    /// <summary>A count, an amount or a price as the player reads it: digits grouped, no decimals.</summary>
    public static string Number(long value) => Format($"{value:N0}");

    public static string Number(double value) => Format($"{value:N0}");

    public static string Number(decimal value) => Format($"{value:N0}");

    /// <summary>A share as the language writes it, "40%", "40 %" or "%40"; with a plus when it is added on top.</summary>
    public static string Percent(int value, bool added = false) =>
        (added ? "+" : "") + string.Format(CultureInfo.InvariantCulture, Percents.GetValueOrDefault(LocalizationManager.currentLangId, "{0}%"), Number(value));

    /// <summary>VIP points gained, as every screen writes them: a plus, the grouped figure, a space and the mark.</summary>
    public static string VipPoints(long value) => Format($"+{value:N0} P");

    /// <summary>
    /// The arguments of a text as its language writes them: a whole number, however it is held, with its digits grouped,
    /// and any other figure with the language's decimal point.
    /// </summary>
    public static object[] Figures(object[] args) => [.. args.Select(arg => arg switch
    {
        int or long or short or uint or ushort => Number(Convert.ToInt64(arg, CultureInfo.InvariantCulture)),
        float or double or decimal when Convert.ToDouble(arg, CultureInfo.InvariantCulture) is var value && value == Math.Floor(value) && Math.Abs(value) < 1e15 => Number(value),
        _ => arg,
    })];
}
