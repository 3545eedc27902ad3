namespace Ziriv.Game.Localization;

/// <summary>Looks texts up in the current language.</summary>
public static class LocalizationManager
{
    public const string DefaultLangId = "en";
    public const string NoStringPlaceholder = "#ARGH";
    public const string InvalidFormatPlaceholder = "#FOARGH";
    private const string ForcedPrefsKey = "ForcedEn";

    private static readonly LocalizationSettings Settings = LocalizationSettings.Load();
    private static Dictionary<string, LocalizedText> localizedStrings = [];
    private static string? resourceId;
    private static bool forceEnglish = Global.IsSet(ForcedPrefsKey);

    static LocalizationManager() => RefreshLang();

    public static string currentLangId { get; private set; } = DefaultLangId;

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
            return Get(id)?.text is not { } text ? NoStringPlaceholder : args.Length == 0 ? text : string.Format(text, args);
        }
        catch (FormatException)
        {
            return InvalidFormatPlaceholder;
        }
    }

    public static bool HasLanguage(string langId) => Settings.HasLanguage(langId);

    public static IReadOnlyList<string> GetAllDefinedLanguages() => Settings.AllDefinedLanguages;

    public static void SwitchTo(string langId)
    {
        if ((Settings.GetLanguage(langId) ?? Settings.GetLanguage(DefaultLangId)) is not { } language)
        {
            return;
        }

        (currentLangId, App.CapitalIKeepsItsDot) = (language.id, language.id == "tr");
        Preferences.SetInt(ForcedPrefsKey, forceEnglish ? 1 : 0);
        if (language.resourceId != resourceId)
        {
            resourceId = language.resourceId;
            localizedStrings = LanguageResource.Load(resourceId) ?? localizedStrings;
            Scenes.FindAll<LocalizedLabel>().ToList().ForEach(label => label.Refresh());
        }
    }

    private static void RefreshLang() => SwitchTo(forceEnglish ? DefaultLangId : LanguageController.GetShort(App.Locale));
}
