using System.Collections.Concurrent;
using System.Text.Json;

namespace Ziriv.Engine;

/// <summary>
/// The save as one JSON file with a backup. Writing happens off the game's thread and replaces the file in one
/// move, so whenever the process dies there is a whole save on disk. A write that fails is tried again until it
/// succeeds, so that what the player did reaches the disk as soon as there is room for it.
/// </summary>
public sealed class FileStorage(string folder) : ISaveStorage, IDisposable
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";
    public const string DraftName = "save.draft.json";

    /// <summary>Soon enough that a change still reaches the disk within the two seconds that saving usually takes.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };
    private static readonly string[] Sections = ["ints", "floats", "strings"];

    private readonly ConcurrentQueue<SaveTrouble> troubles = [];
    private readonly HashSet<string> damaged = [];
    private readonly HashSet<string> partlyDamaged = [];
    private readonly Lock gate = new();
    private IReadOnlyDictionary<string, object>? waiting;
    private Task writing = Task.CompletedTask;
    private Timer? retry;
    private bool stopped;
    private bool failing;

    public IReadOnlyCollection<string> ResetKeys { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load()
    {
        var loaded = Read(FileName);
        if (loaded is null)
        {
            var backup = Read(BackupName);
            if (backup is not null || damaged.Count > 0)
            {
                // Only a file that was read and found damaged is kept; a folder in its place, or nothing, is not.
                var kept = damaged.Contains(FileName);
                troubles.Enqueue(backup is null ? SaveTrouble.StartedAfresh : kept ? SaveTrouble.RestoredFromBackup : SaveTrouble.RestoredFromBackupUnkept);
            }

            Attempt(() => SetDamagedAside(partly: false));
            loaded = backup ?? [];
        }

        if (partlyDamaged.Count > 0)
        {
            // What could be read is written at once, and that write sets the damaged file aside.
            Save(new Dictionary<string, object>(loaded));
        }

        return loaded;
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        lock (gate)
        {
            stopped = false;
            Chain();
        }
    }

    public SaveTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    /// <summary>Tries once more what has not been written yet, and waits for that; it stops retrying.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            retry?.Dispose();
            Chain();
        }

        writing.Wait();
    }

    private static SortedDictionary<string, T> Only<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static bool Attempt(Action fileWork) => Attempt(fileWork, out _);

    private static bool Attempt(Action fileWork, out Exception? failure)
    {
        try
        {
            fileWork();
            failure = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception;
            return false;
        }
    }

    /// <summary>What stopped a write, as far as the files show it; a full disk and a read-only folder look alike from here.</summary>
    private SaveTrouble WhyNotWritten(Exception? failure)
    {
        if (failure is PathTooLongException)
        {
            return SaveTrouble.PathTooLong;
        }

        if (Directory.Exists(PathOf(FileName)))
        {
            return SaveTrouble.FolderInSavesPlace;
        }

        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return SaveTrouble.DataFolderIsFile;
            }
        }

        return SaveTrouble.CannotWrite;
    }

    /// <summary>One value read as its section's type, or null when it is not one.</summary>
    private static object? ValueOf(string section, JsonElement value)
    {
        try
        {
            return section switch
            {
                "ints" => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole : null,
                "floats" => value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null,
                _ => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text with half of a surrogate pair.
            return null;
        }
    }

    private void Chain() => writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// The readable values of a file. A value that is unreadable costs only itself: it is left out, the file is set
    /// aside at the next write, and the player is told. A file whose shape is lost is set aside at once.
    /// </summary>
    private Dictionary<string, object>? Read(string name)
    {
        if (!File.Exists(PathOf(name)))
        {
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(PathOf(name));
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var root = document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : throw new JsonException("The save is not an object.");
            var values = new Dictionary<string, object>();
            var unreadable = new List<string>();
            foreach (var section in Sections)
            {
                var members = root.EnumerateObject().LastOrDefault(member => member.Name.Equals(section, StringComparison.OrdinalIgnoreCase)).Value;
                if (members.ValueKind != JsonValueKind.Object)
                {
                    throw new JsonException($"The save has no {section}.");
                }

                foreach (var member in members.EnumerateObject())
                {
                    if (ValueOf(section, member.Value) is { } value)
                    {
                        values.TryAdd(member.Name, value);
                    }
                    else
                    {
                        unreadable.Add(member.Name);
                    }
                }
            }

            unreadable.RemoveAll(values.ContainsKey);
            if (unreadable.Count > 0)
            {
                Log.Warning($"[FileStorage] {name} has unreadable values, which start again from their defaults: {string.Join(", ", unreadable)}");
                ResetKeys = [.. ResetKeys.Union(unreadable)];
                troubles.Enqueue(SaveTrouble.ValuesReset);
                partlyDamaged.Add(name);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[FileStorage] {name} is unreadable", exception);
            damaged.Add(name);
            return null;
        }
    }

    /// <summary>Moves aside the files that could not be read at all; those read in part, too, once a new save is whole.</summary>
    private void SetDamagedAside(bool partly)
    {
        foreach (var (name, set) in damaged.Select(name => (name, damaged)).Concat(partly ? partlyDamaged.Select(name => (name, partlyDamaged)) : []).ToArray())
        {
            var free = Enumerable.Range(1, int.MaxValue - 1).Select(n => PathOf($"{name}.damaged-{n}")).First(path => !Path.Exists(path));
            File.Move(PathOf(name), free);
            set.Remove(name);
        }
    }

    private void WriteWaiting()
    {
        if (Interlocked.Exchange(ref waiting, null) is not { } snapshot)
        {
            return;
        }

        var failed = !Attempt(() => Write(snapshot), out var failure);
        if (failed && !failing)
        {
            troubles.Enqueue(WhyNotWritten(failure));
        }

        failing = failed;
        if (failed)
        {
            // Nothing newer came meanwhile, so this is still what the disk should hold.
            Interlocked.CompareExchange(ref waiting, snapshot, null);
            Attempt(() => File.Delete(PathOf(DraftName)));
            lock (gate)
            {
                if (!stopped)
                {
                    retry?.Dispose();
                    retry = new Timer(_ => Retry(), null, RetryAfter, Timeout.InfiniteTimeSpan);
                }
            }
        }
    }

    private void Retry()
    {
        lock (gate)
        {
            if (!stopped)
            {
                Chain();
            }
        }
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        Directory.CreateDirectory(folder);
        if (Directory.Exists(PathOf(FileName)))
        {
            // Nothing could replace it, so no draft is written only to be thrown away.
            throw new IOException("A folder stands in the save's place.");
        }

        using (var draft = File.Create(PathOf(DraftName)))
        {
            JsonSerializer.Serialize(draft, new Document(Only<int>(snapshot), Only<float>(snapshot), Only<string>(snapshot)), Format);
            draft.Flush(flushToDisk: true);
        }

        // A damaged save goes aside only once its successor is whole on disk, and it never becomes the backup.
        SetDamagedAside(partly: true);
        if (File.Exists(PathOf(FileName)))
        {
            File.Replace(PathOf(DraftName), PathOf(FileName), PathOf(BackupName));
        }
        else
        {
            File.Move(PathOf(DraftName), PathOf(FileName));
        }
    }

    private sealed record Document(IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Strings);
}
