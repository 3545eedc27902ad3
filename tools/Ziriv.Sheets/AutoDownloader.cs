/*
 * Keeps a queue of sheet definitions and feeds them to TSVManager one by one. QueueFile may start
 * a download at once; otherwise Update starts the head of the queue when the queue is running, no
 * file is loading and the delay has run out. StartDownload hands over two callbacks, and OnSuccess
 * or OnFailure then sets the delay or halts the queue and settles whether the file leaves it. The
 * two flags and nextFileDelay are the shared state that decides whether a next start may happen.
 */
using System.Globalization;

namespace Orbix.GoogleDriveAccess;

/// <summary>
/// Downloads queued sheets one at a time: a pause of 1 s after each success, 10 s after the service refuses a request
/// as too frequent, and a stop on any other failure. Its owner calls <see cref="Update"/> regularly.
/// </summary>
public sealed class AutoDownloader
{
    public const string RateLimited = "429 unknown";
    public const string NotListed = "Not in the file list";

    private const float PauseAfterSuccess = 1;
    private const float PauseAfterRefusal = 10;

    public readonly List<FinishedFile> finishedFiles = [];
    public readonly List<TSVFile> downloadQueue = [];
    public TSVFile? currentFile;
    public bool isDownloadingQueue;
    public bool isDownloadingFile;
    /// <summary>
    /// Seconds left. Zero still counts as a delay; only a value below zero lets a download start.
    /// </summary>
    public float nextFileDelay;

    public int QueuedFileCount => downloadQueue.Count;

    public float DownloadCooldownTime => nextFileDelay;

    private static TSVManager Manager => TSVManager.Instance!;

    public static string GetTag() => "[AutoDownloader] ";

    public bool IsActive() => isDownloadingQueue;

    public bool HasFilesToDownload() => downloadQueue.Count > 0;

    public bool IsDelayActive() => nextFileDelay >= 0;

    public bool ContainsFile(string id) => GetQueuePosition(id) >= 0;

    public int GetQueuePosition(string id) => downloadQueue.FindIndex(file => file.internalName == id);

    public void QueueFile(string id)
    {
        if (Manager.Files[id] is { } file)
        {
            QueueFile(file);
        }
    }

    public void QueueFile(TSVFile file)
    {
        if (downloadQueue.Contains(file))
        {
            return;
        }

        downloadQueue.Add(file);
        // With nothing loading and no delay, the new file starts at once, even ahead of files
        // already waiting, and sets the queue running. Otherwise it is only added.
        if (!isDownloadingFile && !IsDelayActive())
        {
            StartDownload(file);
        }
    }

    public void QueueAll()
    {
        foreach (var (_, file) in Manager.Files)
        {
            QueueFile(file);
        }
    }

    public void CancelFile(string id)
    {
        if (Manager.Files[id] is { } file)
        {
            CancelFile(file);
        }
    }

    /// <summary>
    /// A download under way is not stopped; OnSuccess notices that the file has left the queue and
    /// records nothing for it.
    /// </summary>
    public void CancelFile(TSVFile file) => downloadQueue.Remove(file);

    public void StopDownloadingAll() => downloadQueue.Clear();

    public void Resume() => isDownloadingQueue = true;

    public void ForceSkipDelay()
    {
        if (nextFileDelay > 0)
        {
            // Zero is still a delay, so the next Update takes it below zero and the one after that
            // may start a file.
            nextFileDelay = 0;
        }
    }

    public void Update(float deltaTime)
    {
        // The start is tested before the delay is counted down, so a delay that ends in this call
        // frees only the next one. At 0.5 s a call, a delay of 1 goes 0.5, 0, -0.5, and the fourth
        // call starts the file.
        if (isDownloadingQueue && !IsDelayActive() && !isDownloadingFile)
        {
            if (downloadQueue.Count > 0)
            {
                StartDownload(downloadQueue[0]);
            }
            else
            {
                isDownloadingQueue = false;
            }
        }

        if (IsDelayActive())
        {
            nextFileDelay -= deltaTime;
        }
    }

    public string GetDebugInfo() =>
        "Current file: " + currentFile
        + "\nTime until next dl: " + nextFileDelay.ToString(CultureInfo.InvariantCulture)
        + "\nIs queue downloading: " + isDownloadingQueue
        + "\nIs file downloading: " + isDownloadingFile
        + "\nQueue: " + ListText(downloadQueue.Select(file => file.internalName))
        + "\n\nFinished files: " + ListText(finishedFiles.Select(file => file.ToString()));

    private static string ListText(IEnumerable<string> entries) => "[" + string.Join(", ", entries.Select(entry => entry + ",\n")) + "]";

    /// <summary>A definition removed from the list before its turn would never be answered, so it fails here.</summary>
    private void StartDownload(TSVFile file)
    {
        (isDownloadingQueue, isDownloadingFile, currentFile) = (true, true, file);
        if (Manager.Files[file.internalName] is null)
        {
            OnFailure(file, NotListed);
            return;
        }

        Manager.DownloadTSV(file.internalName, () => OnSuccess(file), reason => OnFailure(file, reason));
    }

    private void OnSuccess(TSVFile file)
    {
        isDownloadingFile = false;
        if (downloadQueue.Contains(file))
        {
            nextFileDelay = PauseAfterSuccess;
            MoveToFinished(file, "Success");
            isDownloadingQueue = downloadQueue.Count > 0;
        }
        else
        {
            isDownloadingQueue = false;
        }
    }

    private void OnFailure(TSVFile file, string reason)
    {
        isDownloadingFile = false;
        // After a rate refusal the file stays queued and the queue keeps running, so Update tries
        // the head of the queue again once the pause is over; finishedFiles gets no entry.
        if (reason.Contains(RateLimited, StringComparison.Ordinal))
        {
            nextFileDelay = PauseAfterRefusal;
        }
        else
        {
            // The files behind this one stay queued, but wait until Resume or a newly queued file
            // sets the queue running again.
            isDownloadingQueue = false;
            MoveToFinished(file, "Error - " + reason);
        }
    }

    private void MoveToFinished(TSVFile file, string result)
    {
        // Matched by name rather than by object, so definitions that share an internalName leave
        // together.
        downloadQueue.RemoveAll(queued => queued.internalName == file.internalName);
        finishedFiles.Add(new FinishedFile(file.internalName, result));
    }

    /// <summary>A definition that has left the queue, and how.</summary>
    public sealed class FinishedFile(string name, string result)
    {
        public string name = name;
        public string result = result;

        public override string ToString() => $"[FinishedFile: name={name}, result={result}]";
    }
}
