namespace Orbix;

/// <summary>Settings that can be refreshed from a JSON document at an address.</summary>
public abstract class JsonRemoteSettings
{
    public string remoteJsonUrl = "";

    public enum FetchResult { NewVersion, Latest, InvalidJson, ConnectionProblem }

    public IEnumerator LoadFromRemoteTask(Action<FetchResult> onEnd) => LoadToObject(this, onEnd);

    /// <summary>Tells whether the document differs from these settings, without changing them.</summary>
    public IEnumerator FetchTask(Action<FetchResult> onEnd) => LoadToObject((JsonRemoteSettings)Activator.CreateInstance(GetType())!, onEnd);

    private IEnumerator LoadToObject(JsonRemoteSettings target, Action<FetchResult> onEnd)
    {
        var address = remoteJsonUrl;
        var request = WebRequest.Get(address);
        yield return request;
        if (request.Error is not null || !Json.TryOverwrite(request.Text, target))
        {
            Log.Warning($"Remote data fetch failed. [{GetType().Name}]");
            onEnd(request.Error is null ? FetchResult.InvalidJson : FetchResult.ConnectionProblem);
            yield break;
        }

        target.remoteJsonUrl = target.remoteJsonUrl == "" ? address : target.remoteJsonUrl;
        onEnd(Json.Write<object>(target) == Json.Write<object>(this) ? FetchResult.Latest : FetchResult.NewVersion);
    }
}
