using Orbix.GoogleDriveAccess;

namespace Ziriv.Workbench;

/// <summary>Where a pull reads its settings, keeps its downloads, writes its tables and speaks.</summary>
/// <param name="Repository">The folder that holds content/tables; null when the workbench does not run from a checkout.</param>
/// <param name="Pace">How many times faster than the wall clock the pull's pauses pass: 1, but for tests.</param>
public sealed record TablePlace(string? Repository, string ConfigFolder, string DataFolder, TextWriter Output, bool Terminal, double Pace = 1)
{
    public static TablePlace ForUser() => new(
        FindRepository(AppContext.BaseDirectory),
        SheetSettings.Folder,
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "ZirivUvoDadaru", "workbench"),
        Console.Out,
        !Console.IsOutputRedirected);

    private static string? FindRepository(string from)
    {
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ziriv.slnx")) && Directory.Exists(Path.Combine(folder.FullName, "content", "tables")))
            {
                return folder.FullName;
            }
        }

        return null;
    }
}
