namespace Ziriv.Workbench;

/// <summary>The game did not do what a player would have needed, or logged an error.</summary>
public sealed class JourneyException(string message) : Exception(message);
