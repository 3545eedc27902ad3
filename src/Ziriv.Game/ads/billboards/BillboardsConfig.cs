namespace Orbix.Billboards;

public enum BillboardAdNetwork
{
    None = 0,
    Bidstack = 1,
    AdInMo = 2,
    Anzu = 3,
}

/// <summary>A billboard's remote settings: the networks to try, in order of preference.</summary>
public sealed class BillboardsConfig
{
    public string[]? adNetworks;

    /// <summary>Not read by the game.</summary>
    public string? display;
}
