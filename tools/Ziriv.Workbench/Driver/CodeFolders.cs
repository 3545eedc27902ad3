namespace Ziriv.Workbench;

/// <summary>
/// A folder of links to the game's assemblies for each copy of the game. The test build compiles them ahead of time,
/// but the runtime uses that code only in the first context that loads it from a given path, and compiles every method
/// again in each further one; a path of its own gives every copy the compiled code, which takes a journey half the time.
/// </summary>
/// <remarks>
/// Each copy that runs on compiled code maps its assemblies anew, and the kernel lets a process hold only so many
/// mappings: a launch takes about 66 that way, against 31 when its copy compiles as it goes, and a whole run of the tests
/// launches the game some two thousand times. So the links are made only where the limit leaves room for that, which
/// ./test sees to; elsewhere, and where links can't be made, each copy loads the assemblies themselves.
/// </remarks>
internal static class CodeFolders
{
    /// <summary>Room for some four thousand launches on compiled code.</summary>
    public const int MappingsNeeded = 262_144;

    private const string Prefix = "ziriv-code-";
    private const string MappingLimit = "/proc/sys/vm/max_map_count";

    /// <summary>The assemblies whose code a launch runs most; the rest compile little, and map nothing more.</summary>
    private static readonly string[] Linked = ["Ziriv.Platform", "Ziriv.Game", "Ziriv.Content", "Ziriv.Workbench"];

    private static readonly Lock Gate = new();
    private static readonly string Root = Path.Combine(Path.GetTempPath(), $"{Prefix}{Environment.ProcessId}");
    private static bool? usable;
    private static int made;

    /// <summary>Where a new copy finds each of its assemblies, and whether it runs the compiled code.</summary>
    public static (Func<string, string> FolderOf, bool Compiled) Next()
    {
        lock (Gate)
        {
            usable ??= RoomForMappings();
            if (usable == true && MakeFolder() is { } folder)
            {
                return (name => Linked.Contains(name) ? folder : AppContext.BaseDirectory, true);
            }

            return (_ => AppContext.BaseDirectory, false);
        }
    }

    private static bool RoomForMappings() =>
        !File.Exists(MappingLimit) || (int.TryParse(File.ReadAllText(MappingLimit).Trim(), out var limit) && limit >= MappingsNeeded);

    private static string? MakeFolder()
    {
        if (made == 0)
        {
            RemoveLeftovers();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(Root);
        }

        var folder = Directory.CreateDirectory(Path.Combine(Root, $"{++made}")).FullName;
        try
        {
            foreach (var file in Linked.SelectMany(name => new[] { $"{name}.dll", $"{name}.pdb" }))
            {
                if (File.Exists(Path.Combine(AppContext.BaseDirectory, file)))
                {
                    File.CreateSymbolicLink(Path.Combine(folder, file), Path.Combine(AppContext.BaseDirectory, file));
                }
            }

            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            usable = false;
            return null;
        }
    }

    /// <summary>A test host that is stopped rather than ended leaves its folders behind.</summary>
    private static void RemoveLeftovers()
    {
        foreach (var folder in Directory.GetDirectories(Path.GetTempPath(), $"{Prefix}*"))
        {
            if (int.TryParse(Path.GetFileName(folder)[Prefix.Length..], out var owner) && !IsRunning(owner))
            {
                Remove(folder);
            }
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder of links left in the temporary folder costs nothing.
        }
    }
}
