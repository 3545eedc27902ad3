namespace Ziriv.Workbench;

internal static class LiveOpsShots
{
    /// <summary>The event with some progress: a task paid and the first milestone reached.</summary>
    [Shot]
    private static void LiveOps(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().WaitFor("LiveOps");
        player.Do(() =>
        {
            var controller = LiveOpsController.instance!;
            controller.currentLiveOps!.point = 420;
            controller.currentLiveOps.task[0].amount = controller.currentLiveOps.task[0].requiredAmount;
            controller.currentLiveOps.task[0].amountRewards = controller.currentLiveOps.task[0].requiredAmount;
            controller.SaveProgress();
        });
        studio.Snap(player, "live-ops-button");
        studio.Snap(player.Tap("LiveOps"), "live-ops");
        studio.Snap(player.Tap("LiveOpsLeaderboard").Wait(1), "live-ops-leaderboard");
        studio.Snap(player.Tap("LiveOpsRewards"), "live-ops-rewards");
        player.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape);
        player.Do(() =>
        {
            var result = new LiveOpsFinishRewards(LiveOpsController.instance!.currentLiveOps!) { pos = 7, score = 1260, soft = 1500, hard = 10, lootbox = 2, downloadScore = true };
            LiveOpsController.instance.finishLiveOps = result;
            MenuController.Instance.OpenLiveOpsFinishPopup(result);
        });
        studio.Snap(player, "live-ops-finish");

        // With no points yet the player stands below the ten best, in a row of their own.
        using var newcomer = studio.Launch(Saves.Veteran).ToMainMenu().WaitFor("LiveOps");
        studio.Snap(newcomer.Tap("LiveOps").Tap("LiveOpsLeaderboard").Wait(1), "live-ops-leaderboard-below");
    }

    /// <summary>The event opened over the sprint's panel and over the free-ride chooser, and the main menu its way back leads to.</summary>
    [Shot]
    private static void EventOverAPane(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().WaitFor("LiveOps");
        studio.Snap(player.Tap("Minigame").WaitFor("MinigamePane").Tap("LiveOps").WaitFor("LiveOpsPane"), "event-over-sprint", settle: 1);
        studio.Snap(player.Press(Key.Escape), "event-over-sprint-back", settle: 1);
        player.ToGarage().Tap("ToModes").WaitFor("ModeSelect").Tap("ModeFreeRide").WaitFor("FreeModeSelect");
        studio.Snap(player.Tap("LiveOps").WaitFor("LiveOpsPane"), "event-over-chooser", settle: 1);
        studio.Snap(player.Press(Key.Escape), "event-over-chooser-back", settle: 1);
    }

    /// <summary>An event's result that arrives while the guide points at the shop: the guide steps aside, and comes back once it is claimed.</summary>
    [Shot]
    private static void EventOverAtTheGuide(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("MenuTutorialProgress", 2));
        player.WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop")).Do(() =>
        {
            LiveOpsController.instance!.finishLiveOps = new LiveOpsFinishRewards { leaderboardsID = "weekly", pos = 3, score = 1200, name = "Rider", soft = 5000, hard = 50, lootbox = 1, downloadScore = true };
            LiveOpsController.instance.TryShowFinishPopup();
        });
        studio.Snap(player.WaitFor("LiveOpsFinishPopup"), "event-over-at-guide", settle: 1);
        studio.Snap(player.Tap("ClaimEvent").ClaimAll().WaitUntil(() => player.Sees("Guide")), "guide-after-event", settle: 1);
    }

    /// <summary>
    /// Back on the map from the race that brings the sister games' turn, with a level won and an event ended during it:
    /// the level-up, then the sister games, then the event's result, each after the last was closed.
    /// </summary>
    [Shot]
    private static void WindowsAfterADuel(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        player.Do(() =>
        {
            Global.gameCounter = RemoteConfig.configValues.crosspromo_trigger;
            PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
            LiveOpsController.instance!.finishLiveOps = new LiveOpsFinishRewards { leaderboardsID = "weekly", pos = 3, score = 1200, name = "Rider", soft = 500, hard = 5, lootbox = -1, downloadScore = true };
            LiveOpsController.instance.TryShowFinishPopup();
        });
        player.Tap("Continue");
        foreach (var (window, close, name) in new[] { ("LevelUp", "Claim", "after-duel-1-level-up"), ("CrossPromo", "CloseCrossPromo", "after-duel-2-sister-games"), ("LiveOpsFinishPopup", "ClaimEvent", "after-duel-3-event-over") })
        {
            studio.Snap(player.WaitFor(window), name, settle: 1);
            player.Tap(close);

            // The level-up's case may spin again before it is claimed; the event's result is claimed with its own button.
            (window == "LevelUp" ? player.WaitUntil(() => !player.Sees("LevelUp")) : player).Settle(1);
        }
    }

    [Shot]
    private static void Leaderboards(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("gameService.scores", """{"weekly_duels":{"best":12,"week":"20270306","weekBest":12}}""")).ToMainMenu().Tap("LeaderboardHandle").Wait(1.5f);
        studio.Snap(player, "leaderboard-duels");
        studio.Snap(player.Tap("LeaderboardNext").Wait(1), "leaderboard-time");
        studio.Snap(player.Tap("Label").Wait(0.5f), "leaderboard-this-week");
        player.Do(() => GameServicesManager.Instance.ClearCache()).Do(() => Preferences.SetString("lastWeekTime", Preferences.GetString("currentWeekTime")));
        studio.Snap(player.Do(() => LeaderboardUI.Instance!.ShowLastWeek()).Wait(0.5f), "leaderboard-last-week");
        studio.Snap(player.Do(() => LeaderboardUI.Instance!.ShowContainer(false)), "leaderboard-loading");
        studio.Snap(player.Do(() => LeaderboardUI.Instance!.ShowTimeout()), "leaderboard-timeout");
        studio.Snap(player.Do(() => Outside.Get<IGameService>().SignOut()).Do(() => LeaderboardUI.Instance!.ShowReconnect()), "leaderboard-sign-in");
    }
}
