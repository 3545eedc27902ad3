/*
 * Stores counters by name and turns them into JSON and back, so that AdConfigHandler can keep them
 * between runs. EnsureCounterCreated is the way to make a counter with a chosen scope. The methods
 * that read or change a value go through Made, which creates a missing counter as a lasting one,
 * so a session counter has to be created before its first use.
 */
using System.Text.Json.Serialization;

namespace Orbix.Ads.Internal;

/// <summary>The named counters that pace interstitials. A counter's scope is fixed once it exists.</summary>
public sealed class AdCounterStatus
{
    public const string LogTag = "[AdCounterStatus]";

    /// <summary>
    /// The attribute brings this private field into the saved text. Its name is part of the stored
    /// format, so renaming it would leave the counters of earlier runs unread.
    /// </summary>
    [JsonInclude]
    private Dictionary<string, AdCounter> counters = [];

    [JsonIgnore]
    public IEnumerable<AdCounter> All => counters.Values;

    /// <summary>Null when the text is absent or unreadable.</summary>
    public static AdCounterStatus? FromJson(string? text) =>
        Json.TryRead<AdCounterStatus>(text, out var status) && status.counters?.Values.All(counter => counter is not null) == true ? status : null;

    public string ToJson() => Json.Write(this);

    public bool CounterExists(string name) => counters.ContainsKey(name);

    public int GetCounterCount() => counters.Count;

    public bool HasAnyCounters() => counters.Count > 0;

    public List<string> GetAllCounterNames() => [.. counters.Keys];

    /// <summary>
    /// The test to make before EnsureCounterCreated, which throws where this answers false.
    /// </summary>
    public bool CounterExistsOrCanBeCreated(string name, bool sessionOnly) => !counters.TryGetValue(name, out var counter) || counter.sessionOnly == sessionOnly;

    /// <summary>Answers whether the counter is new.</summary>
    /// <exception cref="AdConfigException">The counter exists with the other scope, which it keeps.</exception>
    public bool EnsureCounterCreated(string name, bool sessionOnly)
    {
        if (counters.TryGetValue(name, out var counter))
        {
            return counter.sessionOnly == sessionOnly
                ? false
                : throw new AdConfigException($"Ad config exception! Attempting to change scope of a counter: {name} from {counter.sessionOnly} to {sessionOnly}");
        }

        Logger.Log(LogTag, $"Creating counter: {name}");
        counters.Add(name, new AdCounter { name = name, sessionOnly = sessionOnly });
        return true;
    }

    /// <summary>A missing counter is made when asked for, and lasts across runs.</summary>
    public AdCounter? GetCounter(string name, bool createNewIfNotFound)
    {
        // Without createNewIfNotFound a missing name gives null and leaves the set as it was,
        // which suits logging.
        if (!counters.ContainsKey(name) && createNewIfNotFound)
        {
            EnsureCounterCreated(name, sessionOnly: false);
        }

        return counters.GetValueOrDefault(name);
    }

    /// <summary>
    /// Even reading creates a missing counter, with the value 0. Ask CounterExists first where that
    /// is not wanted.
    /// </summary>
    public int GetCounterValue(string name) => Made(name).value;

    public void IncrementCounter(string name, int amount) => Made(name).value += amount;

    public void DecrementCounter(string name, int amount) => Made(name).value -= amount;

    public void ResetCounter(string name) => Made(name).value = 0;

    public void SetCounterValue(string name, int value) => Made(name).value = value;

    public void ResetAllSessionCounters()
    {
        // Only values are cleared; a removed entry would free its name for the other scope.
        foreach (var counter in All.Where(counter => counter.sessionOnly))
        {
            counter.value = 0;
        }
    }

    /// <summary>Shares the counters that last across runs; it does not copy them.</summary>
    public AdCounterStatus GetCloneWithLifetimeValues() => new()
    {
        counters = counters.Where(pair =>
        {
            // Lasting counters pass the filter into a new dictionary that holds the same objects,
            // so a value changed through the clone changes here too.
            Logger.Log(LogTag, $"Trying counter: {pair.Key} -> {pair.Value.sessionOnly}");
            return !pair.Value.sessionOnly;
        }).ToDictionary(),
    };

    /// <summary>
    /// Copies values, not scopes, and leaves counters that the other set lacks. With a=1 and b=2
    /// here and a=5 and c=4 there, the result is a=5, b=2 and c=4, where c is made as a lasting
    /// counter.
    /// </summary>
    public void SetValuesFrom(AdCounterStatus other)
    {
        foreach (var (name, counter) in other.counters)
        {
            SetCounterValue(name, counter.value);
        }
    }

    public string GetDebugString() => string.Concat(All.Select(counter => $"{counter}\n"));

    private AdCounter Made(string name) => GetCounter(name, createNewIfNotFound: true)!;

    public sealed class AdCounter
    {
        /// <summary>
        /// Repeats the dictionary key, so that a counter taken from All can still be told apart.
        /// </summary>
        public string name = "";
        public int value;
        public bool sessionOnly;

        public override string ToString() => $"[AdCounter: name={name}, value={value}, sessionOnly={sessionOnly}]";
    }
}
