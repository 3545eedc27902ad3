namespace Ziriv.Workbench;

/// <summary>What players do again and again, by taps and keys alone.</summary>
public static class Moves
{
    public static Player ToMainMenu(this Player player) => player.WaitUntil(() => player.CanTap("Play"));

    public static Player ToGarage(this Player player) => player.Tap("Play");

    public static Player ToMap(this Player player) => player.ToGarage().Tap("ToMap").Wait(1);

    /// <summary>From the map, past the warning about a weak bike if it comes, until the bike is rolling.</summary>
    public static Player StartRace(this Player player, string button = "Race") =>
        (player.Tap(button).Sees("GearLock") ? player.Tap("RaceAnyway") : player).UntilRolling();

    public static Player UntilRolling(this Player player) => player.WaitUntilGame(() => GameController.instance is { playerObj.isMoving: true, raceTime: < 1 } && !SceneFlow.IsLeaving);

    /// <summary>Lets the automatic rider take over the keys.</summary>
    public static Player Autopilot(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe)
    {
        player.EachStep = player.Ask(() => (Action)new AutoRider(aim).Step);
        return player;
    }

    /// <summary>Rides until a window ends the race.</summary>
    public static Player Ride(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe)
    {
        player.Autopilot(aim).WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
        return player.Release(Key.Left, Key.Right, Key.Down, Key.Space).WaitUntil(() => player.Sees("Result") || player.Sees("Revive") || player.Sees("SkipOffer"));
    }

    public static Player RideToResult(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe) =>
        (player.Ride(aim).Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("Result");

    public static int Balance(this Player player, string key) => (int)player.Saved.Values.GetValueOrDefault(key, 0);
}
