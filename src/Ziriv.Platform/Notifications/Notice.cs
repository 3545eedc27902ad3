namespace Orbix.Notifications;

/// <summary>A reminder that has fallen due, as a notice board shows it.</summary>
public sealed record Notice(int Id, string Title, string Body, string ChannelId, byte Urgency, bool Sound, string? SoundName);

/// <summary>Where due reminders are shown.</summary>
public interface INoticeBoard : IDisposable
{
    /// <summary>Shows the notice, in the place of an earlier one with the same id.</summary>
    void Show(Notice notice);

    void Withdraw(int id);
}
