/*
 * Takes pictures of what reaches the player beyond the race: the rating window, cross promotion
 * and offer wall, a desktop notification and roadside billboards. Rating shots set the window's
 * variant and the session's game count inside the running game, then finish a race so that the
 * question comes up. Where an outside service matters, Prepare replaces it with a local one as the
 * game is launched. The billboard shots ride on autopilot until BoardAhead says that a board is at
 * the right distance.
 */
using Orbix.Rater.Controller;

namespace Ziriv.Workbench;

internal static class ReachShots
{
    /// <summary>A save from which the rater asks after the next race: stage 6 reached, and a second start of the game.</summary>
    public static Save RaterDue => Saves.Veteran.AtStage(6).With(Global.SavedKeyNames.sessionsCount, 3).With("FinishDailyTutorial", 1);

    [Shot]
    private static void Rater(Studio studio)
    {
        foreach (var variant in new[] { 1, 0 })
        {
            // The variant is set on the map, before the race whose end brings the window up.
            using var player = studio.Launch(RaterDue).ToMap().Do(() => AppRaterController.raterWindowVariant = variant);
            // The counter is set once the race has started and before it ends, so that the rater
            // finds it at 2 when the menu returns.
            player.StartRace().Do(() => SessionInfo.GameCounter = 2).RideToResult().Tap("Continue").WaitForScene(SceneFlow.Menu);
            studio.Snap(player.WaitUntil(() => player.CanTap("RateLater")), $"rater-{(variant == 0 ? "old" : "new")}", settle: 1);
            if (variant == 1)
            {
                studio.Snap(player.Tap("FeedbackClick"), "rater-feedback");
                studio.Snap(player.Press(Key.Escape), "rater-gone", settle: 1);
            }
            else
            {
                studio.Snap(player.Tap("RateLow").Wait(1), "rater-old-thanks");
            }
        }

        // The windows above were closed or answered with a low rating, so the high rating needs a
        // fresh launch from the same save.
        using var rating = studio.Launch(RaterDue).ToMap();
        rating.StartRace().Do(() => SessionInfo.GameCounter = 2).RideToResult().Tap("Continue").WaitForScene(SceneFlow.Menu);
        studio.Snap(rating.Tap("RateHigh"), "rater-thanks", settle: 0.5f);
    }

    [Shot]
    private static void Reaching(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu();
        studio.Snap(player, "reach-menu", settle: 1);
        studio.Snap(player.Tap("CrossPromoButton"), "crosspromo", settle: 0.8f);
        studio.Snap(player.Tap("PlayPromo-0"), "crosspromo-claimed", settle: 1.5f);
        studio.Snap(player.Press(Key.Escape).Tap("OfferwallBar"), "offerwall-popup", settle: 0.8f);
        studio.Snap(player.Tap("Open-IronSource").Tap("Take-2"), "offerwall-screen", settle: 0.5f);
        studio.Snap(player.Tap("CloseOffers").Press(Key.Escape).ToShop("hard"), "offerwall-shop-card", settle: 0.8f);
        studio.Snap(player.Tap("Tab-adRewards"), "offerwall-shop-ladder", settle: 0.5f);
    }

    /// <summary>The free case's reminder, as the desktop's notification service draws it over the game.</summary>
    [Shot]
    private static void Notification(Studio studio)
    {
        // The desktop is declared before the player and so is disposed after it, which keeps the
        // notification service there for as long as the game runs. Without a desktop the shot
        // fails at once.
        using var desktop = DesktopNotices.TryStart() ?? throw new JourneyException("no desktop to show the notification on");
        var address = desktop.Address;
        var options = new LaunchOptions { Prepare = () => Outside.Replace<IDesktopNotifications>(new LocalDesktopNotifications(() => SessionBusNotices.TryOpen(address))) };
        using var player = studio.Launch(Saves.Veteran, options).ToMainMenu().Tap("Shop").Tap("FreeCase").ClaimAll().Press(Key.Escape);
        // The game's picture becomes the desktop's wallpaper, so the notification is drawn over
        // it.
        desktop.Wallpaper(studio.Snap(player.WaitUntil(() => player.CanTap("Play")), "notification-game", settle: 1));
        // The case's waiting time is in hours, and the extra minute carries the calendar past it:
        // a wait of 4 hours moves it by 4:01.
        player.MoveCalendar(TimeSpan.FromHours(player.Ask(() => AdRewardsController.caseAvailableTime)) + TimeSpan.FromMinutes(1)).Wait(1);
        // The notification is drawn by the desktop and not by the game, so the desktop is
        // photographed instead of the player.
        desktop.Photograph(studio.PathOf("notification"));
    }

    [Shot]
    private static void Billboards(Studio studio)
    {
        foreach (var (name, stage, online) in new[] { ("coast", 6, true), ("desert", 16, true), ("desert-night", 23, true), ("snow", 31, true), ("city", 50, true), ("coast-offline", 6, false) })
        {
            var options = new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = online }) };
            using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3), options).ToMap().StartRace().Autopilot();
            // Only the first billboard is watched. With the board at 540 and the camera at 500 the
            // distance is 40, which passes; exactly 30 or 45 does not.
            player.WaitUntilGame(() => BoardAhead(Scenes.Find<BillboardAdUnits>()!.billboardAdUnit[0].Owner) is > 30 and < 45, seconds: 120);
            studio.Snap(player, $"billboard-{name}", settle: 0);
        }

        var gates = StoryStage.Of(ObjectiveType.TimeTrial);
        using var trial = studio.Launch(gates.Reached.OnBike(3, level: 3, lives: 3)).ToMap().StartRace().Autopilot();
        // Any gate in use will do, as the pool's order says nothing about which is nearest.
        trial.WaitUntilGame(() => GameController.instance.timeGatesPoolInUse.Any(gate => BoardAhead(gate) is > 40 and < 60), seconds: 120);
        studio.Snap(trial, "billboard-checkpoint", settle: 0);
    }

    /// <summary>
    /// Distance from the camera to the board along X, the way the road runs. It falls as the bike
    /// comes closer and is negative once the board is behind, so the callers' lower bounds leave
    /// out boards already passed.
    /// </summary>
    private static float BoardAhead(SceneObject board) => board.Position.X - GameController.instance.carCamera.Owner.Position.X;
}
