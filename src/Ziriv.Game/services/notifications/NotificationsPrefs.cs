namespace Orbix.Notifications;

/// <summary>The saved special-pack reminders.</summary>
public sealed class NotificationsPrefs
{
    public const int FirstFreeId = 5;

    public List<NotifPrefs> notifications { get; set; } = [];

    /// <summary>The smallest id from 5 upward that no record uses.</summary>
    public int GetEmptyID()
    {
        var id = FirstFreeId;
        while (notifications.Any(record => record.id == id))
        {
            id++;
        }

        return id;
    }
}
