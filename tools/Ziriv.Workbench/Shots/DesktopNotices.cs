using System.Diagnostics;

namespace Ziriv.Workbench;

/// <summary>
/// A desktop of the shots' own on the virtual screen: a session bus, a notification service that draws on the screen,
/// and the game's picture as the wallpaper, so that a reminder can be photographed as the desktop shows it.
/// </summary>
internal sealed class DesktopNotices : IDisposable
{
    private const string Config = """
        [global]
            font = "Noto Sans 15"
            origin = top-right
            offset = 36x36
            width = 560
            frame_width = 2
            corner_radius = 10
            padding = 18
            horizontal_padding = 18
            icon_position = off
            format = "<small>%a</small>\n<b>%s</b>\n%b"
        [urgency_low]
            background = "#30343c"
            foreground = "#eceff4"
            frame_color = "#59606e"
            timeout = 0
        [urgency_normal]
            background = "#30343c"
            foreground = "#eceff4"
            frame_color = "#59606e"
            timeout = 0
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("desktop").FullName;
    private readonly List<Process> running = [];

    private DesktopNotices()
    {
        var bus = Start("dbus-daemon", ["--session", "--nofork", "--print-address", $"--address=unix:path={folder}/bus"], readLine: true);
        Address = bus.StandardOutput.ReadLine()?.Trim() ?? throw new InvalidOperationException("The session bus did not start.");
        File.WriteAllText(Path.Combine(folder, "dunstrc"), Config);
        Start("dunst", ["-config", Path.Combine(folder, "dunstrc")]);
    }

    /// <summary>The session bus's address, for the game's notification layer.</summary>
    public string Address { get; }

    /// <summary>A desktop, or null where this machine lacks its programs or a screen.</summary>
    public static DesktopNotices? TryStart()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "" || !new[] { "dbus-daemon", "dunst", "display", "import" }.All(OnPath))
        {
            Console.Error.WriteLine("The desktop's notification needs a screen, dbus-daemon, dunst and ImageMagick.");
            return null;
        }

        return new DesktopNotices();
    }

    /// <summary>Lays the picture over the whole screen, as its wallpaper.</summary>
    public void Wallpaper(string picture) => Run("display", ["-resize", "1920x1080!", "-window", "root", picture], anyExit: true); // It answers 1 when all went well.

    /// <summary>Photographs the whole screen at the size of the other shots, once the service has had time to draw.</summary>
    public void Photograph(string path)
    {
        Thread.Sleep(1500);
        Run("import", ["-window", "root", "-resize", "1280x720", path]);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(running))
        {
            process.Kill();
            process.WaitForExit(2000);
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(directory => File.Exists(Path.Combine(directory, program)));

    private Process Start(string program, string[] arguments, bool readLine = false)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = readLine, RedirectStandardError = true };
        info.Environment["DBUS_SESSION_BUS_ADDRESS"] = Address;
        var process = Process.Start(info)!;
        running.Add(process);
        return process;
    }

    private static void Run(string program, string[] arguments, bool anyExit = false)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        if (!process.WaitForExit(20_000) || (process.ExitCode != 0 && !anyExit))
        {
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
        }
    }
}
