namespace Orbix.Ads.Internal;

/// <summary>Chooses the sub-configuration that fits the player now, and answers from it whether an interstitial is due.</summary>
public sealed partial class AdConfigHandler : Behaviour
{
    public AdConfigDownloader downloader = null!;
    public AdConfig config = null!;
    public AdConfig.CountryGroup? currentCountryGroup;
    public AdConfig.SubConfig? currentSubConfig;
    public string currentLocale = "";
    public bool firstGameInterstitialShown;

    public bool IsConfigReady => currentSubConfig is not null;

    public bool IsConfigDownloaded => downloader.IsFinished;

    public bool IsEntryInterstitialEnabled => currentSubConfig is { entryEnabled: true };

    public bool AreAnyIngameInterstitialsActive => currentSubConfig is { showTriggers.Count: > 0 };

    public bool AreAllCountersSatisfied => IsConfigReady && Counters.Where(counter => counter.enabled).All(IsCounterSatisfied);

    private List<AdConfig.Counter> Counters => currentSubConfig?.counters ?? [];

    public static AdConfigHandler Create(SceneObject? parent)
    {
        var downloader = AdConfigDownloader.Create(parent);
        downloader.Init();
        return new SceneObject(typeof(AdConfigHandler).FullName!, parent).Add(new AdConfigHandler { downloader = downloader, config = downloader.currentConfig });
    }

    public static bool IsConditionSatisfied(int lh, string op, int rh) => op switch
    {
        ">" => lh > rh,
        ">=" => lh >= rh,
        "<=" => lh <= rh,
        "==" => lh == rh,
        "!=" => lh != rh,
        "<" => lh < rh,
        _ => false,
    };

    public void RefreshConfig() => config = downloader.currentConfig;

    public void RefreshSubConfig()
    {
        currentCountryGroup = GetBestCountryGroup(currentLocale);
        if (currentCountryGroup is null)
        {
            return;
        }

        currentSubConfig = GetBestSubconfig(currentCountryGroup);
        var created = Counters.Count(counter => counter.enabled && counterStatus.EnsureCounterCreated(counter.name, counter.sessionOnly));
        if (created > 0 && prefsLoaded)
        {
            SaveAdPrefs();
        }
    }

    public bool IsIngameInterstitialActive(string triggerName) => currentSubConfig?.showTriggers.Contains(triggerName) == true;

    public bool CanShowIngameInterstitial(string triggerName) => IsIngameInterstitialActive(triggerName) && AreAllCountersSatisfied;

    public bool IsCounterSatisfied(AdConfig.Counter counter) => IsConditionSatisfied(GetCounterValue(counter.name), counter.comparison, ThresholdOf(counter));

    /// <summary>The whole locale wins; failing that, the first group that names its country or takes all.</summary>
    public AdConfig.CountryGroup? GetBestCountryGroup(string locale)
    {
        var wellFormed = locale is [_, _, '-', _, _];
        return config.countryGroups.Find(group => wellFormed && group.countries.Contains(locale))
            ?? config.countryGroups.Find(group => group.countries.Exists(Covers));

        bool Covers(string country) => country == AdConfig.AnyCountry || (wellFormed && country.EndsWith(locale[2..], StringComparison.Ordinal));
    }

    private AdConfig.SubConfig? GetBestSubconfig(AdConfig.CountryGroup group) => group.subconfigs
        .Where(sub => sub.requiredCounters.TrueForAll(need => IsConditionSatisfied(GetCounterValue(need.counterName), need.condition, need.value)))
        .Append(group.defaultConfig)
        .FirstOrDefault(sub => sub.counters.TrueForAll(counter => counterStatus.CounterExistsOrCanBeCreated(counter.name, counter.sessionOnly)));

    private int ThresholdOf(AdConfig.Counter counter) => firstGameInterstitialShown ? counter.counter : counter.firstCounter;
}
