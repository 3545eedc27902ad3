namespace Orbix.Multiplayer;

/// <summary>An empty record that the communicator makes and keeps no use for.</summary>
public sealed record MultiplayerData;
