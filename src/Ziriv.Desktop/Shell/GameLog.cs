using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Ziriv.Desktop.Shell;

/// <summary>
/// The day's log in the data folder, beside warnings on the console. A full log file gives way to a new one, so the
/// last lines, where a crash is told, are always kept; and the log's own failure to write never stops the game.
/// </summary>
public sealed class GameLog(string folder, long fileSizeLimit = GameLog.FileSizeLimit) : IDisposable
{
    public const long FileSizeLimit = 4 << 20;

    /// <summary>Files of the day and of the days before, kept in all.</summary>
    public const int FilesKept = 8;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.Console(LogEventLevel.Warning)
        .WriteTo.File(
            Path.Combine(folder, "game-.log"),
            rollingInterval: RollingInterval.Day,
            retainedFileCountLimit: FilesKept,
            fileSizeLimitBytes: fileSizeLimit,
            rollOnFileSizeLimit: true)
        .CreateLogger();

    public string Folder => folder;

    public void Write(LogLevel level, string message, Exception? exception = null) =>
        logger.Write(LevelOf(level), exception, "{Message:l}", message);

    public void Fatal(Exception crash, string message) => logger.Fatal(crash, "{Message:l}", message);

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What could not be written is lost; the save, which matters, is written apart from the log.
        }
    }

    private static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
