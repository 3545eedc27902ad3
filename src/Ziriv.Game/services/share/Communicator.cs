/*
 * Runs the sign-in as a managed piece of work. OnStart calls Run if automaticStart is set; Run
 * marks the state as running and starts AskServerForData, which calls Login and moves the state
 * on. Login prepares the game services and answers through its callback.
 */
using Orbix.Shared;

namespace Orbix.Multiplayer;

/// <summary>Signs the player in to the game services when its scene carries it.</summary>
public sealed class Communicator : ManagerBase
{
    public void Run()
    {
        ChangeState(EManagerState.running);
        StartRoutine(AskServerForData(new MultiplayerData()));
    }

    public IEnumerator AskServerForData(MultiplayerData data)
    {
        var result = 0;
        Login(success => result = success ? 1 : -1);
        if (result <= 0)
        {
            ChangeState(EManagerState.finishedWithError);
        }

        yield return null;
        ChangeState(EManagerState.finished);
    }

    public void Login(Action<bool> onEndCallack)
    {
        // Comes before the service is fetched and its user is read.
        GameServicesManager.Instance.Init();
        var service = Outside.Get<IGameService>();
        if (service.User is not null)
        {
            onEndCallack(true);
        }

        // Held false while the sign-in is open; the callback sets it back to true before passing
        // the answer on.
        AnalyticsManager.exitEvent = false;
        service.SignIn(signedIn =>
        {
            AnalyticsManager.exitEvent = true;
            onEndCallack(signedIn);
        });
    }

    protected override void OnStart()
    {
        if (automaticStart)
        {
            Run();
        }
    }
}
