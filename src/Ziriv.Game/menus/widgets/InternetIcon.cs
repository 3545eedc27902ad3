/*
 * Follows the connection while enabled: it reads the present state once, since the event reports
 * only later changes, and drops its subscription when disabled.
 */
namespace Ziriv.Game.Menus;

/// <summary>Shows an icon while the network is away.</summary>
public sealed class InternetIcon : Behaviour
{
    public SceneObject icon = null!;

    public void NewtorkStateChange(bool online) => icon.SetActive(!online);

    protected override void OnEnable()
    {
        NewtorkStateChange(Connectivity.Instance.IsInternetConnected);
        Connectivity.networkStateChange += NewtorkStateChange;
    }

    protected override void OnDisable() => Connectivity.networkStateChange -= NewtorkStateChange;
}
