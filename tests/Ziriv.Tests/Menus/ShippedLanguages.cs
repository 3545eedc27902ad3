namespace Ziriv.Tests;

/// <summary>Every language the game ships, by the name its texts' file goes by, for checks of a screen in each.</summary>
public static class ShippedLanguages
{
    public static TheoryData<string> All =>
        ["en", "de", "fr", "es", "it", "pt", "brazil", "nl", "pl", "hu", "tr", "id", "vn", "ru", "th", "jap", "kor"];
}
