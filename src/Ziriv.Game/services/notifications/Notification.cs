/*
 * Carries one reminder from the manager to the platform's setter: the id and channel are fixed at
 * construction, and the caller fills in the other settings before handing it over.
 */
namespace Orbix.Notifications;

/// <summary>One reminder as the game makes it.</summary>
public sealed class Notification
{
    private readonly int id;
    private readonly NotificationChannel channel;

    public Notification(int id, NotificationChannel channel)
    {
        this.id = id;
        // Formatted with the invariant culture so that the text does not vary with the player's
        // locale.
        idString = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        this.channel = channel;
    }

    public readonly string idString;

    public int Id => id;

    public NotificationChannel Channel => channel;

    public DateTime TimeToFire { get; set; }

    public long MillisToRepeat { get; set; }

    public string? Status { get; set; }

    public string? Title { get; set; }

    public string? Content { get; set; }

    public string? IconName { get; set; }

    public bool ClearPreviousNotifications { get; set; } = true;
}
