namespace Ziriv.Game.Localization;

/// <summary>The eighteen languages that a player can choose, and the choice.</summary>
public static class LanguageController
{
    public const string SavedKey = "lang";

    /// <summary>In the order of their flags.</summary>
    public static IReadOnlyList<Choice> All { get; } =
    [
        new("vn", "VIETNAMESE", "vi"), new("en", "US ENGLISH", "en"), new("en2", "UK ENGLISH", null), new("tr", "TURKISH", "tr"),
        new("pt", "PORTUGUESE", "pt"), new("ru", "RUSSIAN", "ru"), new("es", "SPANISH", "es"), new("th", "THAI", "th"),
        new("pl", "POLISH", "pl"), new("it", "ITALIAN", "it"), new("id", "INDONESIAN", "id"), new("hu", "HUNGARIAN", "hu"),
        new("nl", "DUTCH", "nl"), new("de", "GERMAN", "de"), new("fr", "FRENCH", "fr"), new("brazil", "BRAZILIAN", null),
        new("jap", "JAPANESE", "ja"), new("kor", "KOREAN", "ko"),
    ];

    public static string systemLangShort { get; private set; } = "en";

    public static void Init() => systemLangShort = GetShort(App.Locale);

    /// <summary>The code for a locale such as "de-AT"; English for any that the game does not speak.</summary>
    public static string GetShort(string locale) => All.FirstOrDefault(choice => choice.Locale == locale.Split('-')[0])?.Code ?? "en";

    public static string GetCurrentLangSymbols() => Preferences.GetString(SavedKey, "en");

    public static string GetCurrentLang() =>
        All.FirstOrDefault(choice => choice.Code == GetCurrentLangSymbols() && LangVal(choice.Code) != "en")?.Label ?? "ENGLISH";

    public static string LangVal(string langShort) => langShort == "en2" ? "en" : langShort;

    public static void Choose(string code)
    {
        Preferences.SetString(SavedKey, code);
        Preferences.Save();
        LocalizationManager.SwitchTo(LangVal(code));
    }

    public sealed record Choice(string Code, string Label, string? Locale);
}
