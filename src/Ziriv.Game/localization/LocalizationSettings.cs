namespace Ziriv.Game.Localization;

/// <summary>Which languages there are, which resource holds the texts of each, and the fonts they may ask for.</summary>
public sealed class LocalizationSettings
{
    public List<Language> languages = [];

    /// <summary>Font families by name; the first serves a language whose font is not among them.</summary>
    public string[] fonts = [];

    /// <summary>The ids of <see cref="languages"/> in their order, rebuilt when the count differs.</summary>
    public List<string> allDefinedLanguages = [];

    public IReadOnlyList<string> AllDefinedLanguages
    {
        get
        {
            if (allDefinedLanguages.Count != languages.Count)
            {
                RefreshAllDefinedLanguages();
            }

            return allDefinedLanguages;
        }
    }

    public static LocalizationSettings Load() =>
        Json.TryRead<LocalizationSettings>(ContentFiles.ReadText($"settings/{LocalizationManager.SettingsPath}.json"), out var settings) ? settings : new();

    public void RefreshAllDefinedLanguages()
    {
        allDefinedLanguages.Clear();
        allDefinedLanguages.AddRange(languages.Select(language => language.id));
    }

    public bool HasLanguage(string langId) => GetLanguage(langId) is not null;

    public Language? GetLanguage(string langId) => languages.Find(language => language.id == langId);

    public string? GetLanguageResourceName(string langId) => GetLanguage(langId)?.resourceId;

    public sealed record Language(string id, string resourceId);
}
