namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>One web request, on its own hidden object, which the <see cref="Requester"/> removes when it ends.</summary>
public class Request : Behaviour
{
    public static bool logsEnabled;

    public int id;
    public UniversalTask? getCoro;

    public static string GetTag() => "[Request] ";

    public void Get(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange) =>
        getCoro = UniversalTask.Start(this, GetCoro(url, OnComplete, OnFailure, OnProgressChange));

    /// <summary>Sends a plain GET of the address.</summary>
    public virtual WebCall GetWWW(string url) => WebCall.Get(url);

    public virtual IEnumerator GetCoro(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange)
    {
        var www = GetWWW(url);
        while (!www.IsDone)
        {
            OnProgressChange?.Invoke(www.BytesReceived);
            yield return null;
        }

        OnProgressChange?.Invoke(1);
        if (www.Error is null)
        {
            OnComplete?.Invoke(www.Text);
        }
        else
        {
            if (logsEnabled)
            {
                Log.Info(GetTag() + www.Error);
            }

            OnFailure?.Invoke(www.Error);
        }

        Finish();
    }

    public virtual void Finish()
    {
        if (getCoro is { } task)
        {
            task.finishAction?.Invoke();
            task.Stop();
            getCoro = null;
        }
    }

    public virtual void Stop()
    {
        if (getCoro is { } task)
        {
            task.Stop();
            getCoro = null;
        }
    }
}
