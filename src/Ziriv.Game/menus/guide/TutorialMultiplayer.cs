namespace Ziriv.Game.Menus;

/// <summary>The duel's hint: first a hand on the duel's selector, then, once it is chosen, one on play; none offline.</summary>
public sealed class TutorialMultiplayer : Behaviour
{
    public SceneObject step1 = null!;
    public SceneObject step2 = null!;

    public void Refresh()
    {
        var online = Connectivity.Instance.IsInternetConnected;
        step1.SetActive(online && !Global.isMultiplayerMode);
        step2.SetActive(online && Global.isMultiplayerMode);
    }

    public void NetworkRefresh(bool online)
    {
        if (!online)
        {
            step1.SetActive(false);
            step2.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        StageMenu.selectMode += Refresh;
        Connectivity.networkStateChange += NetworkRefresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        StageMenu.selectMode -= Refresh;
        Connectivity.networkStateChange -= NetworkRefresh;
    }
}
