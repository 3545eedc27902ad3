/*
 * Photographs the duel pane, an oil pump beside the road and the ride's card, relaunching between
 * the pane and the race.
 */
namespace Ziriv.Workbench;

internal static class FittingShots
{
    [Shot]
    private static void Fittings(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(16).OnBike(5, level: 3, lives: 3));
        studio.Snap(player.ToMap().Tap("Duel").Wait(2), "duel-timer");
        player.Relaunch().ToMap().StartRace().Autopilot().Wait(3);
        // The pump must be 30 to 36 units further along X than the bike; the picture then settles
        // for 0, since the bike rides on.
        player.WaitUntilGame(() => Scenes.FindAll<OilWellAnimatorController>().Any(pump => pump.Owner.X - GameController.instance.playerObj.Owner.X is > 30 and < 36), seconds: 40);
        studio.Snap(player, "oil-pump", settle: 0);
        studio.Snap(player.RideToResult(), "ride-card", settle: 1.2f);
    }
}
