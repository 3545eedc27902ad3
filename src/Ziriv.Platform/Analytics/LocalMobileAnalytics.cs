/*
 * Turns service starts and user properties into ordinary events, so that LogEvent alone feeds the
 * batched file, and Dispose writes the rest.
 */
namespace Ziriv.Platform;

/// <summary>Appends to analytics/mobile.jsonl.</summary>
public sealed class LocalMobileAnalytics : IMobileAnalytics, IDisposable
{
    private readonly EventFile file = new("mobile");

    public void CheckDependencies(Action<DependencyStatus> answer) => App.Post(() => answer(DependencyStatus.Available));

    public void Start() => LogEvent("service_start", [new("version", App.Version)]);

    /// <summary>
    /// Parameters keep the order given; a name that comes twice throws.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        file.Append(name, new OrderedDictionary<string, object>(parameters.Select(each => KeyValuePair.Create(each.Name, each.Value))));

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void Dispose() => file.Dispose();
}
