namespace Orbix.Networking;

/// <summary>Whether the machine is online, for the reusable modules.</summary>
public static class NetworkState
{
    public static bool IsConnected => Outside.Get<INetwork>().IsConnected;
}
