namespace Orbix;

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
        UpdateAnswer? answer = null;
        Outside.Get<IUpdateService>().Check(given => answer = given);
        yield return Wait.Until(() => answer is not null);
        if (answer!.Error != 0)
        {
            Error = answer.Error;
            Log.Info($"{LogTag}appUpdateInfoOperation: {Error}");
        }
        else if (answer.IsAvailable)
        {
            Log.Info(LogTag + "Update is available");
            Outside.Get<IUpdateService>().Install(onDeclined: () => StartRoutine(CheckForUpdateCoro));
        }
        else
        {
            Log.Info(LogTag + "Update NOT available setting isUpdateFinished to true");
            IsUpdateFinished = true;
        }
    }
}
