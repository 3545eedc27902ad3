/*
 * Takes pictures of races: lessons, scenery, weather, traffic, rivals, gates, crashes and the
 * windows around a ride. A shot picks a save that already stands at the wanted stage, launches a
 * player, goes by the map into the race, and then rides, waits or taps until the moment to show.
 * Conditions on the game's own objects go through WaitUntilGame, Ask or Do, while those on what
 * the player sees go through WaitUntil. The steps are chained and depend on their order, since
 * each starts from the screen the last one left. Pictures are stored by name, so names built in
 * loops must stay distinct.
 */
namespace Ziriv.Workbench;

internal static class RaceShots
{
    [Shot]
    private static void FirstRace(Studio studio)
    {
        using var player = studio.LaunchFirstRun();
        // The first-run windows come one after another, and each must be closed or answered before
        // the next can be waited for: age gate, entry offer, language, calendar.
        studio.Snap(player.PassAgeGate().Tap("CloseEntryOffer").WaitFor("LanguageFirstRun"), "language-first-run", settle: 1);
        studio.Snap(player.Tap(studio.FirstRunLanguage).WaitFor("Calendar"), "calendar", settle: 1);
        studio.Snap(player.Tap("Claim"), "guide-play", settle: 2);
        studio.Snap(player.ToMap(), "guide-race", settle: 4);
        studio.Snap(player.StartRace(), "lesson");
        // The lessons have to be taken before the ride can go on to its result. Continue then
        // leads to the garage, where the gift is waiting.
        studio.Snap(player.TakeLessons().RideToResult().Tap("Continue").WaitFor("GaragePane"), "guide-gift", settle: 2);
        studio.Snap(player.ClaimAll().Tap("Upgrade-speed").Tap("Confirm").Tap("Shop"), "guide-case");
        studio.Snap(player.Tap("FreeCase"), "case", settle: 4);
    }

    /// <summary>The brake lesson on tilt with the automatic throttle: its bubble pushed back from the screen's edge, its tail on the brake.</summary>
    [Shot]
    private static void BrakeLesson(Studio studio)
    {
        // The key is worked out from the same steering and acceleration that the save sets below.
        // If the two differed, the wrong lesson would be taken out of the save and this one might
        // not show.
        var lesson = new ControlScheme(ControlScheme.Tilt, 0).TutorialKey;
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Global.SavedKeyNames.steering, ControlScheme.Tilt)
            .With(Global.SavedKeyNames.acceleration, 0).Without(lesson)).ToMap().StartRace();
        // The lesson is caught once the tutorial has stopped to wait for the rider, not at a
        // guessed time.
        studio.Snap(player.WaitUntilGame(() => GameInterface.instance.tutorialController.tutorialMode == TutorialController.TutorialMode.wait), "lesson-brake", settle: 0.5f);
    }

    [Shot]
    private static void Settings(Studio studio)
    {
        // The stage number decides which scenery and light the ride gets, and the name only labels
        // the picture. A change to the stages' order would leave the names wrong without any
        // error.
        foreach (var (name, stage) in new[] { ("coast", 6), ("coast-dusk", 4), ("coast-rain", 11), ("desert", 16), ("desert-night", 23), ("snow", 31), ("city", 50) })
        {
            // The bike follows from the stage by whole division, so stage 6 rides bike 1, stage 23
            // bike 5 and stage 50 bike 12. The player is disposed at the end of each turn, so one
            // game is closed before the next is launched.
            using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3)).ToMap().StartRace().Autopilot();
            studio.Snap(player, $"ride-{name}", settle: 17);
        }
    }

    /// <summary>The map turns to its hardcore dusk, and hardcore counts the score and the runs under way beside the bonus objective.</summary>
    [Shot]
    private static void Hardcore(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(59).AtHardcoreStage(8).OnBike(8, level: 3, lives: 3)).ToMap().Tap("Hardcore");
        studio.Snap(player, "map-hardcore", settle: 1);
        studio.Snap(player.StartRace().Autopilot(), "hardcore", settle: 12);
    }

    /// <summary>The rider's own colour and decal on the tank, and the rivals in colours and decals of their own.</summary>
    [Shot]
    private static void LooksOnRoad(Studio studio)
    {
        foreach (var (bike, color, decal, stage) in new[] { (5, 1, 1, 12), (9, 3, 1, 20), (12, 4, 3, 40) })
        {
            // Six colour flags are followed by five decal flags, with entry 0 and the chosen one
            // set to 1. Colour 3 with decal 1 gives 1;0;0;1;0;0;1;1;0;0;0. A colour above 5 or a
            // decal above 4 would set no flag of its own.
            var flags = string.Join(';', Enumerable.Range(0, 6).Select(i => i == 0 || i == color ? 1 : 0).Concat(Enumerable.Range(0, 5).Select(i => i == 0 || i == decal ? 1 : 0)));
            // The saved key counts bikes from one while OnBike counts from zero, so bike 5 is
            // stored under Car6. The record is positional: colour and decal come first, and the
            // flags stand before the last two numbers.
            var save = Saves.Rich.AtStage(stage).OnBike(bike, level: 3, lives: 3).With($"Car{bike + 1}", $"{color};{decal};0;3;3;3;0;2;3;0;1;1;1;1;0;{flags};3;3");
            using var player = studio.Launch(save).ToMap().StartRace();
            studio.Snap(player, $"road-{bike:00}-start", settle: 0.5f);
            // The autopilot takes over only after the start has been shot, and the same ride then
            // goes on to the second picture.
            studio.Snap(player.Autopilot(), $"road-{bike:00}", settle: 6);
        }
    }

    /// <summary>Rain and snow by day, at dusk and at night, beside a dry day, to see that wet and cold look it.</summary>
    [Shot]
    private static void Weather(Studio studio)
    {
        foreach (var (name, stage) in new[] { ("dry", 6), ("rain", 11), ("rain-night", 56), ("snow", 31), ("snow-dusk", 37), ("snow-night", 43) })
        {
            using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3)).ToMap().StartRace().Autopilot();
            studio.Snap(player, $"weather-{name}", settle: 17);
        }
    }

    /// <summary>The same rides at each graphics level, to be compared side by side.</summary>
    [Shot]
    private static void Levels(Studio studio)
    {
        foreach (var (name, stage) in new[] { ("coast", 6), ("coast-rain", 11), ("desert-night", 23), ("snow", 31), ("city", 50) })
        {
            // The level is part of the picture's name, so five rides at levels 0 to 2 give fifteen
            // pictures.
            for (var level = 0; level < 3; level++)
            {
                using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3), graphics: level).ToMap().StartRace().Autopilot();
                studio.Snap(player, $"level-{name}-{level}", settle: 17);
            }
        }
    }

    [Shot]
    private static void Wheelie(Studio studio)
    {
        // Untouchable comes before the nine seconds of riding, so that traffic cannot end the run
        // before the wheelie is ready.
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.First).Reached.OnBike(4, level: 3)).ToMap().StartRace().Untouchable().Wait(9);
        studio.Snap(player, "wheelie-ready", settle: 0.1f);
        studio.Snap(player.Press(Key.N), "wheelie", settle: 0.9f);
        // A short touch of the brake during the wheelie, released before the picture, shows how
        // braking ends it.
        studio.Snap(player.Hold(Key.Down).Wait(0.3f).Release(Key.Down), "wheelie-braked", settle: 0.3f);
        studio.Snap(player.Tap("Pause").Tap("Resume"), "wheelie-resumed", settle: 2);
    }

    [Shot]
    private static void Crash(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.First).Reached.OnBike(2, lives: 2)).ToMap().StartRace();
        foreach (var name in new[] { "crash", "crash-last" })
        {
            // The second turn starts while the first crash is still being played out, so this
            // waits until the bike is running again at over 100. The first crash spends one of the
            // two lives and the second the last.
            player.WaitUntilGame(() => GameController.instance.playerObj.currentSpeed > 100 && !GameController.instance.isPaused);
            player.Autopilot(AutoRider.Aim.Crash).WaitUntilGame(() => GameController.instance.carCamera.crash, seconds: 60);
            // The three pictures follow a single crash, so their settle times add up: about 0.3,
            // 0.85 and 2.05 after the impact is seen.
            studio.Snap(player, $"{name}-impact", settle: 0.3f);
            studio.Snap(player, $"{name}-flight", settle: 0.55f);
            studio.Snap(player, $"{name}-down", settle: 1.2f);
        }
    }

    /// <summary>Each silhouette from just behind and to one side, as a rider sees it before passing or hitting it, and then head on.</summary>
    [Shot]
    private static void Traffic(Studio studio)
    {
        // A daytime stage without rivals leaves only the placed vehicle to look at, and
        // Untouchable lets the bike pass it without a crash.
        using var player = studio.Launch(StoryStage.Where(stage => stage is { Rivals: 0, ByDay: true, Scene: "Hawaii_Final" }).Reached).ToMap().StartRace().Untouchable();
        // The index in the design list is the kind that PutCar takes, so it must be read from the
        // whole list, before any filtering or sorting.
        foreach (var (name, length, kind) in player.Ask(() => Ziriv.Art.CarDesign.All.Select((design, kind) => (design.Name, design.Length, kind)).ToArray()))
        {
            // The yaw turns the same vehicle: 90 shows its back, 270 its front.
            foreach (var (view, yaw) in new[] { ("traffic", 90), ("oncoming", 270) })
            {
                // Braking for a second before each placing keeps the bike slow, so that the
                // vehicle is still ahead when the picture is taken.
                var car = player.Hold(Key.Down).Wait(1).Release(Key.Down).Ask(() =>
                {
                    // Half the length is added so that the near end stands about 7 ahead whatever
                    // the size: a vehicle 4 long has its middle at 9.
                    var car = Stunts.PutCar(ahead: 7 + length / 2, aside: 1.3f, kind).Owner;
                    car.Rotation = Maths.FromEuler(0, yaw, 0);
                    return car;
                });
                studio.Snap(player, $"{view}-{name.Replace(' ', '-')}", settle: 0.3f);
                // The vehicle is removed before the next one is put in the same place, or the two
                // would stand in one picture.
                player.Do(car.Destroy);
            }
        }
    }

    [Shot]
    private static void Van(Studio studio)
    {
        // The van's tutorial key is taken out of the save so that its hint counts as not yet
        // shown.
        var save = StoryStage.Where(stage => stage is { HasVan: true, ByDay: true }).Reached.WithVanDue().Without(Global.SavedKeyNames.tutorialVanWithCash);
        using var player = studio.Launch(save).ToMap().StartRace().Untouchable();
        studio.Snap(player.WaitFor("VanHint", seconds: 120), "van-hint");
        // The hint has to be closed before the ride can go on to the van's payout.
        studio.Snap(player.Tap("CloseVanHint").UntilVanPays(), "van", settle: 3);
    }

    [Shot]
    private static void RivalsAhead(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Where(stage => stage is { Rivals: 3, ByDay: true }).Reached).ToMap().StartRace().Untouchable();
        // The local player is in the same list and can never be ahead of himself, so he is let
        // through; without that the condition would never hold. Every rival must be more than 9
        // ahead.
        player.WaitUntilGame(() => ModeManager.Instance.cars.TrueForAll(bike => bike.IsLocalPlayer() || bike.GetDistance() > GameController.instance.distanceTravelled + 9));
        studio.Snap(player, "rivals", settle: 0);
        // A brief brake lets the rival draw away, since the duel picture needs him more than 14
        // ahead.
        using var duel = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Untouchable().Hold(Key.Down).Wait(0.3f).Release(Key.Down);
        studio.Snap(duel.WaitUntilGame(() => ModeManager.Active!.GetLastAICar()!.GetDistance() > GameController.instance.distanceTravelled + 14), "rival-duel", settle: 0);
    }

    [Shot]
    private static void Gates(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.TimeTrial).Reached.OnBike(3)).ToMap();
        // Race may bring up the gear lock instead of the card. RaceAnyway is tapped only when the
        // lock is seen, and both ways end at the card.
        studio.Snap((player.Tap("Race").Sees("GearLock") ? player.Tap("RaceAnyway") : player).WaitFor("RaceCard"), "race-card-time-trial");
        player.UntilRolling().Untouchable();
        // The picture is due in the last 30 before the first gate: a gate at 300 is shot once the
        // bike is past 270. There is no settling, as the bike keeps moving.
        player.WaitUntilGame(() => GameController.instance.distanceTravelled > TSV.Instance.TimeGatesDistances(StageController.s_currentStageID)[0] - 30, seconds: 60);
        studio.Snap(player, "gate", settle: 0);
        studio.Snap(player, "gate-passed", settle: 1);
        player.WaitUntilGame(() => GameController.instance.distanceTravelled > StageController.Current.FinishDistance - 25, seconds: 120);
        studio.Snap(player, "finish", settle: 0);
    }

    [Shot]
    private static void Vip(Studio studio)
    {
        // The number of players and the map are chosen before StartVip, which leads to the race
        // card.
        using var player = studio.Launch(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-3").Tap("map-2");
        studio.Snap(player.Tap("StartVip").WaitFor("RaceCard"), "race-card-vip");
        studio.Snap(player.UntilRolling().Outclass().UntilOver().WaitFor("Result"), "result-vip", settle: 1.2f);
    }

    [Shot]
    private static void Windows(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(6).OnBike(3, level: 2)).ToMap();
        studio.Snap(player.Tap("Race").WaitFor("RaceCard"), "race-card");
        studio.Snap(player.UntilRolling().Autopilot(), "start", settle: 1);
        studio.Snap(player.Press(Key.Escape), "pause");
        studio.Snap(player.Tap("Options"), "race-options");
        studio.Snap(player.Tap("Horn"), "race-options-horn-off");
        studio.Snap(player.Press(Key.Escape).Ride(AutoRider.Aim.Crash), "revive");
        studio.Snap(player.Tap("GiveUp"), "result-lost", settle: 1.2f);
        // This is the second loss of the stage in a row, which brings up the skip offer. Without
        // the loss above there would be nothing to shoot here.
        studio.Snap(player.Tap("Restart").UntilRolling().Ride(AutoRider.Aim.Crash).Tap("GiveUp"), "skip");
        // Part way through the count the total stands at what the rows have counted so far.
        studio.Snap(player.Tap("DeclineSkip").Tap("Restart").UntilRolling().RideToResult(), "result-counting", settle: 0.4f);
        // The 0.4 already waited and this 0.8 make the 1.2 that the other result pictures wait for
        // the count to end.
        studio.Snap(player, "result", settle: 0.8f);
    }

    /// <summary>The second loss in a row of a stage whose skip the gems cannot pay: the offer greyed, and what pressing it says.</summary>
    [Shot]
    private static void SkipShort(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(6).OnBike(3, level: 2).With(Saves.Gems, 15)).ToMap();
        // The first loss is followed through to its result and restarted, because only the second
        // in a row brings the offer. The 15 gems in the save are too few to pay for it.
        player.StartRace().Ride(AutoRider.Aim.Crash).Tap("GiveUp").WaitFor("Result").Tap("Restart").UntilRolling().Ride(AutoRider.Aim.Crash);
        studio.Snap(player.Tap("GiveUp").WaitFor("SkipOffer"), "skip-short", settle: 0.6f);
        studio.Snap(player.Tap("Skip"), "skip-short-pressed");
    }

    [Shot]
    private static void Duel(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.OnBike(2, level: 2)).ToMap().Tap("Duel");
        studio.Snap(player.Tap("Race").WaitFor("RaceCard"), "race-card-duel", settle: 0.5f);
        // The same card is shot again after three more seconds, when the opponent has been found.
        studio.Snap(player, "race-card-duel-found", settle: 3);
        studio.Snap(player.UntilRolling().Autopilot(), "duel", settle: 2);
        studio.Snap(player.RideToResult(), "result-duel", settle: 1.2f);
    }

    /// <summary>The first banner of a ride, with the line that says once what it pays.</summary>
    [Shot]
    private static void RaceHints(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.OnBike(2, level: 2)).ToMap().Tap("Duel").StartRace().Autopilot();
        // The banner depends on what happens on the road, so the autopilot rides until one is
        // seen, for at most 60 seconds.
        studio.Snap(player.WaitUntil(() => player.Sees("RaceHint"), seconds: 60), "race-hint", settle: 0.6f);
    }
}
