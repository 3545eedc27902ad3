/*
 * Gives a test its own D-Bus session, apart from the desktop's. Start launches dbus-daemon in a
 * fresh folder, reads the address it prints and hands it to the constructor, which connects and
 * registers NoticeService under the notification name. A test passes Address to the code it checks
 * and then reads Service.Calls. Dispose takes it all down, and BusFactAttribute skips tests where
 * a trial start fails.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Ziriv.Tests;

/// <summary>A session bus of the test's own on a private socket, with a small notification service on it.</summary>
public sealed class PrivateBus : IDisposable
{
    private readonly Process daemon;
    private readonly string folder;
    private readonly DBusConnection server;

    private PrivateBus(Process daemon, string folder, string address)
    {
        (this.daemon, this.folder, Address) = (daemon, folder, address);
        server = new DBusConnection(address);
        server.ConnectAsync().AsTask().Wait(TimeSpan.FromSeconds(5));
        // The handler goes in before the name is requested, so a caller that finds the name also
        // finds an answer.
        server.AddMethodHandler(Service);
        server.RequestNameAsync(SessionBusNotices.Service).Wait(TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// Worked out once per test process, by starting and stopping a whole bus.
    /// </summary>
    public static bool CanStart { get; } = Probe();

    public string Address { get; }

    public NoticeService Service { get; } = new();

    public static PrivateBus Start()
    {
        var folder = Directory.CreateTempSubdirectory("bus").FullName;
        // With --nofork the daemon stays the process held here, so Kill reaches it;
        // --print-address sends the address to the redirected output.
        var info = new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address", $"--address=unix:path={folder}/socket"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var daemon = Process.Start(info)!;
        // Blocks until the daemon prints a line; null means it closed its output without one.
        var address = daemon.StandardOutput.ReadLine()?.Trim();
        if (string.IsNullOrEmpty(address))
        {
            // Killed first, because ReadToEnd returns only when the daemon's error stream closes.
            daemon.Kill();
            throw new InvalidOperationException("The bus did not start: " + daemon.StandardError.ReadToEnd());
        }

        try
        {
            return new PrivateBus(daemon, folder, address);
        }
        catch
        {
            // A bus that could not be reached in time would otherwise outlive the test host, and keep what it holds open.
            daemon.Kill();
            daemon.Dispose();
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public void Dispose()
    {
        // The connection closes before its daemon goes, and the daemon gets up to two seconds to
        // exit before the folder with its socket is deleted.
        server.Dispose();
        daemon.Kill();
        daemon.WaitForExit(2000);
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool Probe()
    {
        try
        {
            using var bus = Start();
            // Win32Exception means the daemon could not be launched, InvalidOperationException
            // that it gave no address, and AggregateException wraps a failure in the constructor's
            // waits. Other exceptions go through.
            return true;
        }
        catch (Exception trouble) when (trouble is System.ComponentModel.Win32Exception or InvalidOperationException or AggregateException or DBusExceptionBase)
        {
            return false;
        }
    }

    /// <summary>Answers Notify with ids from 1 upward and remembers what it was told.</summary>
    public sealed class NoticeService : IPathMethodHandler
    {
        private uint lastId;

        public string Path => SessionBusNotices.ObjectPath;

        public bool HandlesChildPaths => false;

        /// <summary>
        /// A concurrent queue, since the connection adds to it while the test's thread reads.
        /// </summary>
        public ConcurrentQueue<(string Member, uint Id, string Title, string Body, byte Urgency)> Calls { get; } = new();

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            var reader = request.GetBodyReader();
            switch (request.MemberAsString)
            {
                case "Notify":
                    // The body must be read in the order of the Notify signature, so application
                    // name, icon, actions and time-out are read only to move past them.
                    reader.ReadString();
                    var replaces = reader.ReadUInt32();
                    reader.ReadString();
                    var (title, body) = (reader.ReadString(), reader.ReadString());
                    reader.ReadArrayOfString();
                    var hints = reader.ReadDictionaryOfStringToVariantValue();
                    reader.ReadInt32();
                    // Zero replaces nothing and takes the next id, the first being 1; any other
                    // value is answered with itself and leaves the counter alone.
                    var id = replaces != 0 ? replaces : ++lastId;
                    // The sender must include an urgency hint of type byte, or the lookup throws.
                    Calls.Enqueue(("Notify", id, title, body, hints["urgency"].GetByte()));
                    using (var writer = context.CreateReplyWriter("u"))
                    {
                        writer.WriteUInt32(id);
                        context.Reply(writer.CreateMessage());
                    }

                    break;
                case "CloseNotification":
                    Calls.Enqueue(("CloseNotification", reader.ReadUInt32(), "", "", 0));
                    // Closing returns nothing, but an empty reply still has to go out for the
                    // caller's wait to end.
                    using (var writer = context.CreateReplyWriter(null))
                    {
                        context.Reply(writer.CreateMessage());
                    }

                    break;
                default:
                    context.ReplyUnknownMethodError();
                    break;
            }

            return ValueTask.CompletedTask;
        }
    }
}

public sealed class BusFactAttribute : FactAttribute
{
    /// <summary>
    /// In xUnit a null Skip lets the test run, and any text skips it with that reason.
    /// </summary>
    public BusFactAttribute() => Skip = PrivateBus.CanStart ? null : "No session bus can be started here.";
}
