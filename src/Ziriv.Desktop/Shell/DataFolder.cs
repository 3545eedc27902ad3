namespace Ziriv.Desktop.Shell;

/// <summary>The folder for the save and the logs, claimed by this copy of the game for as long as it runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <exception cref="CannotStartException">Another copy holds the folder, or its lock cannot be taken in a folder that could be written.</exception>
    public DataFolder(string? chosen)
    {
        Path = System.IO.Path.GetFullPath(chosen ?? Default);
        var claimPath = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be made holds no save that another copy could overwrite; the first failed save tells the player.
            return;
        }

        try
        {
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException refusal) when (IsHeldElsewhere(refusal))
        {
            throw new CannotStartException($"{GameWindow.Title} is already running with the data folder {Path}.");
        }
        catch (Exception exception) when (CannotWriteIn(exception, claimPath))
        {
            // This copy can write nothing here, so it cannot undo another's progress: it plays on what the folder
            // holds, and the first failed save tells the player.
            return;
        }
        catch (Exception exception)
        {
            // Unguarded, two copies would share the save, and the last to quit would undo the other's progress.
            throw new CannotStartException($"{GameWindow.Title} can't lock its data folder {Path}, so it leaves rather than risk your save ({exception.Message.TrimEnd('.')}).");
        }
    }

    /// <summary>The error number of a write to a read-only file system, the same on Linux and macOS.</summary>
    private const int ReadOnlyFileSystem = 30;

    public string Path { get; }

    public string Logs => System.IO.Path.Combine(Path, "logs");

    private static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "ZirivUvoDadaru");

    public void Dispose() => claim?.Dispose();

    /// <summary>A read-only file system, or a folder that refuses this user a new file; not something standing in the lock's place.</summary>
    private static bool CannotWriteIn(Exception refusal, string claimPath) =>
        refusal is IOException { HResult: ReadOnlyFileSystem } || (refusal is UnauthorizedAccessException && !System.IO.Path.Exists(claimPath));

    /// <summary>The refusal of a lock that another process holds, as each system reports it.</summary>
    private static bool IsHeldElsewhere(IOException refusal) =>
        refusal.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
