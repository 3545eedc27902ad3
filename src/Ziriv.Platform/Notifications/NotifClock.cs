namespace Orbix.Notifications;

/// <summary>Fire times travel as milliseconds from the Unix epoch shifted by this machine's offset from universal time.</summary>
public static class NotifClock
{
    /// <summary>1 January 1970 00:00 plus the current offset, to the minute (the two clocks are read a moment apart).</summary>
    public static DateTime StartTime()
    {
        var offset = TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));
        return new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local) + offset;
    }

    public static long MillisFrom(DateTime startTime, DateTime date) => (long)(date - startTime).TotalMilliseconds;
}
