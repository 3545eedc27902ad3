namespace Ziriv.Game.Race;

/// <summary>The result of a daily race without its summary.</summary>
[Placeholder]
public static class ResultBonusWindow
{
    public static void Show() { }
}
