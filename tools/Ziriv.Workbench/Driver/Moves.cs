namespace Ziriv.Workbench;

/// <summary>What players do again and again, by taps and keys alone.</summary>
public static class Moves
{
    /// <summary>Claims whatever rewards are on show, one after another, an ended event's result too.</summary>
    public static Player ClaimAll(this Player player)
    {
        while (player.WaitForClaim())
        {
            player.Tap(player.CanTap("Claim") ? "Claim" : "ClaimEvent");
        }

        return player;
    }

    /// <summary>Waits, up to a little while, for what the menu may still open by itself, or for <paramref name="until"/>.</summary>
    public static Player Settle(this Player player, float seconds = 0.5f, Func<bool>? until = null)
    {
        var calm = 0;
        player.Within(Player.Patience, () => until?.Invoke() == true || (player.IsCalm() ? ++calm : calm = 0) * Time.Step >= seconds);
        return player;
    }

    /// <summary>What opens by itself waits for the coins of the last prize to land and for a breather after the last window.</summary>
    private static bool IsCalm(this Player player) =>
        player.Ask(() => WindowGuard.ClosedAgo >= WindowGuard.Breather && MenuController.Instance.OrNull()?.CoinsFlying != true);

    private static bool WaitForClaim(this Player player)
    {
        bool CanClaim() => player.CanTap("Claim") || player.CanTap("ClaimEvent");
        return player.Settle(1.5f, CanClaim).Within(0, CanClaim);
    }

    /// <summary>From an empty save to the main menu.</summary>
    public static Player FirstLaunch(this Player player) => player.PassAgeGate().Tap("CloseEntryOffer").Tap("LanguageFirstRun/Language-en").Tap("Calendar/Claim");

    /// <summary>Gives the birth date 1 January, thirty years before this one, and sends it.</summary>
    public static Player PassAgeGate(this Player player) =>
        player.Tap("Year").Tap("Row-30").Tap("Month").Tap("Row-0").Tap("Day").Tap("Row-0").Tap("ConfirmAge");

    /// <summary>Does what the lessons of a race ask, whichever they are.</summary>
    public static Player TakeLessons(this Player player)
    {
        foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
        {
            player.Hold(key).Wait(0.3f).Release(key).Wait(0.1f);
        }

        return player.WaitUntilGame(() => GameController.instance.GameStarted, seconds: 1);
    }

    public static Player ToMainMenu(this Player player) => player.WaitUntil(() => player.CanTap("Play"));

    public static Player ToGarage(this Player player) => player.Tap("Play");

    public static Player ToShop(this Player player, string tab) => player.Tap("Shop").Tap($"Tab-{tab}");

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
        return player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("Result") || player.Sees("Revive") || player.Sees("SkipOffer"));
    }

    public static Player RideToResult(this Player player, AutoRider.Aim aim = AutoRider.Aim.Safe) =>
        (player.Ride(aim).Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("Result");

    public static int Balance(this Player player, string key) => (int)player.Saved.Values.GetValueOrDefault(key, 0);
}
