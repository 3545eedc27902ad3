namespace Orbix.Networking;

/// <summary>Asks the platform about the connection, and passes on its changes while the application is not paused.</summary>
public abstract class ConnectivityBase : Behaviour
{
    /// <summary>How this platform answers; each query goes to it, as nothing is kept here.</summary>
    protected IConnectivitySetter connectivity = new ConnectivitySetterBuiltin();

    public event Action<bool>? onNetworkStateChangeEvent;

    public bool IsConnected() => connectivity.IsConnected();

    public bool IsConnectedWifi() => connectivity.IsConnectedWifi();

    public bool IsConnectedMobile() => connectivity.IsConnectedMobile();

    public bool IsConnectedFast() => connectivity.IsConnectedFast();

    public void Register() => connectivity.Register();

    public void Deregister() => connectivity.Deregister();

    /// <summary>One receiver serves every component, as the platform addresses its reports to the receiver's name.</summary>
    protected void InitInternal()
    {
        if (Scenes.Find<NetworkStateReceiver>() is null)
        {
            new SceneObject(NetworkStateReceiver.ObjectName).Add<NetworkStateReceiver>().Owner.SetParent(Owner);
        }

        NetworkStateReceiver.onNetworkStateChangeEvent += OnNetworkStateChanged;
        connectivity.Init();
    }

    protected override void OnDestroy() => NetworkStateReceiver.onNetworkStateChangeEvent -= OnNetworkStateChanged;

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
