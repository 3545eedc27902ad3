namespace Ziriv.Game.Menus;

/// <summary>The chain of rewards and offers when the menu opens.</summary>
[Placeholder]
public static class MenuEntry
{
    public static void Begin() { }

    public static bool CloseTopWindow() => false;

    public static void TryShowSpecialPack() { }
}
