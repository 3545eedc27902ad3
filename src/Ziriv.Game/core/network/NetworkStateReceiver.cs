namespace Orbix.Networking;

/// <summary>Where the platform's reports of a changed connection arrive, on an object of its own name.</summary>
public sealed class NetworkStateReceiver : Behaviour
{
    public const string ObjectName = "NetworkStateReceiver";

    public static event Action<bool>? onNetworkStateChangeEvent;

    /// <summary>"1" is online; any other text, offline. A report that nobody listens to is dropped.</summary>
    public void NetworkStateChange(string state) => onNetworkStateChangeEvent?.Invoke(state == "1");
}
