namespace Ziriv.Platform;

/// <summary>Whether the machine is online.</summary>
public interface INetwork
{
    event Action<bool>? Changed;

    bool IsConnected { get; }
}
