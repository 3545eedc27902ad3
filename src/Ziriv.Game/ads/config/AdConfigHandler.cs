/*
 * Turns the configuration, the player's locale and the saved counters into one current
 * sub-configuration, from which the questions about interstitials are answered. RefreshSubConfig
 * first finds the country group, then the first sub-configuration in it whose conditions hold and
 * whose counters fit the saved ones, and last creates the counters it lacks. The answers rest on
 * that stored choice, so it must be refreshed after the locale, the configuration or a counter
 * changes.
 */
namespace Orbix.Ads.Internal;

/// <summary>Chooses the sub-configuration that fits the player now, and answers from it whether an interstitial is due.</summary>
public sealed partial class AdConfigHandler : Behaviour
{
    public const string LogTag = "[AdConfigHandler] ";

    public string defaultCountryGroupLocale = AdConfig.AnyCountry;
    public AdConfigDownloader downloader = null!;
    public AdConfig config = null!;
    public AdConfig.CountryGroup? currentCountryGroup;
    public AdConfig.SubConfig? currentSubConfig;
    /// <summary>
    /// The countries of the chosen group joined by commas, such as "en-US,en-GB", not the player's
    /// own locale.
    /// </summary>
    public string? currentSubConfigLocale;
    public string currentLocale = "";
    public bool firstGameInterstitialShown;

    public bool IsConfigReady => currentSubConfig is not null;

    /// <summary>
    /// True also after a timeout or without a connection: it says that waiting is over, not that a
    /// configuration arrived.
    /// </summary>
    public bool IsConfigDownloaded => downloader.IsFinished;

    public bool IsEntryInterstitialEnabled => currentSubConfig is { entryEnabled: true };

    public bool AreAnyIngameInterstitialsActive => currentSubConfig is { showTriggers.Count: > 0 };

    /// <summary>
    /// With no enabled counters this is true once a sub-configuration is chosen, and the show
    /// triggers alone then decide.
    /// </summary>
    public bool AreAllCountersSatisfied => IsConfigReady && Counters.Where(counter => counter.enabled).All(IsCounterSatisfied);

    private List<AdConfig.Counter> Counters => currentSubConfig?.counters ?? [];

    /// <summary>On an object named after the class, "Orbix.Ads.Internal.AdConfigHandler", with the downloader beside it.</summary>
    public static AdConfigHandler Create(SceneObject? parent)
    {
        var downloader = AdConfigDownloader.Create(parent);
        // Must come before the handler is made, which takes over the configuration that Init has
        // loaded.
        downloader.Init();
        return new SceneObject(typeof(AdConfigHandler).FullName!, parent).Add(new AdConfigHandler { downloader = downloader, config = downloader.currentConfig });
    }

    public static bool IsConditionSatisfied(int lh, string op, int rh)
    {
        switch (op)
        {
            case ">": return lh > rh;
            case ">=": return lh >= rh;
            case "<=": return lh <= rh;
            case "==": return lh == rh;
            case "!=": return lh != rh;
            case "<": return lh < rh;
            default:
                Logger.LogError(LogTag, $"Unsupported op: {op}");
                return false;
        }
    }

    public void StartDownloader() => downloader.StartDownloadNewConfig();

    public void SetConfigUrl(string url) => downloader.configUrl = url;

    /// <summary>
    /// The downloader swaps in a new object when an answer arrives, and the handler keeps the old
    /// one until this is called. RefreshSubConfig must follow for the new rules to count.
    /// </summary>
    public void RefreshConfig() => config = downloader.currentConfig;

    public void RefreshSubConfig()
    {
        currentCountryGroup = GetBestCountryGroup(currentLocale);
        if (currentCountryGroup is null)
        {
            Logger.LogError(LogTag, $"Subconfig refresh error: Unsupported country and no fallback: {currentLocale}");
            return;
        }

        currentSubConfigLocale = string.Join(",", currentCountryGroup.countries);
        currentSubConfig = GetBestSubconfig(currentCountryGroup);
        // Without a sub-configuration IsConfigReady is false, so no interstitial is due.
        if (currentSubConfig is null)
        {
            return;
        }

        // Count has to visit all counters, as the test itself creates the missing ones; Any would
        // stop after the first new one. Disabled counters are not created.
        var created = Counters.Count(counter => counter.enabled && counterStatus.EnsureCounterCreated(counter.name, counter.sessionOnly));
        if (created > 0 && prefsLoaded)
        {
            SaveAdPrefs();
        }

        Logger.Log(LogTag, $"Subconfig refresh finished: {(currentSubConfig == currentCountryGroup.defaultConfig ? "Using default" : "Using specific")}");
    }

    public bool IsIngameInterstitialActive(string triggerName) => currentSubConfig?.showTriggers.Contains(triggerName) == true;

    public bool CanShowIngameInterstitial(string triggerName) => IsIngameInterstitialActive(triggerName) && AreAllCountersSatisfied;

    public bool IsCounterSatisfied(AdConfig.Counter counter) => IsConditionSatisfied(GetCounterValue(counter.name), counter.comparison, ThresholdOf(counter));

    /// <summary>The whole locale wins; failing that, the first group that names its country or takes all.</summary>
    public AdConfig.CountryGroup? GetBestCountryGroup(string locale)
    {
        var wellFormed = locale is [_, _, '-', _, _];
        if (!wellFormed)
        {
            Logger.LogWarning(LogTag, $"User locale is not in a correct format: {locale} (expecting xx-XX)");
        }

        // An exact match is sought in all groups before any looser one. With the groups "all" and
        // "en-US" in that order, "en-US" gets the second, but "fr-US" gets the first, though the
        // second covers its country too.
        return config.countryGroups.Find(group => wellFormed && group.countries.Contains(locale))
            ?? config.countryGroups.Find(group => group.countries.Exists(Covers));

        // For "en-US" the ending is "-US", so "es-US" matches and a bare "US" does not. A
        // malformed locale can match only the default entry.
        bool Covers(string country) => country == defaultCountryGroupLocale || (wellFormed && country.EndsWith(locale[2..], StringComparison.Ordinal));
    }

    /// <summary>The first candidate whose counters agree with the saved ones in scope; failing that the group's default.</summary>
    private AdConfig.SubConfig? GetBestSubconfig(AdConfig.CountryGroup group)
    {
        // The first match wins, so order matters: with "session>=10" before "session>=3", 12
        // sessions take the first and 5 the second. A counter that does not exist counts as 0.
        var candidates = group.subconfigs.Where(sub => sub.requiredCounters.TrueForAll(need => IsConditionSatisfied(GetCounterValue(need.counterName), need.condition, need.value)));
        if (candidates.FirstOrDefault(sub => Fits(sub, "Skipping config")) is { } chosen)
        {
            return chosen;
        }

        // A group read without a default has an empty one, so only an unfit default is left to report.
        if (Fits(group.defaultConfig, "Skipping default config"))
        {
            return group.defaultConfig;
        }

        Logger.LogError(LogTag, $"Subconfig refresh error: No matching subconfig and no valid default for country: {currentLocale}");
        return null;
    }

    private bool Fits(AdConfig.SubConfig sub, string skipping)
    {
        // A counter fits if its name is free or saved with the same scope. Checking here keeps
        // EnsureCounterCreated from throwing over a saved counter of the other scope during the
        // refresh.
        var misfits = sub.counters.Where(counter => !counterStatus.CounterExistsOrCanBeCreated(counter.name, counter.sessionOnly)).ToList();
        foreach (var counter in misfits)
        {
            var message = $"{skipping}: Defined counter ({counter.name} session: {counter.sessionOnly} ) is invalid with saved state: {counterStatus.GetCounter(counter.name, createNewIfNotFound: false)}";
            (skipping == "Skipping config" ? (Action<string, string>)Logger.LogWarning : Logger.LogError)(LogTag, message);
        }

        return misfits.Count == 0;
    }

    private int ThresholdOf(AdConfig.Counter counter) => firstGameInterstitialShown ? counter.counter : counter.firstCounter;
}
