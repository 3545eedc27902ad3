namespace Ziriv.Game.Menus;

/// <summary>The suffixes of units.</summary>
public static class UnitsMeasurement
{
    public const string hours = "h";
    public const string day = "d";
    public const string minutes = "m";

    public static string seconds => LocalizationManager.currentLangId == "ru" ? "c" : "s";

    public static string meters => LocalizationManager.currentLangId == "ru" ? "M" : "m";
}
