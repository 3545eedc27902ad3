namespace Orbix.Networking;

/// <summary>Passes on the network's changes while the application is not paused.</summary>
public abstract class ConnectivityBase : Behaviour
{
    public event Action<bool>? onNetworkStateChangeEvent;

    public static bool IsConnected() => Outside.Get<INetwork>().IsConnected;

    public void Register()
    {
        Deregister();
        Outside.Get<INetwork>().Changed += OnNetworkStateChanged;
    }

    public void Deregister() => Outside.Get<INetwork>().Changed -= OnNetworkStateChanged;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Deregister();
        }
        else
        {
            Register();
        }
    }

    private void OnNetworkStateChanged(bool online) => onNetworkStateChangeEvent?.Invoke(online);
}
