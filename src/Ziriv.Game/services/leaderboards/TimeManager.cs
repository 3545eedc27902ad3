using System.Globalization;

namespace Ziriv.Game.Services;

/// <summary>
/// Counts down to the weekly reset of the leaderboards at the end of Saturday, shows it in the menu, and keeps the
/// weekly notice of the reset scheduled.
/// </summary>
public sealed class TimeManager : Behaviour
{
    public const string TimeOffsetKey = "timeOffset";
    public const string ResetTimeKey = "RESET_TIME";

    /// <summary>Within so many minutes of its due time, on either side, the weekly notice is taken back.</summary>
    public const int DueMinutes = 58;

    public static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public int _Days = 7;
    public int _Hours;
    public int _Minutes;
    public int _Seconds;
    public TimeSpan _DateOffset;

    public static TimeManager? instance { get; private set; }

    public TimeSpan DateOffset => _DateOffset;

    public TimeSpan TimeToReset => new(_Days, _Hours, _Minutes, _Seconds);

    public void UpdateResetTime(TextLabel timeText) => StartRoutine(Resetting(timeText));

    /// <summary>The time left until Saturday 23:59:59 of the shifted clock.</summary>
    public static (int Days, int Hours, int Minutes, int Seconds) Left(DateTime shifted) =>
        ((13 - (int)shifted.DayOfWeek) % 7, (47 - shifted.Hour) % 24, (119 - shifted.Minute) % 60, (119 - shifted.Second) % 60);

    public static string Message(int days, int hours, int minutes) => days == 0 && hours == 0 && minutes == 0
        ? Translations.Get("button_leaderboardResetMin")
        : string.Format(LanguageCulture.Current, Translations.Get("button_leaderboardReset"), days, hours.ToString("D2", CultureInfo.InvariantCulture), minutes.ToString("D2", CultureInfo.InvariantCulture));

    protected override void OnCreate()
    {
        instance ??= this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>A language just chosen on a button is noted for one step only.</summary>
    protected override void OnUpdate()
    {
        if (LocalizationManager.langPrefs is not null)
        {
            LocalizationManager.langPrefs = null;
        }
    }

    private IEnumerator Resetting(TextLabel timeText)
    {
        yield return null;
        _DateOffset = TimeSpan.TryParse(Preferences.GetString(TimeOffsetKey, "00:00:00"), CultureInfo.InvariantCulture, out var offset) ? offset : TimeSpan.Zero;
        var saved = Preferences.GetString(ResetTimeKey);
        if (string.IsNullOrEmpty(saved))
        {
            var due = Notifications.CreateNotificationNextWeekday(DayOfWeek.Sunday, 9, _DateOffset, Translations.Get("notification_leaderboard"), Notifications.LeaderboardId);
            Preferences.SetString(ResetTimeKey, due.Ticks.ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }
        else if (IsDueOrPast(saved, Clock.Now))
        {
            Notifications.RemoveNotification(Notifications.LeaderboardId);
            Preferences.DeleteKey(ResetTimeKey);
            Preferences.Save();
        }

        yield return Counting(timeText);
    }

    /// <summary>
    /// Near the due time the notice is taken back, so that the next menu schedules the next week's. One long past is
    /// cleared too, or no weekly notice would ever come again.
    /// </summary>
    public static bool IsDueOrPast(string savedTicks, DateTime now)
    {
        if (!long.TryParse(savedTicks, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) || ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            return true;
        }

        var minutes = (int)(new DateTime(ticks) - now).TotalMinutes;
        return Math.Abs(minutes) <= DueMinutes || minutes < 0;
    }

    private IEnumerator Counting(TextLabel timeText)
    {
        while (timeText.IsAlive())
        {
            (_Days, _Hours, _Minutes, _Seconds) = Left(Clock.Now - _DateOffset);
            var message = Message(_Days, _Hours, _Minutes);
            yield return Wait.EndOfStep;
            if (timeText.IsAlive())
            {
                timeText.Text = message;
            }

            yield return Wait.Seconds(1);
        }
    }
}
