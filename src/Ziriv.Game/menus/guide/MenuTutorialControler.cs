namespace Ziriv.Game.Menus;

/// <summary>The guide through the first hour.</summary>
[Placeholder]
public static class MenuTutorialControler
{
    public static int Progress => 3;

    public static void TryShowMultiplayerTutorial() { }
}
