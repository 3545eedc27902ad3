namespace Orbix.Ads;

/// <summary>Loads the rules of the age gate, and keeps the player's age.</summary>
public static class AgeTagManager
{
    public const string AgeKey = "UserAge";
    private const int NotGiven = -1;

    /// <summary>A document arrived; true when it was readable.</summary>
    public static event Action<bool>? ConfigurationFinished;

    public static event Action? NoInternetConnection;

    public static IReadOnlyDictionary<string, int> esrbToAge { get; } = new Dictionary<string, int> { ["E"] = 0, ["E10+"] = 10, ["T"] = 13, ["M17+"] = 17, ["AO"] = 18 };

    public static AgeTagConfig currentConfig { get; private set; } = AgeTagConfig.BuiltIn;

    public static bool isConfigSet { get; private set; }

    public static bool HasAge => GetAge() != NotGiven;

    public static bool MustAsk => currentConfig.SystemEnabled && !HasAge;

    private static string ConfigFile => Path.Combine(App.DataFolder, "AgeConfig", "AgeConfig.txt");

    /// <summary>-1 until the player has given it.</summary>
    public static int GetAge() => Preferences.GetInt(AgeKey, NotGiven);

    public static void SetAge(int age)
    {
        Preferences.SetInt(AgeKey, age);
        Preferences.Save();
    }

    /// <summary>Puts the downloaded document in force; failing that the last readable one, and failing that the built-in rules.</summary>
    public static IEnumerator DownloadAndSetConfig(bool isConnected)
    {
        if (!isConnected)
        {
            NoInternetConnection?.Invoke();
            LoadLastOrDefault();
            yield break;
        }

        var download = WebRequest.Get(AdParameters.current.ageTagConfigUrl);
        yield return download;
        var fresh = AgeTagConfig.Parse(download.Text);
        if (fresh is null)
        {
            LoadLastOrDefault();
        }
        else
        {
            (currentConfig, isConfigSet) = (fresh, true);
            SaveConfigToFile(download.Text);
        }

        if (download.Error is null)
        {
            ConfigurationFinished?.Invoke(fresh is not null);
        }
    }

    private static void LoadLastOrDefault() => (currentConfig, isConfigSet) = (AgeTagConfig.Parse(LoadConfigFromFile()) ?? AgeTagConfig.BuiltIn, true);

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
