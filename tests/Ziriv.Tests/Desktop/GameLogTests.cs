/*
 * Fills a log far beyond a small size limit, then closes it and reads the files back, to check
 * that writing moves on to new files and that both the first and the last lines survive.
 */
using Ziriv.Desktop.Shell;

namespace Ziriv.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-logs-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_full_log_gives_way_to_a_new_file_so_that_the_last_lines_are_kept()
    {
        const int limit = 10_000;
        using (var log = new GameLog(folder, limit))
        {
            for (var line = 0; line < 300; line++)
            {
                log.Write(LogLevel.Info, $"Line {line} of a long day");
            }

            log.Fatal(new InvalidOperationException("a crash"), "The game stopped");
        }

        // Ordinal order of the names is also the order of writing, so the first file is the
        // oldest.
        var files = Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToArray();
        Assert.InRange(files.Length, 2, GameLog.FilesKept);
        // The 200 spare bytes allow for the entry that crosses the limit.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, limit + 200));
        Assert.Contains("Line 0 of", File.ReadAllText(files[0]));
        Assert.Matches("Line 299 of(.|\n)*The game stopped(.|\n)*a crash", File.ReadAllText(files[^1]));
    }
}
