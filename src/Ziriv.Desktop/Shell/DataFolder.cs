namespace Ziriv.Desktop.Shell;

/// <summary>The folder for the save and the logs, claimed by this copy of the game for as long as it runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public DataFolder(string? chosen)
    {
        Path = System.IO.Path.GetFullPath(chosen ?? Default);
        var claimPath = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            Directory.CreateDirectory(Path);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new CannotStartException($"{GameWindow.Title} is already running with the data folder {Path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; the first failed save tells the player.
        }
    }

    public string Path { get; }

    public string Logs => System.IO.Path.Combine(Path, "logs");

    private static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "ZirivUvoDadaru");

    public void Dispose() => claim?.Dispose();
}
