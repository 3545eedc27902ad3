namespace Orbix;

/// <summary>Settings that can be refreshed from a JSON document at an address.</summary>
public abstract class JsonRemoteSettings : RemoteSettings
{
    public string remoteJsonUrl = "";

    public enum FetchResult { NewVersion, Latest, InvalidJson, ConnectionProblem }

    public override IEnumerator LoadFromRemoteTask(Action<bool> onEnd) => LoadFromRemoteTask((FetchResult result) => onEnd(result is FetchResult.NewVersion or FetchResult.Latest));

    public IEnumerator LoadFromRemoteTask(Action<FetchResult> onEnd) => LoadToObject(this, recordUndo: false, onEnd);

    /// <summary>Tells whether the document differs from these settings, without changing them.</summary>
    public IEnumerator FetchTask(Action<FetchResult> onEnd) => LoadToObject((JsonRemoteSettings)Activator.CreateInstance(GetType())!, recordUndo: false, onEnd);

    /// <summary>The document at <see cref="remoteJsonUrl"/>, which must come with a success status.</summary>
    public WebRequest GetJson() => WebRequest.Get(remoteJsonUrl);

    /// <param name="recordUndo">Only an editor keeps a history of changes; the game has none.</param>
    public IEnumerator LoadToObject(JsonRemoteSettings target, bool recordUndo, Action<FetchResult> onEnd)
    {
        var address = remoteJsonUrl;
        var request = GetJson();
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
