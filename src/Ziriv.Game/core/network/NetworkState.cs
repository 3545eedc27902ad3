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

/// <summary>Asks the machine at every query; it keeps no state of its own.</summary>
public sealed class LocalNetworkStateBroadcaster : INetworkStateBroadcaster
{
    public bool IsConnected => Outside.Get<INetwork>().IsConnected;
}
