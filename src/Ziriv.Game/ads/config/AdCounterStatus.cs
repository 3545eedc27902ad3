using System.Text.Json.Serialization;

namespace Orbix.Ads.Internal;

/// <summary>The named counters that pace interstitials. A counter's scope is fixed once it exists.</summary>
public sealed class AdCounterStatus
{
    [JsonInclude]
    private Dictionary<string, AdCounter> counters = [];

    [JsonIgnore]
    public IEnumerable<AdCounter> All => counters.Values;

    /// <summary>Null when the text is absent or unreadable.</summary>
    public static AdCounterStatus? FromJson(string? text) =>
        Json.TryRead<AdCounterStatus>(text, out var status) && status.counters?.Values.All(counter => counter is not null) == true ? status : null;

    public string ToJson() => Json.Write(this);

    public bool CounterExistsOrCanBeCreated(string name, bool sessionOnly) => !counters.TryGetValue(name, out var counter) || counter.sessionOnly == sessionOnly;

    /// <summary>Answers whether the counter is new.</summary>
    public bool EnsureCounterCreated(string name, bool sessionOnly) => counters.TryAdd(name, new AdCounter { name = name, sessionOnly = sessionOnly });

    /// <summary>A missing counter is made, and lasts across runs.</summary>
    public AdCounter GetCounter(string name)
    {
        EnsureCounterCreated(name, sessionOnly: false);
        return counters[name];
    }

    public int GetCounterValue(string name) => counters.GetValueOrDefault(name)?.value ?? 0;

    public void ResetAllSessionCounters()
    {
        foreach (var counter in All.Where(counter => counter.sessionOnly))
        {
            counter.value = 0;
        }
    }

    /// <summary>Shares the counters that last across runs; it does not copy them.</summary>
    public AdCounterStatus GetCloneWithLifetimeValues() => new() { counters = counters.Where(pair => !pair.Value.sessionOnly).ToDictionary() };

    public void SetValuesFrom(AdCounterStatus other)
    {
        foreach (var (name, counter) in other.counters)
        {
            GetCounter(name).value = counter.value;
        }
    }

    public string GetDebugString() => string.Concat(All.Select(counter => $"{counter}\n"));

    public sealed class AdCounter
    {
        public string name = "";
        public int value;
        public bool sessionOnly;

        public override string ToString() => $"[AdCounter: name={name}, value={value}, sessionOnly={sessionOnly}]";
    }
}
