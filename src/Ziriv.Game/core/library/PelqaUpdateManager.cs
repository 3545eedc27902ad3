namespace Orbix.Pelqa;

/// <summary>Asks the update service until it says that the game is the latest.</summary>
public sealed class PelqaUpdateManager : Singleton<PelqaUpdateManager>
{
    private const string LogTag = "[PelqaUpdateManager] ";

    public bool IsUpdateFinished { get; private set; }

    /// <summary>The code of the last request that failed, or 0.</summary>
    public int Error { get; set; }

    public void Init()
    {
        Log.Info(LogTag + "Init");
        StartRoutine(CheckForUpdateCoro);
    }

    public void StopChecking() => StopRoutine(CheckForUpdateCoro);

    private IEnumerator CheckForUpdateCoro()
    {
        Log.Info(LogTag + "CheckForUpdateCoro start");
        UpdateAnswer? answer = null;
        Outside.Get<IUpdateService>().Check(given => answer = given);
        yield return Wait.Until(() => answer is not null);
        if (answer!.Error != 0)
        {
            Error = answer.Error;
            Log.Info($"{LogTag}appUpdateInfoOperation: {Error}");
            yield break;
        }

        Log.Info($"{LogTag}appUpdateInfoOperation is SUCCESSFUL is update available? : {answer.IsAvailable}");
        if (answer.IsAvailable)
        {
            Log.Info(LogTag + "Update is available");
            StartRoutine(StartImmediateUpdateCoro);
        }
        else
        {
            Log.Info(LogTag + "Update NOT available setting isUpdateFinished to true");
            IsUpdateFinished = true;
        }
    }

    /// <summary>An update that goes through ends the game, so an update request that ends at all has not taken place.</summary>
    private IEnumerator StartImmediateUpdateCoro()
    {
        Log.Info(LogTag + "StartImmediateUpdateCoro start");
        var ended = false;
        Outside.Get<IUpdateService>().Install(onDeclined: () => ended = true);
        yield return Wait.Until(() => ended);
        Log.Warning($"{LogTag}Update completed with error :/. startUpdateRequest.Error: none, startUpdateRequest.Status: declined");
        StartRoutine(CheckForUpdateCoro);
    }
}
