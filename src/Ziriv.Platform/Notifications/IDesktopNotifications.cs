namespace Orbix.Notifications;

/// <summary>
/// Posts and withdraws the game's reminders on this machine. The desktop has no scheduler that outlives the game,
/// so a reminder is shown at its time only while the game runs.
/// </summary>
public interface IDesktopNotifications
{
    void Init(bool logsEnabled);

    /// <summary>-1 until <see cref="Init"/>.</summary>
    int GetCurrNum();

    void CreateChannel(NotifChannelData channel);

    void ScheduleNotification(NotifData notification);

    /// <summary>Forgets the scheduled notification with this id, and withdraws it from the screen when <paramref name="shownToo"/>.</summary>
    void Clear(int id, bool shownToo);

    void ClearAll(bool clearExisting);

    bool HasPermission();
}
