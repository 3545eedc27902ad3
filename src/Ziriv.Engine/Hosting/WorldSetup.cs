namespace Ziriv.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldSetup
{
    public Catalogue Content { get; init; } = new();

    public ISaveStorage Storage { get; init; } = new MemoryStorage();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required Action<LogLevel, string, Exception?> Log { get; init; }

    /// <summary>The user's language and region, such as "pt-BR".</summary>
    public string Locale { get; init; } = "en-US";

    public int MemoryMegabytes { get; init; } = 4096;

    /// <summary>Makes the outside service of an interface type on first use; null when there is none.</summary>
    public Func<Type, object?> Services { get; init; } = _ => null;

    /// <summary>Sees every scene root and template instance after it is built and before it wakes.</summary>
    public Action<SceneObject>? Inspect { get; init; }
}
