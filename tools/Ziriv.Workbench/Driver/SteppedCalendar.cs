namespace Ziriv.Workbench;

/// <summary>A calendar that moves only when it is told to.</summary>
internal sealed class SteppedCalendar : TimeProvider
{
    private DateTimeOffset now = new(2027, 3, 3, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
