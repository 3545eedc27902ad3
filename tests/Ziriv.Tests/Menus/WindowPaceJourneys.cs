/*
 * Plays through the moments when windows open and checks their timing. Record hangs a watcher on
 * the player that logs each window reaching the top; the tests start it before the claims that set
 * windows off, then read the log once the last awaited window is there. The first test needs no
 * log, only two taps on the same spot.
 */
namespace Ziriv.Tests;

/// <summary>Windows one at a time: none takes a touch as it opens, and none that opens by itself comes over flying coins or straight after another.</summary>
public sealed class WindowPaceJourneys
{
    /// <summary>Each window as it comes to the top: its name, the step, the steps since the screen was last clear of windows, and whether coins were flying.</summary>
    private static List<(string Window, int Step, int Clear, bool Flying)> Record(Player player)
    {
        // Returned empty and filled while the player goes on, so read it only after the waits.
        var log = new List<(string, int, int, bool)>();
        player.Watch = player.Ask(() =>
        {
            // Kept between steps by the closure. Half of MinValue lets a first window count as
            // long clear without the subtraction overflowing.
            var (last, closedAt) = ((string?)null, int.MinValue / 2);
            return (Action)(() =>
            {
                var top = WindowGuard.Topmost?.Name;
                // A window that follows another with no clear step between them is logged with
                // Clear 0, which fails the breather checks.
                if (top is not null && top != last)
                {
                    log.Add((top, Time.StepCount, last is null ? Time.StepCount - closedAt : 0, MenuController.Instance.OrNull()?.CoinsFlying ?? false));
                }

                // Set only on the step when the last window goes, and before last is overwritten,
                // since it compares the two.
                closedAt = top is null && last is not null ? Time.StepCount : closedAt;
                last = top;
            });
        });
        return log;
    }

    [Fact]
    public void A_second_tap_on_a_window_s_place_is_not_taken_by_the_window_that_opens_there()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Do(() => MenuController.Instance.OpenNoAds()).Step(Maths.RoundToInt(0.1f / Time.Step));
        // The button's place is taken as a screen point, so the tap lands there whether or not the
        // window accepts it.
        var close = Camera.Showing(Layer.Interface)!.WorldToScreen(player.Find("CloseNoAds").Get<BoxCollider>()!.Bounds.Center).AsVector2();
        player.TapAt(close).Wait(0.5f);
        Assert.True(player.Sees("CloseNoAds"), "A tap 0.1 s after the window opened closed it.");

        // The same spot works half a second later, which shows that the first tap was refused for
        // its timing, not for missing.
        player.TapAt(close).Wait(0.5f);
        Assert.False(player.Sees("CloseNoAds"));
    }

    [Fact]
    public void After_a_race_the_level_up_and_cross_promotion_wait_for_the_coins_and_a_breather()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => (RemoteConfig.configValues.popup_offers, RemoteConfig.configValues.crosspromo_trigger) = (1, 1));
        // Just enough experience for the next level, given while the result is up, makes a
        // level-up due before the coins are claimed.
        player.ToMap().StartRace().RideToResult().Do(() => PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel()));
        var log = Record(player);
        player.ClaimAll().Tap("Menu").WaitFor("LevelUp").ClaimAll().WaitFor("CrossPromo");

        var unasked = log.Where(window => window.Window is "LevelUp" or "CrossPromo").ToList();
        // Comparing the whole list also catches a window that opens twice or in the wrong order.
        Assert.Equal(["LevelUp", "CrossPromo"], unasked.Select(window => window.Window));
        Assert.All(unasked, window => Assert.False(window.Flying, $"{window.Window} opened over flying coins."));
        Assert.All(unasked, window => Assert.True(window.Clear >= WindowGuard.Breather * 60, $"{window.Window} opened {window.Clear} steps after the last window closed."));
    }

    [Fact]
    public void A_level_up_due_under_the_calendar_opens_once_the_day_s_coins_have_landed()
    {
        using var player = Player.WithSave(Saves.Taught.With("dailyClaimed", 0)).WaitFor("Calendar")
            .Do(() => PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel()));
        var log = Record(player);
        player.Tap("Calendar/Claim").WaitFor("LevelUp");

        // Single fails if the level-up came to the top more than once.
        var levelUp = log.Single(window => window.Window == "LevelUp");
        Assert.False(levelUp.Flying, "The level-up opened over the calendar's flying coins.");
        Assert.True(levelUp.Clear >= WindowGuard.Breather * 60, $"The level-up opened {levelUp.Clear} steps after the calendar closed.");
    }
}
