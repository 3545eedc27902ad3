namespace Orbix.Notifications;

/// <summary>The platform's side of the notifications, in the order the manager uses it.</summary>
public interface INotificationSetter
{
    void Init(bool logsEnabled);

    int GetCurrentStartNotifId();

    void InitChannels(List<NotificationChannel> channels);

    void SetNotification(Notification notification);

    void Remove(int[] ids);

    void RemoveAll(bool clearExisting);

    void SetTileNotificationWP8(int id, DateTime dateTime);

    bool HasPermission();

    void RequestPermission(Action<NotificationPermissionResult> callback);
}
