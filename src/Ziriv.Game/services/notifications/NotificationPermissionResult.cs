/*
 * Names the answers that a permission request hands its callback.
 */
namespace Orbix.Notifications;

public enum NotificationPermissionResult
{
    Granted = 0,
    Denied = 1,
    DeniedDontAsk = 2,
}
