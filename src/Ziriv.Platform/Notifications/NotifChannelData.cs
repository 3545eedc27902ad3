namespace Orbix.Notifications;

/// <summary>One channel as it crosses into the desktop layer; the importance is the channel's number.</summary>
public sealed class NotifChannelData
{
    public string id = "";
    public string? displayName;
    public string? description;
    public int importance;
    public bool soundEnabled;
    public string? customSound;
    public bool vibrating;
}
