namespace Ziriv.Game.Localization;

/// <summary>Which languages there are, and which resource holds the texts of each.</summary>
public sealed class LocalizationSettings
{
    public List<Language> languages = [];

    public IReadOnlyList<string> AllDefinedLanguages => languages.ConvertAll(language => language.id);

    public static LocalizationSettings Load() =>
        Json.TryRead<LocalizationSettings>(ContentFiles.ReadText("settings/LocalizationSettings.json"), out var settings) ? settings : new();

    public bool HasLanguage(string langId) => GetLanguage(langId) is not null;

    public Language? GetLanguage(string langId) => languages.Find(language => language.id == langId);

    public string? GetLanguageResourceName(string langId) => GetLanguage(langId)?.resourceId;

    public sealed record Language(string id, string resourceId);
}
