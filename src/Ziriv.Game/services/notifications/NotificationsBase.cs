/*
 * Holds the channel list and the platform's setter, and passes operations on to that setter,
 * logging scheduling and removal first under the owner's name. A derived class supplies the
 * channels through InitChannels, which InitInternal calls between starting the setter and handing
 * it the list. Until then GetChannel finds nothing.
 */
using System.Text.RegularExpressions;

namespace Orbix.Notifications;

/// <summary>The manager that a game derives its own from: the channels, and every operation written to the console with its tag.</summary>
public abstract partial class NotificationsBase<T> : Behaviour where T : NotificationsBase<T>
{
    protected INotificationSetter notifSetter = new NotificationSetterDesktop();
    protected List<NotificationChannel> channels = [];

    /// <summary>The desktop gives no platform level of its own, and reports the first that needs no removal.</summary>
    public static int ApiLevel { get; set; } = 33;

    public void InitInternal(bool enableLogs)
    {
        Log.Info(GetTag() + "InitInternal");
        notifSetter.Init(enableLogs);
        // The subclass must fill the list before the next line hands it to the setter.
        InitChannels();
        notifSetter.InitChannels(channels);
    }

    public int GetCurrentStartNotifId() => notifSetter.GetCurrentStartNotifId();

    public string GetCurrentStartNotifIdString() => GetCurrentStartNotifId().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetNotification(Notification notification)
    {
        Log.Info($"{GetTag()}Setting notification: {notification.Id} | {notification.Status} on channel: {notification.Channel.Id}");
        notifSetter.SetNotification(notification);
    }

    /// <summary>
    /// Ids are compared exactly, and null comes back when none matches, so callers must be ready
    /// for it.
    /// </summary>
    public NotificationChannel? GetChannel(string id) => channels.FirstOrDefault(channel => channel.Id == id);

    public void Remove(int[] ids)
    {
        foreach (var id in ids)
        {
            Log.Info($"{GetTag()}Removing id: {id}");
        }

        notifSetter.Remove(ids);
    }

    public void RemoveAll(bool clearExisting)
    {
        Log.Info($"{GetTag()}Remove all, clearExisting: {(clearExisting ? "True" : "False")}");
        notifSetter.RemoveAll(clearExisting);
    }

    public void SetTileNotificationWP8(int id, DateTime dateTime)
    {
        Log.Info(GetTag() + "SetTileNotificationWP8 ");
        notifSetter.SetTileNotificationWP8(id, dateTime);
    }

    public bool HasPermission() => notifSetter.HasPermission();

    public void RequestPermission(Action<NotificationPermissionResult> callback) => notifSetter.RequestPermission(callback);

    public string GetTag() => "[" + Owner.Name + "] ";

    public string EmojiRemover(string rawString)
    {
        // Only levels up to 22 are cleaned; at the preset 33 the text comes back as it was.
        if (ApiLevel > 22)
        {
            return rawString;
        }

        Log.Info($"{GetTag()}EmojiRemover before: {rawString}");
        var cleaned = NotLetterDigitPunctuationOrSeparator().Replace(rawString, "");
        Log.Info($"{GetTag()}EmojiRemover after: {cleaned}");
        return cleaned;
    }

    protected abstract void InitChannels();

    /// <summary>
    /// Matches more than emoji: symbols and combining marks fall outside these classes too, so
    /// "a+b!" becomes "ab!". An emoji beyond the basic plane is matched as its two surrogate
    /// halves.
    /// </summary>
    [GeneratedRegex(@"[^\p{L}\p{N}\p{P}\p{Z}]")]
    private static partial Regex NotLetterDigitPunctuationOrSeparator();
}
