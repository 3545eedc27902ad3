namespace Orbix.Ads;

/// <summary>
/// Loads the rules of the age gate, and keeps the player's age. The ad manager adds one to its own object; the last
/// readable document stays in "AgeConfig/AgeConfig.txt" under the data folder.
/// </summary>
public sealed class AgeTagManager : Behaviour
{
    public const string AgeKey = "UserAge";
    private const int NotGiven = -1;

    public string configPath = "/AgeConfig/";
    public string fileName = "AgeConfig";
    public Func<bool> isConnected = () => false;
    public AgeTagConfig defaultConfig = AgeTagConfig.BuiltIn;

    /// <summary>A document arrived; true when it was readable.</summary>
    public static event Action<bool>? ConfigurationFinished;

    public static event Action? NoInternetConnection;

    public static IReadOnlyDictionary<string, int> esrbToAge { get; } = new Dictionary<string, int> { ["E"] = 0, ["E10+"] = 10, ["T"] = 13, ["M17+"] = 17, ["AO"] = 18 };

    public static AgeTagConfig currentConfig { get; private set; } = AgeTagConfig.BuiltIn;

    public static bool isConfigSet { get; private set; }

    public static bool HasAge => GetAge() != NotGiven;

    public static bool MustAsk => currentConfig.SystemEnabled && !HasAge;

    private string ConfigFile => Path.Combine(App.DataFolder, configPath.Trim('/'), $"{fileName}.txt");

    /// <summary>-1 until the player has given it.</summary>
    public static int GetAge() => GetAgeFromPrefs();

    public static int GetAgeFromPrefs() => Preferences.GetInt(AgeKey, NotGiven);

    public static void SetAge(int age)
    {
        Preferences.SetInt(AgeKey, age);
        Preferences.Save();
    }

    public static AgeTagConfig GetCurrentConfig() => currentConfig;

    public static string GetTag() => "[AgeTagManager] ";

    /// <summary>Puts the downloaded document in force; failing that the last readable one, and failing that the built-in rules.</summary>
    public void DownloadAndSetConfig(Func<bool> isConnected)
    {
        this.isConnected = isConnected;
        if (isConnected())
        {
            StartRoutine(DownloadData);
        }
        else
        {
            NoInternetConnection?.Invoke();
            LoadLastOrDefault();
        }
    }

    public IEnumerator DownloadData() => Download((text, failed) =>
    {
        if (failed)
        {
            LoadLastOrDefault();
        }
        else
        {
            ParseData(text);
        }
    });

    /// <summary>Hands on the body, or the error's text and true.</summary>
    public IEnumerator Download(Action<string, bool> callback)
    {
        var download = WebRequest.Get(AdParameters.current.ageTagConfigUrl);
        yield return download;
        callback(download.Error ?? download.Text, download.Error is not null);
    }

    /// <summary>A readable document is kept as it came; an unreadable one leaves the last in force and on disk.</summary>
    public void ParseData(string text)
    {
        var fresh = AgeTagConfig.Parse(text);
        if (fresh is not null)
        {
            currentConfig = fresh;
            SaveConfigToFile(text);
        }

        ConfigurationFinished?.Invoke(fresh is not null);
        if (fresh is null)
        {
            LoadLastOrDefault();
        }

        isConfigSet = true;
    }

    public void LoadLastOrDefault() => (currentConfig, isConfigSet) = (AgeTagConfig.Parse(LoadConfigFromFile()) ?? defaultConfig, true);

    public void SaveConfigToFile(string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ConfigFile)!);
            File.WriteAllText(ConfigFile, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{GetTag()}The document could not be kept: {failure.Message}");
        }
    }

    public string? LoadConfigFromFile()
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
