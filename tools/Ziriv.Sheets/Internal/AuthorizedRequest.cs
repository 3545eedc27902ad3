namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>A request that first waits for an access token and then sends it as a bearer token.</summary>
public sealed class AuthorizedRequest : Request
{
    public const float AuthTimeout = 10.0f;
    public const float AuthCheckInterval = 2.0f;

    /// <summary>What a request says when the sign-in was refused in a way that asking again cannot mend.</summary>
    public const string SignInRefused = "Sign-in refused";

    /// <summary>The token is read again here, after the wait has seen one.</summary>
    public override WebCall GetWWW(string url) => WebCall.Get(url, AuthManager.Instance?.AccessToken?.Token ?? "");

    public override IEnumerator GetCoro(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange)
    {
        yield return null;

        // With a token at hand the wait ends inside Start, and the GET that it started is the task to remember.
        var wait = UniversalTask.Start(this, WaitForAuth(OnFailure), () => ContinueRequesting(url, OnComplete, OnFailure, OnProgressChange));
        if (wait.coro is { IsDone: false })
        {
            getCoro = wait;
        }
    }

    public void ContinueRequesting(string url, Action<string>? OnComplete, Action<string>? OnFailure, Action<float>? OnProgressChange) =>
        getCoro = UniversalTask.Start(this, base.GetCoro(url, OnComplete, OnFailure, OnProgressChange));

    public IEnumerator WaitForAuth(Action<string>? OnFailure)
    {
        var auth = AuthManager.Instance!;
        var timeSpent = 0f;
        if (auth.IsTokenValid())
        {
            yield break;
        }

        if (auth.IsReadyToRequest())
        {
            auth.RequestAuth();
        }

        while (true)
        {
            var intervalStart = Time.RealNow;
            while (Time.RealNow - intervalStart < AuthCheckInterval)
            {
                // A refusal that stands ends the wait at once: the checks to come would only be refused again.
                if (auth is { Status: AuthManager.AuthStatus.AuthFailed, RefusedForGood: true })
                {
                    OnFailure?.Invoke(SignInRefused);
                    Stop();
                    yield break;
                }

                yield return null;
            }

            timeSpent += AuthCheckInterval;
            if (timeSpent > AuthTimeout)
            {
                OnFailure?.Invoke("Timed out authing");
                Stop();
                if (auth.IsReadyToRequest())
                {
                    auth.RequestAuth();
                }

                yield break;
            }

            if (auth.IsTokenValid())
            {
                yield break;
            }

            if (auth.IsReadyToRequest())
            {
                auth.RequestAuth();
            }
        }
    }
}
