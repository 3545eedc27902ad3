namespace Ziriv.Workbench;

internal static class DailyShots
{
    /// <summary>The two small result screens that pay by fixed rules, over a finished ride.</summary>
    [Shot]
    private static void FixedRateResults(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(6).OnBike(3, level: 2)).ToMap().StartRace().Autopilot().RideToResult();
        SnapFixedRateResults(studio, player, "");
    }

    /// <summary>Over a finished stage, its summary swapped for the free ride's result and then the daily near-miss bonus.</summary>
    private static void SnapFixedRateResults(Studio studio, Player player, string suffix)
    {
        player.Do(() =>
        {
            var results = GameInterface.instance._ShowResultsOrVideo;
            results._StageSummary.Owner.SetActive(false);
            Global.playModeType = Global.PlayModeType.one_line;
            results._ScoreWindow.Show();
        });
        studio.Snap(player, $"score-window-counting{suffix}", settle: 1);
        studio.Snap(player, $"score-window{suffix}", settle: 7);
        player.Do(() =>
        {
            var results = GameInterface.instance._ShowResultsOrVideo;
            results._ScoreWindow.Owner.SetActive(false);
            results._ResultBonusWindow.Show();
        });
        studio.Snap(player, $"bonus-window{suffix}", settle: 1);
    }

    /// <summary>With a pass on, the share that it adds stands beside each fixed-rate total, the daily summary's money and the sprint's rung.</summary>
    [Shot]
    private static void PassShares(Studio studio)
    {
        var save = Saves.Rich.AtStage(6).OnBike(3, level: 2).With("firstPurcheseClaim_1", 1);
        using var player = studio.Launch(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu();
        SnapFixedRateResults(studio, player.ToMap().StartRace().Autopilot().RideToResult(), "-pass");
        using var daily = studio.Launch(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu();
        studio.Snap(daily.RideDaily(), "daily-summary-pass", settle: 3);
        daily.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu().Tap("Minigame").Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm").UntilRolling();
        daily.Do(() =>
        {
            GameController.instance.distanceTravelled = 800;
            GameController.instance.FinishGame();
        });
        studio.Snap(daily.WaitFor("MinigamePane", 30), "minigame-pass", settle: 3);
    }

    /// <summary>The card ready; a race won with its summary and strip, and its shop item taken; a loss, the item too dear, and the card cooling down.</summary>
    [Shot]
    private static void DailyRace(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu();
        studio.Snap(player, "daily-button-ready", settle: 1);
        studio.Snap(player.RideDaily(), "daily-summary-won", settle: 3);
        studio.Snap(player.Tap("ShopItemTake"), "daily-summary-bought", settle: 1);
        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu();
        studio.Snap(player.RideDaily(AutoRider.Aim.Straight), "daily-summary-lost", settle: 3);
        player.Do(() =>
        {
            ShopManager.DebitBalance(ShopManager.GetMoney(CurrencyType.hard) - 10, CurrencyType.hard);
            GameInterface.instance.dailyQuestSummaryController.RefreshBuy();
        });
        studio.Snap(player.Tap("ShopItemTake").WaitFor("NoCashDaily"), "daily-summary-too-dear", settle: 1);
        player.Tap("NoCashDaily/Dismiss");
        studio.Snap(player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu(), "daily-button-cooling", settle: 1);
    }

    /// <summary>The day's goal on the way to a daily race, and again as it starts.</summary>
    [Shot]
    private static void DailyBriefing(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().Tap("DailyPlay");
        studio.Snap(player.WaitFor("DailyGoal"), "daily-card");
        studio.Snap(player.UntilRolling().Wait(1), "daily-start", settle: 0.5f);
    }

    /// <summary>The daily race's clock run out: its offer to ride on as it appears, once it takes touches, and as its count goes.</summary>
    [Shot]
    private static void DailyRideOn(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().Tap("DailyPlay").UntilRolling().Wait(2).Do(() => GameController.instance.gameTime = 0.02f);
        player.WaitFor("Revive");
        // Each picture after the last: at once, 0.3 s, 1 s and 4 s after the offer appeared.
        foreach (var (name, wait) in new[] { ("shown", 0f), ("settled", 0.3f), ("second", 0.7f), ("late", 3f) })
        {
            studio.Snap(player, $"daily-ride-on-{name}", settle: wait);
        }
    }

    /// <summary>A day of five races, two won before, so that the strip scrolls; and a day's last win, with the row's max rewards.</summary>
    [Shot]
    private static void DailyRewards(Studio studio)
    {
        const string today = "03/03/2027 00:00:00";
        var fifth = Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/25/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 6).With(DailyQuestsManager.dailyProgress + today, 2);
        using (var player = studio.Launch(fifth).ToMainMenu())
        {
            studio.Snap(player.RideDaily(), "daily-strip", settle: 3.5f);
        }

        var last = Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/28/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 3)
            .With(DailyQuestsManager.dailyProgress + today, 2).With(DailyQuestsManager.DailyMaxRewardKey + 0, 0).With(DailyQuestsManager.DailyMaxRewardKey + 1, 1).With(DailyQuestsManager.DailyMaxRewardKey + 2, 0);
        using (var player = studio.Launch(last).ToMainMenu())
        {
            studio.Snap(player.RideDaily(), "daily-grid", settle: 6);
            studio.Snap(player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu(), "daily-button-done", settle: 1);
        }
    }

    /// <summary>A daily race in each setting, each at its own time of day and weather, and one against a rival to its summary.</summary>
    [Shot]
    private static void DailySettings(Studio studio)
    {
        foreach (var (name, race) in new[] { ("coast", 0), ("desert-dusk", 1), ("snow", 2), ("city-rain", 7), ("desert-rival", 14) })
        {
            using var player = studio.Launch(Saves.Veteran).ToMainMenu().Do(() =>
            {
                DailyQuestsManager.dailyStarted = true;
                DailyQuestsManager.GetNewDailyQuestMissionInfoTests(race, "Police");
                RaceKind.Choose(RaceKind.Daily);
                MenuController.Instance.StartGame();
            });
            studio.Snap(player.UntilRolling().Autopilot(), $"daily-{name}", settle: 14);
            if (race == 14)
            {
                studio.Snap(player.RideDaily(started: true), "daily-summary-rival", settle: 3);
            }
        }
    }
}
