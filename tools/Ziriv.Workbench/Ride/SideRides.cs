/*
 * Rides the modes outside the story and yields one printable line for each ride. Every free ride
 * launches its own player from the same save, while the sprints share a single player and carry
 * its state from one to the next. Being an iterator, it rides only as the caller asks for lines,
 * and the steps after a yield wait for the next request.
 */
namespace Ziriv.Workbench;

/// <summary>The races off the map: a free ride on each road, and sprints, each played through the menus and printed as a line.</summary>
public static class SideRides
{
    private static readonly (string Layout, string Scene)[] Roads = [("one_line", "suburbs"), ("two_line", "desert"), ("time_challenge", "snow"), ("free_mode", "night_city")];

    public static IEnumerable<string> Play(int seed, int sprints)
    {
        var save = Saves.Rich.AtStage(12).OnBike(4, level: 3, lives: 2).With("racesPlayed", 12).With("snow", 1).With("night_city", 1);
        foreach (var (layout, scene) in Roads)
        {
            using var player = Player.WithSave(save, new LaunchOptions { Seed = seed }).ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap($"Layout-{layout}");
            // Only this layout has a further control to tap before the scenes can be chosen.
            if (layout == "free_mode")
            {
                player.Tap("ChooseSetting");
            }

            // The balance is read once the bike is rolling, so the coins in the line are those
            // gained from then on.
            var coins = player.Tap($"Scene-{scene}").UntilRolling().Balance(Saves.Coins);

            // A ride that has not ended in two minutes, as free mode never does, is left through the pause.
            player.Autopilot();
            // Ask hands back the inner delegate, which Within then checks until it holds or 120
            // seconds have passed. False means the ride is still going.
            var over = player.Within(120, player.Ask<Func<bool>>(() => () => GameController.instance.gameOver));
            // The rider is detached before the keys are released, or its next step could press
            // them again.
            player.EachStep = null;
            var (metres, score) = player.Ask(() => (GameController.instance.distanceTravelled, (int)GameController.instance.score));
            player.Release(Key.Left, Key.Right, Key.Down, Key.N);
            if (over)
            {
                // The end of a ride leads either to an offer to revive or straight to the score,
                // and the offer has to be turned down first.
                player.WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
                (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 60);
            }
            else
            {
                player.Press(Key.Escape).Tap("Menu");
            }

            yield return $"free ride {layout,-15} {scene,-11} {metres,7:N0} m  score {score,7:N0}  coins {player.Balance(Saves.Coins) - coins,6:N0}  {(over ? "ended" : "left")}";
        }

        using var sprinter = Player.WithSave(save, new LaunchOptions { Seed = seed }).ToMainMenu();
        for (var sprint = 0; sprint < sprints; sprint++)
        {
            // Read after the entry is confirmed, so gems spent on entering stay out of the
            // difference printed below.
            var gems = sprinter.Tap("Minigame").Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm").UntilRolling().Balance(Saves.Gems);
            sprinter.Autopilot().WaitUntilGame(() => GameController.instance.gameOver, seconds: 300).EachStep = null;
            var metres = sprinter.Ask(() => GameController.instance.distanceTravelled);
            sprinter.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitFor("MinigamePane", 60).Wait(3);
            var (score, rung) = sprinter.Ask(() => (Global.miniGameScore, MinigameManager.GetCurrentRewardIndex()));
            // The reward index counts from 0, so index 2 prints as rung 3. The gems are read
            // before ClaimAll runs, so what it collects is not in this line.
            yield return $"sprint {sprint + 1,-24} {metres,7:N0} m  score {score,7:N0}  rung {rung + 1} of {sprinter.Ask(() => MinigameManager.rewardThresholds.Length)}  gems {sprinter.Balance(Saves.Gems) - gems,4}";
            // An offer may come up on the way back, as after any race.
            if (sprinter.ClaimAll().Sees("CrossPromo"))
            {
                sprinter.Tap("CloseCrossPromo");
            }

            sprinter.Tap("Back");
        }
    }
}
