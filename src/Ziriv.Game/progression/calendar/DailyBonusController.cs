namespace Ziriv.Game.Progression;

/// <summary>The daily calendar.</summary>
[Placeholder]
public static class DailyBonusController
{
    public static void ShowDaily() { }
}
