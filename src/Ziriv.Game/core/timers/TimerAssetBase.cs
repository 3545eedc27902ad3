namespace Orbix.PersistentTimer;

/// <summary>A countdown that survives restarts. Its public fields are its saved form.</summary>
public abstract class TimerAssetBase
{
    public Duration duration;

    /// <summary>A timer that has never been saved starts out completed.</summary>
    public bool firstTimeCompleted;
    public Date dueTime;
    public string prefsKey = "";

    private bool initialized;

    public TimeSpan TimeLeft
    {
        get
        {
            if (!initialized)
            {
                Load();
            }

            var now = Now.Ticks;
            if (dueTime.DateTime.Ticks - now > duration.ticks)
            {
                // Further off than a whole countdown: the clock was set back, or the save came from a clock that ran
                // ahead. The countdown starts again from now rather than wait, perhaps for years, for the clock.
                SetDue(now + duration.ticks);
            }

            return new TimeSpan(Math.Max(dueTime.DateTime.Ticks - now, 0));
        }
    }

    public bool Completed => TimeLeft == TimeSpan.Zero;

    /// <summary>Whether a countdown of this timer was saved in a form that can be read.</summary>
    public bool HasSavedCountdown => Json.TryRead(Preferences.GetString(prefsKey), GetType(), out _);

    protected abstract DateTime Now { get; }

    public void Restart() => SetDue(Now.Ticks + duration.ticks);

    public void Save() => Preferences.SetString(prefsKey, Json.Write(this));

    /// <summary>An unreadable saved text counts as none.</summary>
    public void Load()
    {
        initialized = true;
        if (!Json.TryOverwrite(Preferences.GetString(prefsKey), this))
        {
            SetDue(Now.Ticks + (firstTimeCompleted ? 0 : duration.ticks));
        }
    }

    private void SetDue(long ticks)
    {
        dueTime = new Date(ticks);
        Save();
    }
}
