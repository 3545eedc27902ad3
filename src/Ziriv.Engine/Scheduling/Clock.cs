namespace Ziriv.Engine;

/// <summary>The calendar. The game asks here, never <see cref="DateTime.Now"/>, so that a test can move the date.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    private static TimeProvider Provider => World.Current.Setup.Calendar;
}
