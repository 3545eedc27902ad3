namespace Orbix.Networking;

/// <summary>What a platform tells of its connection, and whether it reports changes.</summary>
public interface IConnectivitySetter
{
    void Init();

    bool IsConnected();

    bool IsConnectedWifi();

    bool IsConnectedMobile();

    bool IsConnectedFast();

    void Deregister();

    void Register();
}

/// <summary>
/// The machine's own answer. A desktop does not say how it is connected, so any connection counts as Wi-Fi and fast,
/// never as mobile. While registered, each change reaches the receiver as its message: "1" online, "0" offline.
/// </summary>
public sealed class ConnectivitySetterBuiltin : IConnectivitySetter
{
    private static INetwork Network => Outside.Get<INetwork>();

    public void Init()
    {
    }

    public bool IsConnected() => Network.IsConnected;

    public bool IsConnectedWifi() => Network.IsConnected;

    public bool IsConnectedMobile() => false;

    public bool IsConnectedFast() => Network.IsConnected;

    public void Deregister() => Network.Changed -= Report;

    public void Register()
    {
        Deregister();
        Network.Changed += Report;
    }

    private static void Report(bool online) => Scenes.Find<NetworkStateReceiver>()?.NetworkStateChange(online ? "1" : "0");
}
