namespace Ziriv.Game.Progression;

/// <summary>How the daily race writes a time left: hours, minutes and seconds, the hours within the day.</summary>
public static class DailyClock
{
    public static string Text(TimeSpan left) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
}
