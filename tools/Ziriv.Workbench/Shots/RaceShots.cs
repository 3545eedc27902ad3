namespace Ziriv.Workbench;

internal static class RaceShots
{
    [Shot]
    private static void FirstRace(Studio studio)
    {
        using var player = studio.Launch(Save.Empty);
        studio.Snap(player.Tap("ConfirmAge").WaitFor("Calendar"), "calendar", settle: 1);
        studio.Snap(player.Tap("Claim"), "guide-play", settle: 2);
        studio.Snap(player.ToMap(), "guide-race");
        studio.Snap(player.StartRace(), "lesson");
        studio.Snap(player.TakeLessons().RideToResult().Tap("Continue").WaitFor("GaragePane"), "guide-gift", settle: 2);
        studio.Snap(player.ClaimAll().Tap("Upgrade-speed").Tap("Confirm").Tap("Shop"), "guide-case");
        studio.Snap(player.Tap("FreeCase"), "case", settle: 4);
    }

    [Shot]
    private static void Settings(Studio studio)
    {
        foreach (var (name, stage) in new[] { ("coast", 6), ("coast-dusk", 4), ("coast-rain", 11), ("desert", 16), ("desert-night", 23), ("snow", 31), ("city", 50) })
        {
            using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3)).ToMap().StartRace().Autopilot();
            studio.Snap(player, $"ride-{name}", settle: 17);
        }
    }

    [Shot]
    private static void Windows(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(6).OnBike(3, level: 2)).ToMap();
        studio.Snap(player.Tap("Race").WaitFor("RaceCard"), "race-card");
        studio.Snap(player.UntilRolling().Autopilot(), "start", settle: 1);
        studio.Snap(player.Press(Key.Escape), "pause");
        studio.Snap(player.Tap("Options"), "race-options");
        studio.Snap(player.Press(Key.Escape).Ride(AutoRider.Aim.Crash), "revive");
        studio.Snap(player.Tap("GiveUp"), "result-lost", settle: 1.2f);
        studio.Snap(player.Tap("Restart").UntilRolling().Ride(AutoRider.Aim.Crash).Tap("GiveUp"), "skip");
        studio.Snap(player.Tap("DeclineSkip").Tap("Restart").UntilRolling().RideToResult(), "result", settle: 1.2f);
    }

    [Shot]
    private static void Duel(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.OnBike(2, level: 2)).ToMap().Tap("Duel").StartRace().Autopilot();
        studio.Snap(player, "duel", settle: 2);
        studio.Snap(player.RideToResult(), "result-duel", settle: 1.2f);
    }
}
