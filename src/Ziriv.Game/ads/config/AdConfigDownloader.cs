/*
 * Loads the saved or shipped configuration first, so that there are rules to work with while a
 * routine asks the network for newer ones. Init starts that routine at once unless the parameters
 * say to wait for an address, in which case StartDownloadNewConfig is left to the caller. A
 * readable answer is stored for the next run, but replaces currentConfig only if the wait has not
 * been given up. IsFinished tells callers that waiting is over, whatever the outcome.
 */
namespace Orbix.Ads.Internal;

/// <summary>Supplies the stored or shipped configuration at once, and a newer one if it arrives in time.</summary>
public sealed class AdConfigDownloader : Behaviour
{
    public const string ConfigKey = "AdConfig";
    public const string LocalConfigResourcePath = "settings/AdConfig.json";

    /// <summary>Far beyond the start-up's patience, since a late answer still serves the next run.</summary>
    private const float RequestSeconds = 120;

    public string? configUrl;
    public AdConfig currentConfig = new();
    public ConfigSource currentConfigSource;

    private bool configDownloadTimedOut;
    private bool isDownloadingConfig;
    private bool hasDownloadedConfig;
    private bool remoteTimeoutStarted;

    public enum ConfigSource { Unspecified, Local, Saved, Remote }

    public bool IsFinished { get; private set; }

    public float RemoteTimeoutLeft { get; private set; }

    /// <summary>
    /// Stays false when neither the saved nor the shipped copy could be read; currentConfig is then
    /// an empty one without country groups.
    /// </summary>
    public bool IsConfigValid => currentConfigSource != ConfigSource.Unspecified;

    /// <summary>On an object named after the class, "Orbix.Ads.Internal.AdConfigDownloader".</summary>
    public static AdConfigDownloader Create(SceneObject? parent) => new SceneObject(typeof(AdConfigDownloader).FullName!, parent).Add<AdConfigDownloader>();

    public static void SaveConfig(AdConfig config) => Preferences.SetString(ConfigKey, config.ToJson());

    public void Init()
    {
        LoadConfig();
        if (!AdParameters.current.waitForConfigUrl)
        {
            StartDownloadNewConfig();
        }
    }

    /// <summary>The saved copy; a damaged one is passed over for the shipped copy, so that a bad save cannot leave the game without rules.</summary>
    public void LoadConfig()
    {
        if (AdConfig.FromJson(Preferences.GetString(ConfigKey)) is { } saved)
        {
            (currentConfig, currentConfigSource) = (saved, ConfigSource.Saved);
        }
        else
        {
            LoadLocalConfig();
        }
    }

    public void LoadLocalConfig()
    {
        if (AdConfig.FromJson(ContentFiles.ReadText(LocalConfigResourcePath)) is { } shipped)
        {
            (currentConfig, currentConfigSource) = (shipped, ConfigSource.Local);
        }
    }

    public static bool IsInternetAvailable() => AdHelper.IsConnected();

    public void StartDownloadNewConfig() => StartRoutine(DownloadNewConfig);

    /// <summary>
    /// Only the first call sets the clock, with the seconds of the configuration held at that
    /// moment. Until it is called, the wait is bounded by the request alone.
    /// </summary>
    public void StartRemoteTimeout()
    {
        if (!remoteTimeoutStarted)
        {
            (remoteTimeoutStarted, RemoteTimeoutLeft) = (true, currentConfig.remoteTimeout);
        }
    }

    /// <summary>
    /// Ends the wait but not the request. It also serves when there is no connection or no address,
    /// so that callers are not kept waiting for an answer that cannot come.
    /// </summary>
    public void MarkAsTimedOut() => configDownloadTimedOut = IsFinished = true;

    public string GetDebugString(bool verboseConfig) =>
        $"\nIs waiting for url: {AdParameters.current.waitForConfigUrl}\nUrl override: {configUrl}\nIs downloading config: {isDownloadingConfig}"
        + $"\nHas downloaded config: {hasDownloadedConfig}\nDownload timed out: {configDownloadTimedOut}\nCurrent config source: {currentConfigSource}"
        + $"\nIs finished: {IsFinished}\nIs valid: {IsConfigValid}"
        + (verboseConfig ? $"\n\nCurrent config:\n{currentConfig.ToJson(pretty: true)}" : $"\nCurrent config id: {currentConfig.id}");

    private IEnumerator DownloadNewConfig()
    {
        hasDownloadedConfig = false;
        // An address set from outside wins over the one in the current configuration, so it must
        // be set before the routine starts.
        var address = string.IsNullOrEmpty(configUrl) ? currentConfig.remoteConfigUrl : configUrl;
        if (!IsInternetAvailable() || string.IsNullOrEmpty(address))
        {
            MarkAsTimedOut();
            yield break;
        }

        (configDownloadTimedOut, isDownloadingConfig) = (false, true);
        var request = WebRequest.Get(address, RequestSeconds);
        while (!request.IsDone)
        {
            // The loop goes on after the time is up. With a remoteTimeout of 5 and an answer after
            // 8 seconds, IsFinished turns true at 5, and the answer is still saved but not put to
            // use.
            if (remoteTimeoutStarted && (RemoteTimeoutLeft -= Time.Delta) <= 0)
            {
                MarkAsTimedOut();
            }

            yield return null;
        }

        Receive(request.Text);
    }

    private void Receive(string text)
    {
        (isDownloadingConfig, hasDownloadedConfig, IsFinished) = (false, text.Length > 0, true);
        // Unreadable text leaves both the stored copy and the current configuration as they were.
        // hasDownloadedConfig is true even then, since it says only that some text came.
        if (AdConfig.FromJson(text) is not { } config)
        {
            return;
        }

        SaveConfig(config);
        // A late configuration must not change the rules under a game that has already gone on
        // with the old ones.
        if (!configDownloadTimedOut)
        {
            (currentConfig, currentConfigSource) = (config, ConfigSource.Remote);
        }
    }
}
