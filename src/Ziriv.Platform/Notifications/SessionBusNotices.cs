/*
 * Sends notices to the desktop over D-Bus and turns to a fallback board once the bus fails. Show
 * and Withdraw do not wait: Then links each call to the tail of one task chain, whose first link
 * is Connect, so a notice asked for before the connection is up simply waits its turn. The first
 * failure sets a flag that is never cleared; queued calls then reach the fallback through the
 * mailbox, and later ones go to it directly.
 */
using Tmds.DBus.Protocol;

namespace Orbix.Notifications;

/// <summary>
/// The desktop's notification service on the session bus. The bus is spoken to off the game's thread, one call after
/// another in order; when it cannot be reached, or its service does not answer, the notices go to the local record.
/// </summary>
public sealed class SessionBusNotices : INoticeBoard
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string AppName = "Ziriv Uvo Dadaru";

    private static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(5);

    private readonly DBusConnection connection;
    private readonly Action<Action> mailbox;
    private readonly Func<INoticeBoard> openFallback;
    /// <summary>
    /// From the game's notice id to the id the service gave it. It is touched only inside queued
    /// calls, which run one at a time, so it needs no lock.
    /// </summary>
    private readonly Dictionary<int, uint> onScreen = [];
    private INoticeBoard? fallback;
    /// <summary>
    /// The tail of the chain. Then reads and replaces it without a lock, so calls must not come
    /// from several threads at once.
    /// </summary>
    private Task queue;
    /// <summary>
    /// Volatile because a bus task sets it while Show and Withdraw read it from the caller's
    /// thread.
    /// </summary>
    private volatile bool unreachable;

    public SessionBusNotices(string address, Func<INoticeBoard>? openFallback = null)
    {
        mailbox = App.Mailbox();
        this.openFallback = openFallback ?? (() => new NoticeRecord());
        connection = new DBusConnection(address);
        queue = Connect();
    }

    /// <summary>The bus at that address, or the local record where there is none.</summary>
    public static INoticeBoard TryOpen(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return new NoticeRecord();
        }

        // Only trouble in the constructor is caught here, such as a malformed address. A bus that
        // does not respond shows up later, in Connect, after this method has returned.
        try
        {
            return new SessionBusNotices(address);
        }
        catch (Exception trouble) when (trouble is ArgumentException or FormatException or DBusConnectionException)
        {
            Log.Info($"[Notifications] No session bus ({trouble.Message}); notices are kept in the record");
            return new NoticeRecord();
        }
    }

    public void Show(Notice notice)
    {
        if (unreachable)
        {
            Fallback().Show(notice);
            return;
        }

        Then(async () =>
        {
            // Zero, for an id not yet shown, asks for a new notice. If the service answered 42 the
            // first time, the second Show of that id sends 42 and takes its place.
            var replaces = onScreen.GetValueOrDefault(notice.Id);
            onScreen[notice.Id] = await Call(NotifyMessage(notice, replaces), static (message, _) => message.GetBodyReader().ReadUInt32());
        }, board => board.Show(notice));
    }

    public void Withdraw(int id)
    {
        if (unreachable)
        {
            Fallback().Withdraw(id);
            return;
        }

        Then(async () =>
        {
            // The lookup waits for its turn in the queue, so a Withdraw right after a Show finds
            // the id that the Show has stored by then. An id that is not on record sends nothing.
            if (onScreen.Remove(id, out var shown))
            {
                await Call(CloseMessage(shown), static (_, _) => true);
            }
        }, board => board.Withdraw(id));
    }

    /// <summary>Waits a moment for the calls still under way, then leaves the bus. What is on the screen stays there.</summary>
    public void Dispose()
    {
        // Gives up after a second by returning false, not by throwing, so closing goes on even
        // when a call hangs.
        queue.Wait(TimeSpan.FromSeconds(1));
        connection.Dispose();
        fallback?.Dispose();
    }

    /// <summary>Finishes when every call asked for so far has been answered or given up.</summary>
    public Task Settled() => queue;

    private async Task Connect()
    {
        try
        {
            await connection.ConnectAsync().AsTask().WaitAsync(CallTimeout);
        }
        catch (Exception trouble)
        {
            GiveUp(trouble);
        }
    }

    /// <summary>
    /// Queues a call, with the same work for the fallback board in case the bus is lost before or
    /// during it.
    /// </summary>
    private void Then(Func<Task> call, Action<INoticeBoard> instead)
    {
        var before = queue;
        queue = Run();

        async Task Run()
        {
            await before;
            // Checked again because an earlier link may have failed after this call was queued.
            if (unreachable)
            {
                mailbox(() => instead(Fallback()));
                return;
            }

            try
            {
                await call();
            }
            catch (Exception trouble)
            {
                // Catching everything keeps the chain's task from faulting, which would otherwise
                // throw at the next link's await and lose its notice.
                GiveUp(trouble);
                mailbox(() => instead(Fallback()));
            }
        }
    }

    /// <summary>
    /// A reply that takes over five seconds throws TimeoutException, which Then treats like any
    /// other failure.
    /// </summary>
    private async Task<T> Call<T>(MessageBuffer message, MessageValueReader<T> read) =>
        await connection.CallMethodAsync(message, read).WaitAsync(CallTimeout);

    private void GiveUp(Exception trouble)
    {
        if (!unreachable)
        {
            unreachable = true;
            mailbox(() => Log.Info($"[Notifications] The desktop's notification service is out of reach ({trouble.Message}); notices are kept in the record"));
        }
    }

    /// <summary>
    /// Opened on first need, so a working bus never creates the fallback.
    /// </summary>
    private INoticeBoard Fallback() => fallback ??= openFallback();

    /// <summary>
    /// The writes must follow the signature's order and types: s, u and sss are the name, the
    /// replaced id, the icon, title and body; then come the actions, the hints and the expiry.
    /// </summary>
    private MessageBuffer NotifyMessage(Notice notice, uint replaces)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(replaces);
        writer.WriteString("");
        writer.WriteString(notice.Title);
        writer.WriteString(notice.Body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("urgency");
        writer.WriteVariantByte(notice.Urgency);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("suppress-sound");
        writer.WriteVariantBool(!notice.Sound);
        if (notice.Sound && !string.IsNullOrEmpty(notice.SoundName))
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("sound-name");
            writer.WriteVariantString(notice.SoundName);
        }

        writer.WriteDictionaryEnd(hints);
        // Minus one leaves the time on screen to the service.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private MessageBuffer CloseMessage(uint shown)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "CloseNotification", signature: "u");
        writer.WriteUInt32(shown);
        return writer.CreateMessage();
    }
}
