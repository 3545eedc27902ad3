namespace Ziriv.Game.Localization;

/// <summary>The eighteen languages that a player can choose, and the choice.</summary>
public static class LanguageController
{
    public const string SavedKey = "lang";

    /// <summary>In the order of their flags.</summary>
    public static IReadOnlyList<Choice> All { get; } =
    [
        new("vn", "VIETNAMESE"), new("en", "US ENGLISH"), new("en2", "UK ENGLISH"), new("tr", "TURKISH"),
        new("pt", "PORTUGUESE"), new("ru", "RUSSIAN"), new("es", "SPANISH"), new("th", "THAI"),
        new("pl", "POLISH"), new("it", "ITALIAN"), new("id", "INDONESIAN"), new("hu", "HUNGARIAN"),
        new("nl", "DUTCH"), new("de", "GERMAN"), new("fr", "FRENCH"), new("brazil", "BRAZILIAN"),
        new("jap", "JAPANESE"), new("kor", "KOREAN"),
    ];

    /// <summary>The system's language by its English name, as "German".</summary>
    public static string systemLanguage { get; private set; } = "English";

    public static string systemLangShort { get; private set; } = "en";

    public static void Init()
    {
        systemLanguage = LanguageName(App.Locale);
        systemLangShort = GetShort(systemLanguage);
    }

    /// <summary>The code for a language's English name; English for any other name.</summary>
    public static string GetShort(string langLong) => langLong switch
    {
        "German" => "de",
        "Vietnamese" => "vn",
        "Russian" => "ru",
        "Thai" => "th",
        "French" => "fr",
        "Hungarian" => "hu",
        "Japanese" => "jap",
        "Polish" => "pl",
        "Korean" => "kor",
        "Dutch" => "nl",
        "Spanish" => "es",
        "Turkish" => "tr",
        "Indonesian" => "id",
        "Portuguese" => "pt",
        "Italian" => "it",
        _ => "en",
    };

    /// <summary>The English name of a locale's language, such as "German" for "de-AT"; "English" for one that the game does not speak.</summary>
    public static string LanguageName(string locale) => locale.Split('-')[0] switch
    {
        "de" => "German",
        "vi" => "Vietnamese",
        "ru" => "Russian",
        "th" => "Thai",
        "fr" => "French",
        "hu" => "Hungarian",
        "ja" => "Japanese",
        "pl" => "Polish",
        "ko" => "Korean",
        "nl" => "Dutch",
        "es" => "Spanish",
        "tr" => "Turkish",
        "id" => "Indonesian",
        "pt" => "Portuguese",
        "it" => "Italian",
        _ => "English",
    };

    public static string GetCurrentLangSymbols() => Preferences.GetString(SavedKey, "en");

    public static string GetCurrentLang() => GetCurrentLangSymbols() switch
    {
        "vn" => "VITNAMESE",
        var code => All.FirstOrDefault(choice => choice.Code == code && LangVal(code) != "en")?.Label ?? "ENGLISH",
    };

    public static string LangVal(string langShort) => langShort == "en2" ? "en" : langShort;

    public static void Choose(string code)
    {
        Preferences.SetString(SavedKey, code);
        Preferences.Save();
        LocalizationManager.SwitchTo(LangVal(code));
    }

    public sealed record Choice(string Code, string Label);
}
