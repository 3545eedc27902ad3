namespace Ziriv.Platform;

/// <summary>Online until told otherwise: every service is local, and the game hides half of itself when offline.</summary>
public sealed class LocalNetwork : INetwork
{
    public event Action<bool>? Changed;

    public bool IsConnected
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    } = true;
}
