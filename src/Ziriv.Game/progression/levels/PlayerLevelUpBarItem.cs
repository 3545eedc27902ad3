/*
 * Shows the player's level and the progress within it. It fills itself from PlayerLevelManager
 * when created, and SetLevelValues replaces what it shows after that.
 */
namespace Ziriv.Game.Progression;

/// <summary>The menu's level badge: the level above its bar.</summary>
public sealed class PlayerLevelUpBarItem : Behaviour
{
    public SceneObject playerLevelUpBarItem = null!;
    public LocalizedLabel lvlLabel = null!;
    public PlayerLevelProgressBar playerLevelProgressBar = null!;
    public bool prefix = true;

    public void Show() => playerLevelUpBarItem.SetActive(true);

    public void Hide() => playerLevelUpBarItem.SetActive(false);

    public void SetLevelValues(int playerLevel, int expCurrLvl, int expForLevelUp)
    {
        // With the prefix the level goes into the localized text; without it the bare number is
        // written straight to the display, past the localization.
        if (prefix)
        {
            lvlLabel.Refresh("player_lvl", playerLevel);
        }
        else
        {
            lvlLabel.display.Text = $"{playerLevel}";
        }

        playerLevelProgressBar.SetBar(expCurrLvl, expForLevelUp);
    }

    protected override void OnCreate()
    {
        Show();
        var levels = PlayerLevelManager.Instance;
        SetLevelValues(levels.PlayerLevel, levels.PlayerExpCurrentLevel, levels.LevelUpExpNeeded(levels.PlayerLevel));
    }
}
