namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>Makes, tracks and removes the request objects.</summary>
public sealed class Requester : ToolSingleton<Requester>
{
    public readonly List<Request> activeRequests = [];
    public uint lastId;

    public int ActiveRequestCount => activeRequests.Count;

    /// <summary>Whether the machine is online, as the tool's requests see it.</summary>
    internal static bool IsOnline => Outside.Get<INetwork>().IsConnected;

    public void StartRequest(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange) =>
        StartRequest<Request>(url, OnComplete, OnFailure, OnProgressChange);

    public void StartRequest<T>(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange) where T : Request, new()
    {
        if (!IsOnline)
        {
            OnFailure?.Invoke("No net");
            return;
        }

        var holder = new SceneObject(typeof(T).FullName + lastId, Owner);
        lastId++;
        var request = holder.Add<T>();
        activeRequests.Add(request);
        request.Get(url, text => OnRequestCompleted(request, OnComplete, text), error => OnRequestFailed(request, OnFailure, error), OnProgressChange);
    }

    public void OnRequestCompleted(Request request, Action<string>? OnComplete, string result)
    {
        RemoveRequest(request);
        OnComplete?.Invoke(result);
    }

    public void OnRequestFailed(Request request, Action<string>? OnFailure, string error)
    {
        RemoveRequest(request);
        OnFailure?.Invoke(error);
    }

    public void RemoveRequest(Request request)
    {
        activeRequests.Remove(request);
        request.Owner.Destroy();
    }
}
