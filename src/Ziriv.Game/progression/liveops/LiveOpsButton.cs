/*
 * Decides which marks the event button carries from the controller's current event and the
 * connection. Refresh makes the whole decision, on enable and whenever the event, the network or
 * the login reports a change while enabled. ShowInternetError lays a short warning over that
 * result, and the marks it hides come back with the next Refresh that calls for them.
 */
namespace Ziriv.Game.Progression;

/// <summary>The main menu's way into the event: shown while an event runs, marked when a reward waits or the event is new.</summary>
public sealed class LiveOpsButton : Behaviour
{
    public SceneObject button = null!;
    public SceneObject alert = null!;
    public SceneObject newLiveOps = null!;
    public SceneObject noInternet = null!;

    public void Refresh()
    {
        try
        {
            if (Connectivity.Instance.IsInternetConnected && LiveOpsController.instance is { LiveOpsAvalible: true } controller)
            {
                var lo = controller.currentLiveOps!;
                alert.SetActive(lo.rewardsPoint.Any(point => point.minPoint <= lo.point && !point.AllReceived()));
                button.SetActive(true);
                newLiveOps.SetActive(Connectivity.Instance.IsInternetConnected && !lo.show && Global.TutorialProgress > 1);
                return;
            }
        }
        catch (NullReferenceException)
        {
            // A half-read event counts as none.
        }

        // Reached without an event, offline or after the catch, so marks set before an exception
        // are hidden again.
        Array.ForEach([alert, button, newLiveOps, noInternet], mark => mark.SetActive(false));
    }

    public void ShowInternetError()
    {
        // Drops the earlier timer, so a second call after 2 seconds keeps the warning for 3 more
        // instead of 1.
        CancelInvoke(HideInternetError);
        noInternet.SetActive(button.ActiveSelf);
        newLiveOps.SetActive(false);
        alert.SetActive(false);
        Invoke(HideInternetError, 3);
    }

    public void HideInternetError() => noInternet.SetActive(false);

    protected override void OnEnable()
    {
        LiveOpsController.RefreshLiveOpsAction += Refresh;
        Connectivity.networkStateChange += RefreshOnNetwork;
        GameServicesManager.LoginFinishedEvent += RefreshOnLogin;
        // Catches up with changes raised while the button was disabled and not subscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        LiveOpsController.RefreshLiveOpsAction -= Refresh;
        Connectivity.networkStateChange -= RefreshOnNetwork;
        GameServicesManager.LoginFinishedEvent -= RefreshOnLogin;
    }

    private void RefreshOnNetwork(bool _) => Refresh();

    private void RefreshOnLogin(bool _) => Refresh();
}
