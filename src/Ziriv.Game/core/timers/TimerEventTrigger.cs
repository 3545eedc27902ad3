/*
 * Polls the timer at every update and reports the time left until it completes, then raises the
 * end event once. The flag timerEndInvoked holds the trigger quiet after that, until the timer is
 * seen running again or another one is assigned.
 */
namespace Orbix.PersistentTimer;

/// <summary>Turns a timer into a countdown text and into events at its restart and its end.</summary>
public sealed class TimerEventTrigger : Behaviour
{
    public TimerAssetBase? timer;
    /// <summary>
    /// In a TimeSpan format hh is the hours within a day, so a countdown of 24 hours or more needs
    /// a d part too.
    /// </summary>
    public string countdownTimeFormat = @"hh\:mm\:ss";
    public CountingDown? onCountingDown;
    public Action? onTimerRestart;
    public Action? onTimerEnd;

    private bool timerEndInvoked;

    /// <summary>The time left, formatted.</summary>
    public delegate void CountingDown(string timeLeft);

    public TimerAssetBase? Timer
    {
        get => timer;
        set => SetTimerAsset(value);
    }

    public string CountdownTimeFormat
    {
        get => countdownTimeFormat;
        set => countdownTimeFormat = value;
    }

    public void SetTimerAsset(TimerAssetBase? asset)
    {
        // Assigning the same timer again raises no events and keeps the end flag.
        if (asset != timer)
        {
            (timer, timerEndInvoked) = (asset, false);
            if (asset is not null)
            {
                onTimerRestart?.Invoke();
                CountDown(asset);
            }
        }
    }

    public void RestartTimer()
    {
        timer?.Restart();
        onTimerRestart?.Invoke();
    }

    protected override void OnCreate() => onTimerRestart?.Invoke();

    protected override void OnUpdate()
    {
        // Comes first so that a timer restarted elsewhere is counted down in this same update.
        SyncTimerState();
        if (!timerEndInvoked && timer is not null)
        {
            // The text goes out before the end event, so listeners get the final zero first.
            CountDown(timer);
            TryInvokeTimerEndEvent(timer);
        }
    }

    /// <summary>A timer restarted elsewhere after its end counts down again.</summary>
    private void SyncTimerState()
    {
        if (timerEndInvoked && timer is { Completed: false })
        {
            timerEndInvoked = false;
            onTimerRestart?.Invoke();
        }
    }

    private void TryInvokeTimerEndEvent(TimerAssetBase asset)
    {
        // The assignment is intended: it records the end, so the event is not raised again at the
        // next update.
        if (timerEndInvoked = asset.Completed)
        {
            onTimerEnd?.Invoke();
        }
    }

    private void CountDown(TimerAssetBase asset) => onCountingDown?.Invoke(asset.TimeLeft.ToString(countdownTimeFormat));
}
