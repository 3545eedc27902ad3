using Orbix.PersistentTimer;

namespace Ziriv.Tests;

/// <summary>The shop button's badge, whose checks run in order and may each overwrite what the one before it left.</summary>
public sealed class ShopBadgeTests
{
    [Theory]
    [InlineData(true, true, true, false, false, false, true)]     // gems for a video are ready: lit, and nothing else is asked
    [InlineData(false, true, true, false, false, false, false)]   // the gems are switched off
    [InlineData(false, false, false, false, true, true, true)]    // the ladder is not climbed and the free case is due
    [InlineData(false, false, false, false, false, true, false)]  // the ladder is not climbed, but the case check hides it again
    [InlineData(false, false, true, true, false, true, true)]     // the ladder's free case is ready: lit, and the case check is not made
    [InlineData(false, false, true, false, true, false, false)]   // the free case is due, but this VIP tier gives none
    [InlineData(false, false, true, false, true, true, true)]
    public void The_badge_runs_its_checks_in_order(bool goldOn, bool goldReady, bool ladderClimbed, bool ladderCaseReady, bool freeCaseDue, bool tierHasFreeCase, bool lit)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        Assert.Equal(lit, player.Ask(() =>
        {
            var badge = MenuController.Instance.paneMainMenu.Find("Shop")!.Require<ShopAlertIcon>();
            badge.special = false;
            FreeGoldForAd.isActive = goldOn;
            Started(badge.freeGoldShopElement!.timerAsset, !goldReady);
            Preferences.SetString("Watchfest", ladderClimbed ? "True;True;True;True;" : "True;False;True;True;");
            Started(badge.adRewardsController!.adRewardsFreeCaseTimer, !ladderCaseReady);
            var freeCase = TSV.Instance.GetFreeCase();
            Preferences.DeleteKey($"ItemFree_{freeCase.iap_id}");
            if (!freeCaseDue)
            {
                freeCase.TakeForFree();
            }

            TSV.Instance.GetVipModeLevelCap().free_box = tierHasFreeCase;
            badge.Refresh();
            return badge.icon.ActiveSelf;
        }));
    }

    [Fact]
    public void The_badge_bobs_within_its_range()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var heights = new List<float>();
        var (low, high) = player.Ask(() => MenuController.Instance.paneMainMenu.Find("Shop")!.Require<ShopAlertIcon>() is var badge ? (badge.minY, badge.maxY) : default);
        for (var step = 0; step < 40; step++)
        {
            heights.Add(player.Wait(1 / 60f).Ask(() => MenuController.Instance.paneMainMenu.Find("Shop")!.Require<ShopAlertIcon>().icon.LocalPosition.Y));
        }

        Assert.Equal(4.4f, high - low, 3);
        Assert.All(heights, height => Assert.InRange(height, low - 0.001f, high + 0.001f));
        Assert.True(heights.Max() - heights.Min() > 3, "The badge stands still.");
    }

    private static void Started(TimerAssetBase timer, bool running)
    {
        timer.duration = new Duration(running ? TimeSpan.TicksPerHour : 0);
        timer.Restart();
    }
}
