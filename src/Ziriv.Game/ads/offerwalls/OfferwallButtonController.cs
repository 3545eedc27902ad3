namespace Ziriv.Game.Ads;

/// <summary>An entry to the offerwalls, shown only where the remote configuration places it.</summary>
public sealed class OfferwallButtonController : Behaviour
{
    public OfferwallsManager.ShowState showState;
    public OfferwallsManager.ShowSource showSource;

    public void ShowOfferwallPopup()
    {
        OfferwallsManager.instance?.SetCurrentShowSource(showSource);
        MenuController.Instance.ShowOfferwallPopup();
    }

    /// <summary>The configuration may arrive after the menu is built, so the button asks again each time it shows.</summary>
    protected override void OnEnable()
    {
        if (!OfferwallsManager.Shows(showState))
        {
            Owner.SetActive(false);
        }
    }
}
