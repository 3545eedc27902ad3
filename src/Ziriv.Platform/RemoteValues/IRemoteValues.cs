namespace Ziriv.Platform;

/// <summary>Values that can be changed after release.</summary>
public interface IRemoteValues
{
    /// <summary>The values that the game carries for keys that the service has never been given; the service is ready once they are set.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone);

    void Fetch(Action onDone);

    /// <summary>Null when the service holds no value under the key, nor a default.</summary>
    string? Get(string key);
}
