namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public SceneObject popupAchievements = null!;

    /// <summary>The list belongs to the profile, so a player who has signed out is asked to sign in first.</summary>
    public void OpenAchievements()
    {
        if (GameServicesManager.Instance.IsUserLoggedIn())
        {
            ShowAchievements();
            return;
        }

        ShowTwoButtonsPopup(
            Translations.Get("achievements_sign_in"), Translations.Get("log_in_google"), Translations.Get("button_back"), () => GameServicesManager.Instance.TryLogin(ShowAchievements));
    }

    private void ShowAchievements()
    {
        if (this.IsAlive() && GameServicesManager.Instance.IsUserLoggedIn())
        {
            ShowOver(popupAchievements, () => Close(popupAchievements));
        }
    }
}
