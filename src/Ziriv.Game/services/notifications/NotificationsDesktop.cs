/*
 * Turns reminders and channels into the plain data that the desktop layer takes, and passes them
 * on. Init fetches the layer; before that, scheduling, channel and removal calls do nothing.
 * HasPermission fetches the layer itself, which lets the manager ask before it calls Init.
 */
namespace Orbix.Notifications;

/// <summary>The binding to the desktop's notification layer: what crosses is <see cref="NotifData"/> and <see cref="NotifChannelData"/>.</summary>
public static class NotificationsDesktop
{
    private static IDesktopNotifications? layer;
    private static DateTime? startTime;

    /// <summary>
    /// Read once and kept, so that the firing times of one run are measured from the same start.
    /// </summary>
    private static DateTime StartTime => startTime ??= NotifClock.StartTime();

    public static void Init(bool logsEnabled)
    {
        layer = Outside.Get<IDesktopNotifications>();
        layer.Init(logsEnabled);
    }

    /// <summary>
    /// Gives -1 while no layer has been fetched.
    /// </summary>
    public static int GetCurrNum() => layer?.GetCurrNum() ?? -1;

    public static void SetNotification(Notification notif) => layer?.ScheduleNotification(ToData(notif));

    public static void CreateChannel(NotificationChannel channel) => layer?.CreateChannel(new NotifChannelData
    {
        id = channel.Id,
        displayName = channel.DisplayName,
        description = channel.Description,
        importance = (int)channel.Importance,
        soundEnabled = channel.SoundEnabled,
        customSound = channel.CustomSoundName,
        vibrating = channel.VibrationEnabled,
    });

    public static void RemoveAll(bool clearExisting) => layer?.ClearAll(clearExisting);

    public static void Remove(int[] ids)
    {
        foreach (var id in ids)
        {
            layer?.Clear(id, true);
        }
    }

    public static long GetMillisFromDate(DateTime date) => NotifClock.MillisFrom(StartTime, date);

    /// <summary>The desktop asks no permission of its own, so it is held.</summary>
    public static bool HasPermission() => Outside.Get<IDesktopNotifications>().HasPermission();

    /// <summary>
    /// The callback runs before this method returns, so a grant re-enters the manager's Init from
    /// within its own request. DeniedDontAsk is not among the answers given here.
    /// </summary>
    public static void RequestPermission(Action<NotificationPermissionResult> callback) =>
        callback(HasPermission() ? NotificationPermissionResult.Granted : NotificationPermissionResult.Denied);

    /// <summary>
    /// Sound needs both the channel's switch and an importance above Low: with the switch on, High
    /// (4) gives true and Low (2) gives false. CreateChannel, by contrast, passes the switch
    /// unaltered.
    /// </summary>
    public static NotifData ToData(Notification notif) => new()
    {
        id = notif.Id,
        millisToFire = GetMillisFromDate(notif.TimeToFire),
        millisToRepeat = notif.MillisToRepeat,
        status = notif.Status,
        title = notif.Title,
        content = notif.Content,
        iconName = notif.IconName,
        channelId = notif.Channel.Id,
        clearPreviousNotifications = notif.ClearPreviousNotifications,
        vibration = notif.Channel.VibrationEnabled,
        soundEnabled = notif.Channel.SoundEnabled && notif.Channel.DoesImportanceAllowSounds(),
        customSoundName = notif.Channel.CustomSoundName,
    };
}
