namespace Ziriv.Engine;

/// <summary>A save that lasts as long as this object.</summary>
public sealed class MemoryStorage(IReadOnlyDictionary<string, object>? initial = null) : ISaveStorage
{
    private IReadOnlyDictionary<string, object> saved = initial ?? new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => saved;

    public void Save(IReadOnlyDictionary<string, object> snapshot) => saved = snapshot;

    public SaveTrouble? TakeTrouble() => null;
}
