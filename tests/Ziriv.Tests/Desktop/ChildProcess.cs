using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ziriv.Tests;

/// <summary>A program that a test starts, and that does not outlive it.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The test run's compiler settings suit its many short launches; a program runs as it would for a player.
        start.Environment.Remove("DOTNET_TieredCompilation");
        start.Environment.Remove("DOTNET_JITMinOpts");
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public string Said => string.Join('\n', Output.Concat(Errors));

    /// <summary>Waits for the end and answers the exit code.</summary>
    public int Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.\n{Said}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and answers the exit code.</summary>
    public int Terminate()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.Finish();
        return Finish();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.False(process.HasExited || clock.Elapsed > Patience, $"Waited in vain for {what}.\n{Said}");
        }
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
