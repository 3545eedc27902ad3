/*
 * Adapts the static desktop binding to the setter interface, so that the manager can hold it as an
 * object. Init has to come first: until it has run, the binding drops scheduling, channel and
 * removal calls without an error, and the start id reads -1. Permission can be asked before that.
 */
namespace Orbix.Notifications;

/// <summary>Forwards every operation to the desktop binding.</summary>
public sealed class NotificationSetterDesktop : INotificationSetter
{
    public void Init(bool logsEnabled) => NotificationsDesktop.Init(logsEnabled);

    public int GetCurrentStartNotifId() => NotificationsDesktop.GetCurrNum();

    public void InitChannels(List<NotificationChannel> channels) => channels.ForEach(NotificationsDesktop.CreateChannel);

    public void SetNotification(Notification notification) => NotificationsDesktop.SetNotification(notification);

    public void Remove(int[] ids) => NotificationsDesktop.Remove(ids);

    public void RemoveAll(bool clearExisting) => NotificationsDesktop.RemoveAll(clearExisting);

    /// <summary>A live tile belongs to another platform.</summary>
    public void SetTileNotificationWP8(int id, DateTime dateTime) { }

    public bool HasPermission() => NotificationsDesktop.HasPermission();

    public void RequestPermission(Action<NotificationPermissionResult> callback) => NotificationsDesktop.RequestPermission(callback);
}
