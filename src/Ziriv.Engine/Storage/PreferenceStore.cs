namespace Ziriv.Engine;

/// <summary>
/// The preferences of one world. It saves only between two steps, so related changes are stored together. A large
/// saved value is kept back until the game asks for its key, so that one that nothing reads any more is not written
/// again at every save.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>In characters of key and text together; the game's own large values are lists of a few hundred.</summary>
    public const int LargestUnaskedValue = 4096;

    private const int StepsBeforeSaving = 60;

    private readonly Dictionary<string, object> values = [];
    private readonly Dictionary<string, object> unasked = [];
    private readonly ISaveStorage storage;
    private int? stepsUnsaved;

    public PreferenceStore(ISaveStorage storage)
    {
        this.storage = storage;
        foreach (var (key, value) in storage.Load())
        {
            (key.Length + (value as string ?? "").Length > LargestUnaskedValue ? unasked : values)[key] = value;
        }
    }

    public IReadOnlyDictionary<string, object> Values => values;

    internal object? Get(string key)
    {
        if (unasked.Remove(key, out var large))
        {
            values[key] = large;
        }

        return values.GetValueOrDefault(key);
    }

    internal void Set<T>(string key, T value) where T : notnull
    {
        if (Get(key) is not T old || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[key] = value;
            stepsUnsaved ??= 0;
        }
    }

    internal void Delete(string key)
    {
        if (values.Remove(key) | unasked.Remove(key))
        {
            stepsUnsaved ??= 0;
        }
    }

    internal void Clear()
    {
        values.Clear();
        unasked.Clear();
        stepsUnsaved ??= 0;
    }

    internal void RequestSave() => stepsUnsaved += StepsBeforeSaving;

    internal void EndStep()
    {
        if (++stepsUnsaved >= StepsBeforeSaving)
        {
            SaveNow();
        }
    }

    internal void SaveNow()
    {
        stepsUnsaved = null;
        storage.Save(new Dictionary<string, object>(values));
    }
}
