namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public SceneObject popupAchievements = null!;

    /// <summary>Opens the achievement list, which belongs to the signed-in profile.</summary>
    public void ShowAchievements()
    {
        if (this.IsAlive() && GameServicesManager.Instance.IsUserLoggedIn())
        {
            ShowOver(popupAchievements, () => Close(popupAchievements));
        }
    }
}
