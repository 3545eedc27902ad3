namespace Ziriv.Game.Localization;

/// <summary>Looks texts up in the current language, and keeps its font.</summary>
public static class LocalizationManager
{
    public const string DefaultLangId = "en";
    public const string DefaultLangResourceName = "main";
    public const string TranslationsPath = "Languages";
    public const string SettingsPath = "LocalizationSettings";
    public const string LangResourceNamePrefix = "langres-";
    public const string NoStringPlaceholder = "#ARGH";
    public const string InvalidFormatPlaceholder = "#FOARGH";
    private const string ForcedPrefsKey = "ForcedEn";

    private static readonly LocalizationSettings settings = LocalizationSettings.Load();
    private static Dictionary<string, LocalizedText> localizedStrings = [];
    private static LanguageResource? langResource;
    private static bool forceEnglish = Global.IsSet(ForcedPrefsKey);

    static LocalizationManager() => RefreshLang();

    public enum LanguageLoadResult
    {
        None = 0,
        StayedSame = 1,
        LoadedNew = 2,
        Error = 3,
    }

    public static string currentLangId { get; private set; } = DefaultLangId;

    /// <summary>The language just chosen on a language button, until the time manager's next step clears it; nothing reads it.</summary>
    public static string? langPrefs;

    /// <summary>The family the current language is written in; none for the engine's own.</summary>
    public static string? CurrentFont { get; set; }

    public static bool ForceEnglish
    {
        get => forceEnglish;
        set
        {
            if (value != forceEnglish)
            {
                forceEnglish = value;
                RefreshLang();
            }
        }
    }

    public static LocalizedText? Get(string id) => localizedStrings.GetValueOrDefault(id);

    public static bool Has(string id) => localizedStrings.ContainsKey(id);

    public static float GetSize(string id) => Get(id)?.size_mod ?? 1;

    /// <summary>Without arguments the text is not formatted at all, so its braces stay.</summary>
    public static string GetText(string id, params object[] args)
    {
        try
        {
            return Get(id)?.text is not { } text ? NoStringPlaceholder : args.Length == 0 ? text : string.Format(LanguageCulture.Current, text, LanguageCulture.Figures(args));
        }
        catch (FormatException)
        {
            return InvalidFormatPlaceholder;
        }
    }

    public static bool HasLanguage(string langId) => settings.HasLanguage(langId);

    public static IReadOnlyList<string> GetAllDefinedLanguages() => settings.AllDefinedLanguages;

    public static string GetTag() => "[LocalizationManager] ";

    /// <summary>An id the settings lack means English; without English too, nothing changes.</summary>
    public static void SwitchTo(string langId)
    {
        if ((settings.GetLanguage(langId) ?? settings.GetLanguage(DefaultLangId)) is not { } language)
        {
            return;
        }

        App.CapitalIKeepsItsDot = language.id == "tr";
        LoadLang(language.id);
        Preferences.SetInt(ForcedPrefsKey, forceEnglish ? 1 : 0);
    }

    /// <summary>Languages that share a resource share texts and font, so a switch between them reloads and refreshes nothing.</summary>
    private static void LoadLang(string langId)
    {
        currentLangId = langId;
        if (EnsureCurrentLanguageResource(GetResourceForLanguage(langId)) == LanguageLoadResult.LoadedNew)
        {
            RefreshLabels();
        }
    }

    private static string GetResourceForLanguage(string langId) =>
        settings.GetLanguage(langId)?.resourceId is { Length: > 0 } resourceId ? resourceId : DefaultLangResourceName;

    /// <summary>A resource that fails to load leaves the texts and the font as they were, and still counts as new.</summary>
    private static LanguageLoadResult EnsureCurrentLanguageResource(string resourceId)
    {
        var assetName = LangResourceNamePrefix + resourceId;
        if (langResource?.name == assetName)
        {
            return LanguageLoadResult.StayedSame;
        }

        langResource = null;
        LoadLanguageResource(assetName);
        LoadFont(langResource);
        return LanguageLoadResult.LoadedNew;
    }

    private static bool LoadLanguageResource(string assetName)
    {
        if (LanguageResource.Load($"{TranslationsPath}/{assetName}") is not { } resource)
        {
            return false;
        }

        (langResource, localizedStrings) = (resource, resource.ToMap());
        return true;
    }

    private static bool LoadFont(LanguageResource? resource) => resource is not null && LoadFont(resource.fontName);

    /// <summary>A name among the settings' fonts, else the first of them; with none, the font stays.</summary>
    private static bool LoadFont(string name)
    {
        if (settings.fonts.Length == 0)
        {
            return false;
        }

        CurrentFont = Array.Find(settings.fonts, font => font == name) ?? settings.fonts[0];
        return true;
    }

    /// <summary>Every label shown now, those in the world first; the others follow when they are next shown.</summary>
    private static void RefreshLabels()
    {
        Scenes.FindAll<LocalizedLabel>().ToList().ForEach(label => label.Refresh());
        Scenes.FindAll<LocalizedLabelCanvas>().ToList().ForEach(label => label.Refresh());
    }

    private static void RefreshLang() => SwitchTo(forceEnglish ? DefaultLangId : LanguageController.GetShort(LanguageController.LanguageName(App.Locale)));
}
