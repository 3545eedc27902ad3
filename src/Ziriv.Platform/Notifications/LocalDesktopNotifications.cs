namespace Orbix.Notifications;

/// <summary>
/// Keeps the schedule while the game runs and shows each reminder on the notice board when it falls due. The schedule
/// is not kept across runs: the game cancels and sets its reminders again at every start, and a reminder meant to bring
/// the player back has nothing to say once they are back, so one that fell due while the game was closed is dropped.
/// </summary>
public sealed class LocalDesktopNotifications(Func<INoticeBoard> openBoard) : IDesktopNotifications, IDisposable
{
    public const int ImportanceNone = 0;
    public const int ImportanceLow = 2;

    private readonly Dictionary<string, NotifChannelData> channels = [];
    private readonly List<NotifData> scheduled = [];
    private readonly HashSet<int> shown = [];
    private INoticeBoard? board;
    private DateTime startTime;
    private bool logs;
    private bool pumping;

    /// <summary>The machine's own service where the session bus has one, else the local record.</summary>
    public LocalDesktopNotifications()
        : this(() => SessionBusNotices.TryOpen(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
    {
    }

    public bool IsInitialised => board is not null;

    public IReadOnlyList<NotifData> Scheduled => scheduled;

    public void Init(bool logsEnabled)
    {
        logs = logsEnabled;
        startTime = NotifClock.StartTime();
        board ??= openBoard();
    }

    public int GetCurrNum() => board is null ? -1 : 0;

    public void CreateChannel(NotifChannelData channel) => channels[channel.id] = channel;

    public void ScheduleNotification(NotifData notification)
    {
        if (board is null)
        {
            return;
        }

        scheduled.RemoveAll(each => each.id == notification.id);
        scheduled.Add(notification);
        if (!pumping)
        {
            pumping = true;
            App.Post(Pump);
        }
    }

    public void Clear(int id, bool shownToo)
    {
        if (board is null)
        {
            return;
        }

        scheduled.RemoveAll(each => each.id == id);
        if (shownToo && shown.Remove(id))
        {
            board.Withdraw(id);
        }
    }

    public void ClearAll(bool clearExisting)
    {
        if (board is null)
        {
            return;
        }

        scheduled.Clear();
        if (clearExisting)
        {
            foreach (var id in shown)
            {
                board.Withdraw(id);
            }

            shown.Clear();
        }
    }

    public bool HasPermission() => true;

    /// <summary>Shows what has fallen due by the calendar's present time.</summary>
    public void Pump()
    {
        var now = NotifClock.MillisFrom(startTime, Clock.Now);
        foreach (var due in scheduled.Where(each => each.millisToFire <= now).ToList())
        {
            scheduled.Remove(due);
            Show(due);
            if (due.millisToRepeat > 0)
            {
                due.millisToFire += due.millisToRepeat * Math.Max(1, ((now - due.millisToFire) / due.millisToRepeat) + 1);
                scheduled.Add(due);
            }
        }

        pumping = scheduled.Count > 0 && board is not null;
        if (pumping)
        {
            App.Post(Pump);
        }
    }

    public void Dispose()
    {
        board?.Dispose();
        board = null;
    }

    private void Show(NotifData due)
    {
        var channel = channels.GetValueOrDefault(due.channelId ?? "");
        if (board is null || channel is { importance: ImportanceNone })
        {
            return;
        }

        if (due.clearPreviousNotifications)
        {
            foreach (var id in shown.Where(id => id != due.id))
            {
                board.Withdraw(id);
            }

            shown.Clear();
        }

        var urgency = (byte)(channel is null || channel.importance > ImportanceLow ? 1 : 0);
        if (logs)
        {
            Log.Info($"[Notifications] Showing {due.id} on {due.channelId}: {due.title}");
        }

        shown.Add(due.id);
        board.Show(new Notice(due.id, due.title ?? "", due.content ?? "", due.channelId ?? "", urgency, due.soundEnabled, due.customSoundName));
    }
}
