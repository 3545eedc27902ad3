namespace Orbix.PersistentTimer;

/// <summary>Turns a timer into a countdown text and into events at its restart and its end.</summary>
public sealed class TimerEventTrigger : Behaviour
{
    public TimerAssetBase? timer;
    public string countdownTimeFormat = @"hh\:mm\:ss";
    public Action<string>? onCountingDown;
    public Action? onTimerRestart;
    public Action? onTimerEnd;

    private bool timerEndInvoked;

    public void SetTimerAsset(TimerAssetBase? asset)
    {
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
        if (timerEndInvoked && timer is { Completed: false })
        {
            timerEndInvoked = false;
            onTimerRestart?.Invoke();
        }

        if (!timerEndInvoked && timer is not null)
        {
            CountDown(timer);
            if (timerEndInvoked = timer.Completed)
            {
                onTimerEnd?.Invoke();
            }
        }
    }

    private void CountDown(TimerAssetBase asset) => onCountingDown?.Invoke(asset.TimeLeft.ToString(countdownTimeFormat));
}
