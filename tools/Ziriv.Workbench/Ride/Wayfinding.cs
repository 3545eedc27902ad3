namespace Ziriv.Workbench;

/// <summary>Gets about the menus whatever pops up on the way.</summary>
public static class Wayfinding
{
    private static readonly string[] Refusals = ["GiveUp", "DeclineSkip", "Claim", "Dismiss", "Close", "RateLater"];

    /// <summary>Obeys the guide and closes windows, watching no video, until the control can be touched.</summary>
    /// <param name="through">Controls that lead toward it.</param>
    public static Player Reach(this Player player, string control, params string[] through)
    {
        for (var moves = 0; moves < 200; moves++)
        {
            // A hint that only points something out holds nothing, so the way goes on past it.
            var (guided, hasWindow) = player.Wait(0.25f).Ask(() => (Scenes.Find<Spotlight>() is { Blocks: true } spotlight ? spotlight.Target : null, MenuWindow.Top is not null));
            if (guided is not null && Player.PointToTouch(guided) is { } point && guided.Name != control)
            {
                player.TapAt(point);
            }
            else if (!hasWindow && player.CanTap(control))
            {
                return player;
            }
            else if (Refusals.Concat(hasWindow ? [] : through).SelectMany(player.FindAll).Select(Player.PointToTouch).FirstOrDefault(spot => spot is not null) is { } way)
            {
                player.TapAt(way);
            }
            else if (hasWindow)
            {
                player.Press(Key.Escape);
            }
        }

        return player.WaitUntil(() => player.CanTap(control), seconds: 0, $"a way to \"{control}\"");
    }
}
