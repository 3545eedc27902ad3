/*
 * Collects events as JSON lines in memory and appends them to a file in batches. The first line of
 * a batch sets the due time and posts WriteWhenDue, which posts itself again until then; Dispose
 * writes what is left without waiting.
 */
using System.Text;

namespace Ziriv.Platform;

/// <summary>
/// JSON lines in the data folder. Some events come in every step, so lines are written in batches;
/// a full file replaces its predecessor, so the two never hold much more than twice the limit.
/// </summary>
public sealed class EventFile(string name, int limitBytes = 1 << 20) : IDisposable
{
    public const float BatchSeconds = 5;

    private readonly StringBuilder batch = new();
    private float writeAt;
    private bool hasWarned;

    public string Location { get; } = Path.Combine(App.DataFolder, "analytics", $"{name}.jsonl");

    public void Append(string eventName, object? parameters)
    {
        if (batch.Length == 0)
        {
            writeAt = Time.RealNow + BatchSeconds;
            App.Post(WriteWhenDue);
        }

        var line = new Dictionary<string, object?> { ["time"] = Clock.UtcNow, ["event"] = eventName, ["parameters"] = parameters };
        batch.Append(Json.Write(line)).Append('\n');
    }

    public void Dispose() => Write();

    private void WriteWhenDue()
    {
        if (Time.RealNow < writeAt)
        {
            App.Post(WriteWhenDue);
        }
        else
        {
            Write();
        }
    }

    private void Write()
    {
        if (batch.Length == 0)
        {
            return;
        }

        var lines = Encoding.UTF8.GetBytes(batch.ToString());
        // Emptied before the attempt, so a batch that fails is lost rather than piling up in
        // memory.
        batch.Clear();
        try
        {
            MakeRoomFor(lines.Length);
            File.AppendAllBytes(Location, lines);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            WarnOnce(trouble);
        }
    }

    private void MakeRoomFor(int bytes)
    {
        var file = new FileInfo(Location);
        file.Directory!.Create();
        // With the default limit of 1048576, a file of 1048000 bytes makes way for a batch of
        // 1000, and engine.jsonl becomes engine.old.jsonl. A batch is never split, even when it
        // alone exceeds the limit.
        if (file.Exists && file.Length + bytes > limitBytes)
        {
            file.MoveTo(Path.ChangeExtension(Location, "old.jsonl"), overwrite: true);
        }
    }

    private void WarnOnce(Exception trouble)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"[EventFile] Events are being dropped: {trouble.Message}");
        }
    }
}
