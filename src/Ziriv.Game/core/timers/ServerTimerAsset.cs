using System.Globalization;
using Orbix.Networking;

namespace Orbix.PersistentTimer;

/// <summary>A countdown on the time server's clock while online, so that moving the machine's clock does not end it early.</summary>
public sealed class ServerTimerAsset : TimerAssetBase
{
    private TimeSpan offsetNow;

    protected override DateTime Now => NetworkState.IsConnected ? Clock.Now + offsetNow : Clock.Now;

    public static ServerTimerAsset OfHours(string prefsKey, int hours, bool firstTimeCompleted) =>
        new ServerTimerAsset { prefsKey = prefsKey, duration = new Duration { ticks = hours * TimeSpan.TicksPerHour }, firstTimeCompleted = firstTimeCompleted }.Enable();

    public ServerTimerAsset Enable()
    {
        CacheServerTimeOffset(paused: false);
        ApplicationEvents.ApplicationPaused += CacheServerTimeOffset;
        return this;
    }

    public void Disable() => ApplicationEvents.ApplicationPaused -= CacheServerTimeOffset;

    private void CacheServerTimeOffset(bool paused)
    {
        if (!paused && NetworkState.IsConnected)
        {
            Outside.Get<ITimeServer>().AskDate(date =>
            {
                if (GetNetTime(date) is { } server)
                {
                    offsetNow = server - Clock.Now;
                }
            });
        }
    }

    /// <summary>The server's time on the local clock face, from the "date" header of its reply; none when that cannot be read.</summary>
    public static DateTime? GetNetTime(string? date) =>
        DateTime.TryParseExact(date, "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc)
            ? Clock.ToLocal(utc)
            : null;
}
