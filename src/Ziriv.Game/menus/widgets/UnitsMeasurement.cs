namespace Ziriv.Game.Menus;

/// <summary>The suffixes of units, in the current language: every countdown writes its days, hours and minutes with the same letters.</summary>
public static class UnitsMeasurement
{
    public static string hours => Letter("unit_hour", "h");

    public static string day => Letter("unit_day", "d");

    public static string minutes => Letter("unit_minute", "m");

    public static string seconds => LocalizationManager.currentLangId == "ru" ? "c" : "s";

    public static string meters => LocalizationManager.currentLangId == "ru" ? "M" : "m";

    /// <summary>
    /// A length of time in the letters and the capitals of every countdown: "1H 05M" from an hour on, "12M 05S" below
    /// it, "45S" below a minute.
    /// </summary>
    public static string Duration(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var text = time.TotalHours >= 1 ? $"{(int)time.TotalHours}{hours} {time.Minutes:00}{minutes}"
            : time.TotalMinutes >= 1 ? $"{time.Minutes}{minutes} {time.Seconds:00}{UnitsMeasurement.seconds}"
            : $"{time.Seconds}{UnitsMeasurement.seconds}";
        return text.ToUpperInvariant();
    }

    private static string Letter(string textId, string english) => Translations.Get(textId) is { Length: > 0 } letter ? letter : english;
}
