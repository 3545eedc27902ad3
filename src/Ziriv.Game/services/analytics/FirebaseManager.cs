/*
 * Has the mobile analytics service check its dependencies, waits in a coroutine for the answer,
 * and starts the service only if they are available.
 */
namespace Ziriv.Game.Services;

/// <summary>Starts the mobile analytics service.</summary>
public static class FirebaseManager
{
    public static IEnumerator InitCoroutine()
    {
        var service = Outside.Get<IMobileAnalytics>();
        // Null stands for no answer yet, which is what the wait tests.
        DependencyStatus? status = null;
        service.CheckDependencies(answer => status = answer);
        yield return Wait.Until(() => status is not null);
        if (status == DependencyStatus.Available)
        {
            service.Start();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }
}
