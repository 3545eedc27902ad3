/*
 * Gives the game clock's universal time as an HTTP date, read when the posted action runs.
 */
using System.Globalization;

namespace Ziriv.Platform;

/// <summary>Agrees with the machine.</summary>
public sealed class LocalTimeServer : ITimeServer
{
    public void AskDate(Action<string?> answer) => App.Post(() => answer(Clock.UtcNow.ToString("r", CultureInfo.InvariantCulture)));
}
