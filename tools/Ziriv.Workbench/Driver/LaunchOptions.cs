namespace Ziriv.Workbench;

/// <summary>The conditions of a launch.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = "en-US";

    /// <summary>Runs in the game's copy before the first step of every launch: the place to replace an outside service.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Keeps the save in files in this folder, as the game does, and ignores the save that it is handed.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Starts with no scene, for a test that builds the few objects it needs.</summary>
    public bool EmptyStage { get; init; }

    /// <summary>The system memory that the machine reports, which decides whether effects start on.</summary>
    public int MemoryMegabytes { get; init; } = 4096;
}
