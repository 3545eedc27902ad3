using System.Diagnostics;

namespace Ziriv.Tests;

/// <summary>A small filesystem of the test's own, mounted over a folder, that can be filled to the last byte.</summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> Allowed = new(Probe);

    private readonly string folder;

    public SmallDisk(string folder, int kilobytes)
    {
        this.folder = folder;
        Assert.True(Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder), $"Could not mount over {folder}.");
    }

    /// <summary>Only an administrator may mount, and a sandbox may refuse even one.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Allowed.Value;

    private string Filler => Path.Combine(folder, "filler");

    /// <summary>Writes until the disk refuses a single byte more.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in new[] { 65536, 1 })
        {
            try
            {
                while (true)
                {
                    filler.Write(new byte[size]);
                }
            }
            catch (IOException)
            {
                // Full, to within a write of this size.
            }
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Turns the disk read-only, for every process and every user.</summary>
    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", folder), $"Could not make {folder} read-only.");

    public void Dispose() => Run("umount", "--lazy", folder);

    private static bool Probe()
    {
        var trial = Directory.CreateTempSubdirectory("ziriv-mount-").FullName;
        try
        {
            return Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", trial) && Run("umount", trial);
        }
        finally
        {
            Directory.Delete(trial);
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that fills a small filesystem of its own, and is skipped where mounting one is refused.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute() => Skip = SmallDisk.CanMount ? null : "Mounting a small filesystem is refused here.";
}
