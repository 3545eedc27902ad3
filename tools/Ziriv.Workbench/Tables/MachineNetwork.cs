using System.Net;
using System.Net.NetworkInformation;

namespace Ziriv.Workbench;

/// <summary>Online when the machine has a network, or when the addresses asked for are the machine's own.</summary>
internal sealed class MachineNetwork(params string[] addresses) : INetwork
{
    public event Action<bool>? Changed
    {
        add { }
        remove { }
    }

    public bool IsConnected => NetworkInterface.GetIsNetworkAvailable() || addresses.All(IsLoopback);

    private static bool IsLoopback(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.IsLoopback || (IPAddress.TryParse(uri.Host, out var ip) && IPAddress.IsLoopback(ip)));
}
