/*
 * Hands each custom event to an EventFile, which holds lines back in batches; Dispose writes out
 * the remaining ones.
 */
namespace Ziriv.Platform;

/// <summary>Appends to analytics/engine.jsonl.</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics, IDisposable
{
    private readonly EventFile file = new("engine");

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => file.Append(name, parameters);

    public void Dispose() => file.Dispose();
}
