namespace Ziriv.Desktop.Shell;

/// <summary>Something about this machine keeps the game from starting; the message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
