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
    /// A length of time written as the event and the weekly reset write their countdowns: the language's letters in
    /// capitals, each part of two figures, the two largest parts that are not 0: "01H 05M" from an hour on, "12M 05S"
    /// below it, "07S" below a minute.
    /// </summary>
    public static string Duration(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var text = time.TotalHours >= 1 ? $"{(int)time.TotalHours:00}{hours} {time.Minutes:00}{minutes}"
            : time.TotalMinutes >= 1 ? $"{time.Minutes:00}{minutes} {time.Seconds:00}{secondLetter}"
            : $"{time.Seconds:00}{secondLetter}";
        return text.ToUpperInvariant();
    }

    /// <summary>The seconds of a length of time, in the language's own letters beside its minutes; a measured time keeps <see cref="seconds"/>.</summary>
    private static string secondLetter => Letter("unit_second", seconds);

    private static string Letter(string textId, string english) => Translations.Get(textId) is { Length: > 0 } letter ? letter : english;
}
