namespace Ziriv.Game.Race;

public sealed partial class GameInterface
{
    public SceneObject? over100Popup;

    /// <summary>Stops the race to explain speeding, once in the life of a save.</summary>
    public void ShowOver100Popup()
    {
        if (over100Popup is not null && !Global.IsSet(Global.SavedKeyNames.tutorialPopup) && !TutorialController.tutorialOn)
        {
            Preferences.SetInt(Global.SavedKeyNames.tutorialPopup, 1);
            over100Popup.SetActive(true);
            Time.Scale = 0;
            Freeze(true);
        }
    }

    public void CloseTutorialPopup()
    {
        over100Popup?.SetActive(false);
        StartCounting(EndPause);
    }
}
