using Orbix.ProjectPluginParameters;

namespace Ziriv.Game.Ads;

/// <summary>Loads the rules of the age gate, and keeps the player's age and what follows from it for advertising.</summary>
public static class AgeTagManager
{
    public const string AgeKey = "UserAge";
    private const string FilterKey = "adContentFiltering";
    private const int Unset = -1;

    public static AgeTagConfig currentConfig { get; private set; } = AgeTagConfig.BuiltIn;

    public static bool isConfigSet { get; private set; }

    public static bool HasAge => GetAge() != Unset;

    public static bool MustAsk => currentConfig.SystemEnabled && !HasAge;

    /// <summary>The game's rating: the document's if it names a known one, or else the plug-in parameter's.</summary>
    public static string ContentRating => currentConfig.ESRB is { } rating && AgeRules.esrbToAge.ContainsKey(rating) ? rating : Parameter("esrb");

    public static AdContentFiltering ContentFilter => Enum.GetValues<AdContentFiltering>()
        .FirstOrDefault(filter => Preferences.GetString(FilterKey).Equals($"{filter}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Null leaves the tag unset. A player whose age is not known yet counts as a child.</summary>
    public static bool? ChildDirected => Tag(currentConfig.TagForChildDirectedTreatment);

    /// <inheritdoc cref="ChildDirected"/>
    public static bool? UnderAgeOfConsent => Tag(currentConfig.tag_for_under_age_of_consent);

    private static string ConfigFile => Path.Combine(App.DataFolder, "AgeConfig", "AgeConfig.txt");

    /// <summary>-1 until the player has given it.</summary>
    public static int GetAge() => Preferences.GetInt(AgeKey, Unset);

    public static void SetAgeFilter(DateTime birthDate)
    {
        var age = AgeRules.DateToAge(birthDate, Clock.Today);
        Preferences.SetInt(AgeKey, age);
        Preferences.SetString(FilterKey, $"{AgeRules.FilterFor(age, ContentRating, currentConfig)}");
        Preferences.Save();
    }

    /// <summary>Puts the downloaded document in force; failing that the last readable one, and failing that the built-in rules.</summary>
    public static IEnumerator DownloadAndSetConfig(bool isConnected)
    {
        var download = isConnected ? WebRequest.Get(Parameter("url_ad_tag_config")) : null;
        yield return download;
        var fresh = AgeTagConfig.Parse(download?.Text);
        if (fresh is not null)
        {
            SaveConfigToFile(download!.Text);
        }

        currentConfig = fresh ?? AgeTagConfig.Parse(LoadConfigFromFile()) ?? AgeTagConfig.BuiltIn;
        isConfigSet = true;
    }

    private static bool? Tag(int highestAge) => currentConfig.SystemEnabled && highestAge != Unset ? GetAge() <= highestAge : null;

    private static string Parameter(string key) => ParameterManager.Instance.Has(key) ? ParameterManager.Instance.Get(key) : "";

    private static void SaveConfigToFile(string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ConfigFile)!);
            File.WriteAllText(ConfigFile, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AgeTagManager] The document could not be kept: {failure.Message}");
        }
    }

    private static string? LoadConfigFromFile()
    {
        try
        {
            return File.ReadAllText(ConfigFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
