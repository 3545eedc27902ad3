namespace Ziriv.Game.Ads;

/// <summary>Remote settings of a billboard.</summary>
[Placeholder]
public sealed record BillboardsConfig;
