namespace Orbix.Networking;

/// <summary>Whether the machine is online, for the reusable modules, from a broadcaster that may be replaced.</summary>
public static class NetworkState
{
    public static INetworkStateBroadcaster Broadcaster { get; set; } = new LocalNetworkStateBroadcaster();

    public static bool IsConnected => Broadcaster.IsConnected;
}

public interface INetworkStateBroadcaster
{
    bool IsConnected { get; }
}

/// <summary>Hears a change of the connection: true when the machine came online.</summary>
public interface NetworkStateChangeListener
{
    void onNetworkStateChange(bool connected);
}

/// <summary>
/// Asks the machine at every query; it keeps no state of its own. A listener hears each change of the machine's
/// connection and raises <see cref="StateChanged"/>, except while the application is paused.
/// </summary>
public sealed class LocalNetworkStateBroadcaster : INetworkStateBroadcaster
{
    private readonly Listener listener;
    private bool debugMode;
    private bool listening;

    public LocalNetworkStateBroadcaster()
    {
        listener = new Listener(this);
        ApplicationEvents.ApplicationPaused += onApplicationPause;
        setDebugMode(true);
        Listen(true);
    }

    public event Action<bool>? StateChanged;

    public bool IsConnected => Network.IsConnected;

    private static INetwork Network => Outside.Get<INetwork>();

    /// <summary>Each change heard is logged as well.</summary>
    public void setDebugMode(bool debug) => debugMode = debug;

    /// <summary>A paused application hears no changes; it asks afresh when it comes back.</summary>
    public void onApplicationPause(bool paused) => Listen(!paused);

    private void Listen(bool on)
    {
        if (on == listening)
        {
            return;
        }

        if (on)
        {
            Network.Changed += listener.onNetworkStateChange;
        }
        else
        {
            Network.Changed -= listener.onNetworkStateChange;
        }

        listening = on;
    }

    private void Raise(bool connected)
    {
        if (debugMode)
        {
            Log.Info($"[NetworkState] connected = {connected}");
        }

        StateChanged?.Invoke(connected);
    }

    private sealed class Listener(LocalNetworkStateBroadcaster owner) : NetworkStateChangeListener
    {
        public void onNetworkStateChange(bool connected) => owner.Raise(connected);
    }
}
