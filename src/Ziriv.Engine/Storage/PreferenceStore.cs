namespace Ziriv.Engine;

/// <summary>The preferences of one world. It saves only between two steps, so related changes are stored together.</summary>
public sealed class PreferenceStore(ISaveStorage storage)
{
    private const int StepsBeforeSaving = 60;

    private readonly Dictionary<string, object> values = new(storage.Load());
    private int? stepsUnsaved;

    public IReadOnlyDictionary<string, object> Values => values;

    internal object? Get(string key) => values.GetValueOrDefault(key);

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
        if (values.Remove(key))
        {
            stepsUnsaved ??= 0;
        }
    }

    internal void Clear()
    {
        values.Clear();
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
