namespace Orbix.Notifications;

/// <summary>One notification as it crosses into the desktop layer; the fire time is local, in milliseconds from the shifted epoch.</summary>
public sealed class NotifData
{
    public int id;
    public long millisToFire;
    public long millisToRepeat;
    public string? status;
    public string? title;
    public string? content;
    public string? iconName;
    public string? channelId;
    public bool clearPreviousNotifications;
    public bool vibration;
    public bool soundEnabled;
    public string? customSoundName;
}
