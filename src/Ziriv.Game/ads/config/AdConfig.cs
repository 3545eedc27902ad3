/*
 * Holds the rules for interstitials as plain data, read from JSON and written back to it. FromJson
 * hands out a configuration only when its country groups pass the IsWhole checks, so code that
 * walks groups, sub-configurations and counters needs no null tests for those entries. Each group
 * offers conditional sub-configurations and one default. AdConfigHandler picks among them by
 * locale and saved counters, then reads the triggers and thresholds of its choice.
 */
using System.Text.Json.Serialization;

namespace Orbix.Ads.Internal;

/// <summary>Says, by country and by the player's history, when interstitials may show.</summary>
[JsonNumberHandling(JsonNumberHandling.Strict)]
public sealed class AdConfig
{
    public const string AnyCountry = "all";

    public string? id;
    public string? remoteConfigUrl;
    public string? mediationSwitch;
    public List<int> appVersionNoAds = [];
    public string? maxAdContentRating;
    /// <summary>
    /// Seconds, counted by AdConfigDownloader from StartRemoteTimeout, within which a remote answer
    /// may still replace the configuration in use.
    /// </summary>
    public int remoteTimeout = 5;
    public int snrTimeout = 5;
    public int snrIngameTimeout = 5;
    public int snrRewardedTimeout = 5;
    public int customPrefsTimeout = 60;
    public List<CountryGroup> countryGroups = [];

    /// <summary>Null when the text is unreadable.</summary>
    public static AdConfig? FromJson(string? text) =>
        Json.TryRead<AdConfig>(text, out var config) && config.countryGroups.TrueForAll(IsWhole) ? config : null;

    private static string Indented(string compact) =>
        System.Text.Json.JsonSerializer.Serialize(System.Text.Json.JsonDocument.Parse(compact).RootElement, new System.Text.Json.JsonSerializerOptions { WriteIndented = true });

    /// <summary>The stored copy is compact; the indented form is for reading.</summary>
    public string ToJson(bool pretty = false) => pretty ? Indented(Json.Write(this)) : Json.Write(this);

    public bool HasConfigUrl() => !string.IsNullOrEmpty(remoteConfigUrl);

    // The reader refuses a null member, but lets one through inside a list.
    private static bool IsWhole(CountryGroup? group) => group is not null && HasNoNull(group.countries) && group.subconfigs.Append(group.defaultConfig).All(IsWhole);

    private static bool IsWhole(SubConfig? sub) => sub is not null && HasNoNull(sub.requiredCounters) && HasNoNull(sub.counters);

    private static bool HasNoNull(IEnumerable<object?> items) => !items.Contains(null);

    public sealed class CountryGroup
    {
        public List<string> countries = [AnyCountry];
        public List<SubConfig> subconfigs = [];
        public SubConfig defaultConfig = new();
    }

    public sealed class SubConfig
    {
        /// <summary>
        /// All must hold for the sub-configuration to be a candidate, so an empty list suits every
        /// player.
        /// </summary>
        public List<SubConfigCondition> requiredCounters = [];
        public bool entryEnabled;
        public List<string> showTriggers = [];
        public List<Counter> counters = [];
    }

    [JsonNumberHandling(JsonNumberHandling.Strict)]
    public sealed class SubConfigCondition
    {
        public string counterName = "new";
        public int value;
        /// <summary>
        /// One of the six operators that AdConfigHandler.IsConditionSatisfied knows; other text is
        /// logged and counts as not met.
        /// </summary>
        public string condition = ">=";

        public override string ToString() => $"{counterName}{condition}{value}";
    }

    [JsonNumberHandling(JsonNumberHandling.Strict)]
    public sealed class Counter
    {
        public bool enabled = true;
        public string name = "";
        /// <summary>
        /// Names that raise this counter, whereas showTriggers names the moments at which an
        /// interstitial may show.
        /// </summary>
        public List<string> triggers = [];

        /// <summary>The threshold until the run's first in-game interstitial.</summary>
        public int firstCounter;
        public int counter;
        public bool resetOnShow;
        public bool resetOnEntryShow;
        /// <summary>
        /// Must equal the scope of a saved counter of the same name, or the whole sub-configuration
        /// is passed over.
        /// </summary>
        public bool sessionOnly;
        public string comparison = ">=";
        public bool decrementedByRewardedVideo;
    }
}
