namespace Ziriv.Tests;

/// <summary>A test that needs Xvfb, signals or Linux's devices.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
