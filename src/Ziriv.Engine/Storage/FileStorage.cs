using System.Collections.Concurrent;
using System.Text.Json;

namespace Ziriv.Engine;

/// <summary>
/// The save as one JSON file with a backup. Writing happens off the game's thread and replaces the file in one
/// move, so whenever the process dies there is a whole save on disk.
/// </summary>
public sealed class FileStorage(string folder) : ISaveStorage, IDisposable
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";
    public const string DraftName = "save.draft.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly ConcurrentQueue<SaveTrouble> troubles = [];
    private readonly HashSet<string> damaged = [];
    private IReadOnlyDictionary<string, object>? waiting;
    private Task writing = Task.CompletedTask;
    private bool failing;

    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(FileName) is { } saved)
        {
            return saved;
        }

        var backup = Read(BackupName);
        if (backup is not null || damaged.Count > 0)
        {
            troubles.Enqueue(backup is null ? SaveTrouble.StartedAfresh : SaveTrouble.RestoredFromBackup);
        }

        Attempt(SetDamagedAside);
        return backup ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public SaveTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    /// <summary>Waits until everything handed over has been written.</summary>
    public void Dispose() => writing.Wait();

    private static SortedDictionary<string, T> Only<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static IEnumerable<(string Key, object Value)> Boxed<T>(IDictionary<string, T> values) where T : notnull =>
        values.Select(pair => (pair.Key, (object)pair.Value));

    private string PathOf(string name) => Path.Combine(folder, name);

    private Dictionary<string, object>? Read(string name)
    {
        if (!File.Exists(PathOf(name)))
        {
            return null;
        }

        try
        {
            var document = JsonSerializer.Deserialize<Document>(File.ReadAllBytes(PathOf(name)), Format) ?? throw new JsonException();
            if (!document.Floats.Values.All(float.IsFinite))
            {
                throw new JsonException("A number is too large ever to be written back.");
            }

            return Boxed(document.Ints).Concat(Boxed(document.Floats)).Concat(Boxed(document.Strings)).DistinctBy(pair => pair.Key).ToDictionary();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[FileStorage] {name} is unreadable", exception);
            damaged.Add(name);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        foreach (var name in damaged.ToArray())
        {
            var free = Enumerable.Range(1, int.MaxValue - 1).Select(n => PathOf($"{name}.damaged-{n}")).First(path => !Path.Exists(path));
            File.Move(PathOf(name), free);
            damaged.Remove(name);
        }
    }

    private void WriteWaiting()
    {
        if (Interlocked.Exchange(ref waiting, null) is { } snapshot)
        {
            var failed = !Attempt(() => Write(snapshot));
            if (failed && !failing)
            {
                troubles.Enqueue(SaveTrouble.CannotWrite);
            }

            failing = failed;
        }
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        using (var draft = File.Create(PathOf(DraftName)))
        {
            JsonSerializer.Serialize(draft, new Document(Only<int>(snapshot), Only<float>(snapshot), Only<string>(snapshot)), Format);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(PathOf(FileName)))
        {
            File.Replace(PathOf(DraftName), PathOf(FileName), PathOf(BackupName));
        }
        else
        {
            File.Move(PathOf(DraftName), PathOf(FileName));
        }
    }

    private static bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed record Document(IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Strings);
}
