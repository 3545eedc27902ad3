/*
 * Waits for a web request and answers through one of two callbacks. GetText puts a kept object in
 * the scene and starts Download on it, which polls until the request is done or the budget is
 * spent, calls back once and destroys that object.
 */
namespace Orbix.Rater.Controller;

/// <summary>Fetches one text within a budget of real time, on an object of its own.</summary>
public sealed class DownloadManager : Behaviour
{
    private const float Budget = 5;
    private const float Poll = 0.1f;

    public static void GetText(WebRequest request, Action<string> onSuccess, Action<string> onFailure)
    {
        // Offline, onFailure runs before GetText returns and no object is made.
        if (!Connectivity.Instance.IsInternetConnected)
        {
            onFailure("No internet");
            return;
        }

        var manager = new SceneObject("DownloadManagerInstance").Add<DownloadManager>();
        manager.Owner.KeepAcrossScenes();
        manager.StartRoutine(manager.Download(request, onSuccess, onFailure));
    }

    private IEnumerator Download(WebRequest request, Action<string> onSuccess, Action<string> onFailure)
    {
        yield return null;
        var (budget, last) = (Budget, Time.RealNow);
        while (budget >= 0 && !request.IsDone)
        {
            // Real time that has passed is subtracted, not a fixed 0.1 for each poll, so a long
            // frame uses up the budget too.
            budget -= Time.RealNow - last;
            last = Time.RealNow;
            yield return Wait.RealSeconds(Poll);
        }

        // Tested before the request's own result: once the budget is below zero the answer is a
        // timeout, even if the request finished during the last wait.
        if (budget < 0)
        {
            onFailure("Timed out");
        }
        else if (request.Error is null)
        {
            onSuccess(request.Text);
        }
        else
        {
            onFailure(request.Error);
        }

        Owner.Destroy();
    }
}
