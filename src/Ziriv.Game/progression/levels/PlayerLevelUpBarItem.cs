namespace Ziriv.Game.Progression;

/// <summary>The level and the way to the next.</summary>
public sealed class PlayerLevelUpBarItem : Behaviour
{
    public LocalizedLabel lvlLabel = null!;
    public SpriteRenderer playerLevelProgressBar = null!;

    protected override void OnLateUpdate()
    {
        lvlLabel.Refresh("player_lvl", PlayerLevelManager.PlayerLevel);
        playerLevelProgressBar.Fill = (float)PlayerLevelManager.PlayerExpCurrentLevel / PlayerLevelManager.LevelUpExpNeeded;
    }
}
