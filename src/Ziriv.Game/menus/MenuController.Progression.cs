namespace Ziriv.Game.Menus;

/// <summary>The level badge and the reward windows, as the economy reaches them.</summary>
public sealed partial class MenuController
{
    public PlayerLevelUpBarItem playerLevelUpBarItem = null!;

    public PlayerLevelWindow playerLevelWindow => entry.playerLevelWindow;

    public CaseWindows caseWindows => entry.caseWindows;

    public void SetPlayerLevelUpBarItem(int level, int expCurrLvl, int expForLevelUp) => playerLevelUpBarItem.SetLevelValues(level, expCurrLvl, expForLevelUp);
}
