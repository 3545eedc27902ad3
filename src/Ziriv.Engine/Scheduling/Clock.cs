namespace Ziriv.Engine;

/// <summary>The calendar. The game asks here, never <see cref="DateTime.Now"/>, so that a test can move the date.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    /// <summary>A universal time on the calendar's own clock face.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Provider.LocalTimeZone), DateTimeKind.Local);

    private static TimeProvider Provider => World.Current.Setup.Calendar;
}
