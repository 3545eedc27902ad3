namespace Orbix;

/// <summary>Settings that can bring themselves up to date from somewhere else.</summary>
public abstract class RemoteSettings
{
    /// <summary>Answers whether the settings are now as the remote copy has them.</summary>
    public abstract IEnumerator LoadFromRemoteTask(Action<bool> onEnd);
}
