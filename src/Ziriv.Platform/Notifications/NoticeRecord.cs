using Ziriv.Platform;

namespace Orbix.Notifications;

/// <summary>A desktop without a notification service: the notices are kept in a small file beside the analytics events.</summary>
public sealed class NoticeRecord(int limitBytes = 64 << 10) : INoticeBoard
{
    public const string Name = "notifications";

    private readonly EventFile file = new(Name, limitBytes);

    public void Show(Notice notice) => file.Append("posted", new Dictionary<string, object?>
    {
        ["id"] = notice.Id,
        ["title"] = notice.Title,
        ["body"] = notice.Body,
        ["channel"] = notice.ChannelId,
    });

    public void Withdraw(int id) => file.Append("cleared", new Dictionary<string, object?> { ["id"] = id });

    public void Dispose() => file.Dispose();
}
