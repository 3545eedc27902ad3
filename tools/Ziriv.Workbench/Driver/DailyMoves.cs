namespace Ziriv.Workbench;

public static class DailyMoves
{
    /// <summary>From the main menu, or from a daily race under way, to the daily summary, turning down any revive, and a while on it.</summary>
    public static Player RideDaily(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe, bool started = false, float settle = 1)
    {
        if (!started)
        {
            player.Tap("DailyPlay").UntilRolling();
        }

        player.Autopilot(aim).WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
        player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("DailySummary") || player.Sees("Revive"));
        return (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("DailySummary").Wait(settle);
    }
}
