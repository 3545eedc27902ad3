namespace Orbix.Notifications;

/// <summary>A channel that reminders are posted on; its importance decides how loudly they arrive.</summary>
public sealed class NotificationChannel(string id)
{
    public enum ChannelImportance
    {
        None = 0,
        Min = 1,
        Low = 2,
        Default = 3,
        High = 4,
    }

    public string Id => id;

    public ChannelImportance Importance { get; set; } = ChannelImportance.Default;

    public string? DisplayName { get; set; }

    public string? Description { get; set; }

    public bool SoundEnabled { get; set; }

    public string? CustomSoundName { get; set; }

    public bool VibrationEnabled { get; set; }

    public bool DoesImportanceAllowSounds() => Importance > ChannelImportance.Low;
}
