/*
 * Photographs the free ride from its choosers to its score, and the minigame beside it. Each shot
 * starts from the Rider save and reaches its screen through the menu's own buttons, so each tap
 * depends on the pane that the last one opened. Where a ride has to end, EachStep is cleared
 * first, so that the autopilot no longer acts while the result is awaited.
 */
namespace Ziriv.Workbench;

internal static class FreeRideShots
{
    /// <summary>
    /// Three different scores, so that a picture shows which of them a pane has read.
    /// </summary>
    private static Save Rider => Saves.Veteran.With("racesPlayed", 12).With("scoreOneWay", 4210).With("scoreTwoWay", 6875).With("scoreTime", 3120);

    [Shot]
    private static void FreeRidePanes(Studio studio)
    {
        using var player = studio.Launch(Rider).ToGarage();
        studio.Snap(player, "garage-free-ride");
        studio.Snap(player.Tap("ToModes"), "mode-select");
        studio.Snap(player.Tap("ModeFreeRide"), "free-mode-select");
        studio.Snap(player.Tap("Layout-free_mode"), "free-ride");
        studio.Snap(player.Tap("ChooseSetting"), "scene-select-free");
        // Two steps back lead out of the free_mode pane to the layouts; one_line then opens its
        // settings without ChooseSetting.
        studio.Snap(player.Tap("Back").Tap("BackFromFreeRide").Tap("Layout-one_line"), "scene-select");
        // This save doesn't own night_city, so the tap opens its purchase, which must be cancelled
        // before another setting is picked.
        studio.Snap(player.Tap("Scene-night_city"), "scene-buy");
        studio.Snap(player.Tap("Cancel").Tap("Scene-desert").WaitFor("RaceCard"), "free-ride-card", settle: 0.5f);
    }

    [Shot]
    private static void FreeRides(Studio studio)
    {
        foreach (var (layout, scene) in new[] { ("one_line", "suburbs"), ("two_line", "desert"), ("time_challenge", "snow"), ("free_mode", "night_city") })
        {
            // Both settings are marked as owned, so that tapping them starts the ride and not a
            // purchase.
            using var player = studio.Launch(Rider.With("snow", 1).With("night_city", 1)).ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap($"Layout-{layout}");
            // This layout has a pane of its own in between, and the settings stand behind its
            // ChooseSetting button.
            if (layout == "free_mode")
            {
                player.Tap("ChooseSetting");
            }

            studio.Snap(player.Tap($"Scene-{scene}").UntilRolling().Autopilot(), $"free-ride-{layout}", settle: 12);
            if (layout == "time_challenge")
            {
                // The ride is left to end by itself, within 300 seconds.
                player.WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
                // Keys still held from the ride are let go. A ride may end with the offer to
                // revive or go straight to the score, so either one ends the wait.
                var ended = player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
                // An offer to revive is turned down first, because the score menu comes only after
                // it.
                studio.Snap((ended.Sees("Revive") ? ended.Tap("GiveUp") : ended).WaitFor("ScoreMenu", 30), "free-ride-score", settle: 0.5f);
            }
        }
    }

    /// <summary>A two-way ride's result once its rows have counted, its name over the bill, the coins in one column; and with the pass's share.</summary>
    [Shot]
    private static void FreeRideResult(Studio studio)
    {
        foreach (var pass in new[] { false, true })
        {
            using var player = studio.Launch(Rider.With("firstPurcheseClaim_1", 1));
            if (pass)
            {
                player.Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch();
            }

            player.ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-two_line").Tap("Scene-suburbs").UntilRolling().Autopilot().Wait(20).EachStep = null;
            // Ends the ride by call after its 20 seconds, since this layout isn't waited on to
            // finish by itself.
            player.Release(Key.Left, Key.Right, Key.Down, Key.N).Do(() => GameController.instance.FinishGame());
            var ended = player.WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
            studio.Snap((ended.Sees("Revive") ? ended.Tap("GiveUp") : ended).WaitFor("ScoreMenu", 30), pass ? "free-ride-result-pass" : "free-ride-result", settle: 2);
        }
    }

    [Shot]
    private static void Minigame(Studio studio)
    {
        using var player = studio.Launch(Rider.With("MinigameRaceCounter", 1)).ToMainMenu();
        studio.Snap(player, "main-menu-minigame");
        studio.Snap(player.Tap("Minigame"), "minigame-panel", settle: 2);
        studio.Snap(player.Tap("PlayMinigame"), "minigame-start");
        studio.Snap(player.Tap("MinigameByVideo").UntilRolling().Autopilot(), "minigame-hud", settle: 8);
        player.WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
        studio.Snap(player.WaitFor("MinigamePane", 60), "minigame-after", settle: 3);
    }
}
