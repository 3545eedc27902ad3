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
                    offsetNow = OffsetFrom(server, Clock.Now);
                }
            });
        }
    }

    /// <summary>
    /// The server's lead on the machine's clock. Its header gives whole seconds, so its clock stood somewhere in the
    /// second that it names: of the leads that this allows, the one nearest none, so that two clocks that agree to
    /// the second agree exactly and a countdown never runs behind the game's own clock by a part of a second.
    /// </summary>
    public static TimeSpan OffsetFrom(DateTime server, DateTime local)
    {
        var (least, most) = (server - local, server + TimeSpan.FromSeconds(1) - local);
        return least > TimeSpan.Zero ? least : most < TimeSpan.Zero ? most : TimeSpan.Zero;
    }

    /// <summary>The server's time on the local clock face, from the "date" header of its reply; none when that cannot be read.</summary>
    public static DateTime? GetNetTime(string? date) =>
        DateTime.TryParseExact(date, "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc)
            ? Clock.ToLocal(utc)
            : null;
}
