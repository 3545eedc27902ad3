namespace Ziriv.Platform;

/// <summary>Values that can be changed after release.</summary>
public interface IRemoteValues
{
    void Fetch(Action onDone);

    /// <summary>Null when the service holds no value under the key.</summary>
    string? Get(string key);
}
