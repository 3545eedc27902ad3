namespace Ziriv.Platform;

/// <summary>The weekly tables start afresh when Saturday ends, on the local clock.</summary>
public static class ScoreWeek
{
    /// <summary>The last second of the week that holds <paramref name="moment"/>: Saturday 23:59:59.</summary>
    public static DateTime EndOf(DateTime moment)
    {
        var saturday = moment.Date.AddDays(DayOfWeek.Saturday - moment.DayOfWeek);
        return saturday.AddDays(1).AddSeconds(-1);
    }

    /// <summary>The first moment of that week: Sunday 00:00.</summary>
    public static DateTime StartOf(DateTime moment) => EndOf(moment).AddSeconds(1).AddDays(-7);
}
