namespace Ziriv.Game.Services;

/// <summary>One event on its way to the analytics services: a name and its values, in the order in which they were added.</summary>
public sealed partial class EventsAnalytics(string name, EventsAnalytics.PlatformType sendParametersPlatform = EventsAnalytics.PlatformType.AllAnalytics)
{
    /// <summary>Who receives the values. The other service hears only the name.</summary>
    public enum PlatformType { EngineAnalytics, FirebaseAnalytics, AllAnalytics }

    public string eventName => name;

    public OrderedDictionary<string, object?> parameters { get; } = [];

    public EventsAnalytics AddParameter(string key, object? value)
    {
        parameters.Add(key, value);
        return this;
    }

    /// <summary>Takes over those values of another event whose keys are still free.</summary>
    public EventsAnalytics AddParametersOf(EventsAnalytics other)
    {
        foreach (var (key, value) in other.parameters)
        {
            parameters.TryAdd(key, value);
        }

        return this;
    }

    public void SendEngineAnalytics() =>
        Outside.Get<IEngineAnalytics>().CustomEvent(eventName, sendParametersPlatform == PlatformType.FirebaseAnalytics ? null : parameters);

    public void SendFirabase() =>
        Outside.Get<IMobileAnalytics>().LogEvent(eventName, sendParametersPlatform == PlatformType.EngineAnalytics ? [] : Typed());

    public void SendAll()
    {
        SendEngineAnalytics();
        SendFirabase();
    }

    private static object Widen(object value) => value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        _ => $"{value}",
    };

    private List<EventParameter> Typed() => [.. parameters.Where(pair => pair.Value is not null).Select(pair => new EventParameter(pair.Key, Widen(pair.Value!)))];
}
