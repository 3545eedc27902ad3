namespace Ziriv.Game.Menus;

/// <summary>The suffixes of units, in the current language: every countdown writes its days, hours and minutes with the same letters.</summary>
public static class UnitsMeasurement
{
    public static string hours => Letter("unit_hour", "h");

    public static string day => Letter("unit_day", "d");

    public static string minutes => Letter("unit_minute", "m");

    public static string seconds => LocalizationManager.currentLangId == "ru" ? "c" : "s";

    public static string meters => LocalizationManager.currentLangId == "ru" ? "M" : "m";

    private static string Letter(string textId, string english) => Translations.Get(textId) is { Length: > 0 } letter ? letter : english;
}
