namespace Orbix.Billboards;

/// <summary>A billboard's remote settings: the networks to try, in order of preference.</summary>
public sealed class BillboardsConfig
{
    public string[]? adNetworks;

    /// <summary>Not read by the game.</summary>
    public string? display;
}
