/*
 * Turns the platform locale into one of this game's own language ids. SystemLanguage reduces the
 * locale to a key, and GetSystemLanguageId looks that key up, returning the caller's default when
 * the map lacks it.
 */
namespace Ziriv.Game.Localization;

/// <summary>Names the machine's language. These ids are not the codes of <see cref="LanguageController"/>, and not all have texts.</summary>
public static class LocalizationUtils
{
    private const string Unrecognised = "";

    private static readonly Dictionary<string, string> langToIdMap = new()
    {
        ["en"] = "en",
        ["pl"] = "pl",
        ["de"] = "de",
        ["da"] = "dk",
        ["es"] = "es",
        ["fr"] = "fr",
        ["id"] = "id",
        ["it"] = "it",
        ["ja"] = "jp",
        ["ko"] = "ko",
        ["nl"] = "nl",
        ["pt"] = "pt",
        ["ru"] = "ru",
        ["th"] = "th",
        ["tr"] = "tr",
        ["zh"] = "zh",
        ["zh-Hans"] = "zhs",
        ["zh-Hant"] = "zht",
        ["ar"] = "ar",
        [Unrecognised] = "xx",
    };

    public static string GetSystemLanguageId(string defaultLanguageId) => langToIdMap.GetValueOrDefault(SystemLanguage(), defaultLanguageId);

    /// <summary>
    /// Only Chinese keeps its script: "zh-TW" becomes "zh-Hant" and then "zht", while "pt-BR" is
    /// cut to "pt". A bare "zh" falls to the last arm and keeps its own id.
    /// </summary>
    private static string SystemLanguage() => App.Locale.Split('-') switch
    {
        ["zh", "Hans" or "CN" or "SG", ..] => "zh-Hans",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh-Hant",
        var parts => parts[0],
    };
}
