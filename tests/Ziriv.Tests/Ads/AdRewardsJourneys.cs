/*
 * Checks the shop's ladder of four video rewards, its sets, and the free case beside it. Progress
 * lives in the save: Watchfest holds one flag for each rung and WatchfestCurrentSet the set. A
 * test plants these, opens the shop and then reads the controller through Ladder, or taps rungs
 * and looks at what was saved.
 */
namespace Ziriv.Tests;

public sealed class AdRewardsJourneys
{
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    /// <summary>
    /// The shop has two panels with a ladder, and the one picked here is the one the shop shows, so
    /// that the tests look at what the player sees. It needs a running game and is called inside
    /// player.Ask or player.Do.
    /// </summary>
    internal static AdRewardsController Ladder() =>
        (ShopControllerNew.ShowsOfferwallPanel ? MenuController.Instance.shopController.adRewardsPanelOfferWall : MenuController.Instance.shopController.adRewardsPanel).Require<AdRewardsController>();

    /// <summary>
    /// The index is that of the first rung not claimed, so three claimed rungs give 3. A claimed
    /// last rung ends the ladder at 4 even when the first is unclaimed. Flags are read in any
    /// letter case, and an unreadable one counts as unclaimed. With nothing saved, the ladder
    /// starts at rung 0 of set 1 and ignores the saved 2.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("True;False;False;False;", 1)]
    [InlineData("True;True;True;False;", 3)]
    [InlineData("False;True;True;True;", 4)]
    [InlineData("True;True;True;True;", 4)]
    [InlineData("true;TRUE;false;x;", 2)]
    public void The_saved_ladder_resumes_after_its_first_unclaimed_rung_unless_the_last_is_claimed(string saved, int current)
    {
        using var player = Player.WithSave(Regular.With("Watchfest", saved).With("WatchfestCurrentSet", 2)).Tap("Shop");

        Assert.Equal((current, saved == "" ? 1 : 2), player.Ask(() => (Ladder().CurrentRewardIndex, Ladder().CurrentSet)));
        // At 4 there is no rung left to offer, so the last one, Rung-3, must be gone.
        Assert.Equal(current < 4, player.Sees($"Rung-{Math.Min(current, 3)}"));
    }

    /// <summary>
    /// In the last row a free upgrade and a discount of 15 are still unused. The two rungs of set 2
    /// that would grant them again show x1000 money instead, while the other two stay the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "x600 money|x5 gems|+20 P shop_pack_vip_points| shop_progression_ad_case_normal", "0,1,3,2")]
    [InlineData(2, 0, 0, "x1200 money|FREE! progression_ad_free_upgrade|x10 gems| - 20% progression_ad_moto_discount", "0,4,1,5")]
    [InlineData(2, 1, 15, "x1200 money|x1000 money|x10 gems|x1000 money", "0,0,1,0")]
    public void Each_rung_shows_its_amount_and_kind_and_a_favour_still_unused_gives_way_to_the_rows_other_reward(int set, int freeUpgrade, int discount, string shown, string icons)
    {
        var save = Regular.With("Watchfest", "False;False;False;False;").With("WatchfestCurrentSet", set).With("WatchfestFreeUpgrade", freeUpgrade).With("WatchfestMotoDiscount", discount);
        using var player = Player.WithSave(save).Tap("Shop");

        // Each rung becomes its amount and its localization id with a space between. The icon is
        // given as its place in the rung's own list of icons.
        var rungs = player.Ask(() => Ladder().rewardElements.Select(rung =>
            (Text: $"{rung.rewardAmountText.Text} {rung.rewardNameText.localizationId}", rung.rewardAmountText.Color, Icon: Array.IndexOf(rung.rewardIcons, rung.rewardIconRenderer.Sprite))).ToList());

        Assert.Equal(shown, string.Join("|", rungs.Select(rung => rung.Text)));
        Assert.Equal(icons, string.Join(",", rungs.Select(rung => rung.Icon)));
        Assert.All(rungs, rung => Assert.Equal(rung.Text.StartsWith('+') ? new Color(0, 1, 0, 1) : new Color(1, 1, 1, 1), rung.Color));
    }

    [Fact]
    public void Claimed_favours_are_kept_for_the_garage_the_last_set_leads_back_to_the_first_and_the_free_case_waits_its_hours()
    {
        var save = Regular.With("Watchfest", "True;True;True;False;").With("WatchfestCurrentSet", 2).With("NoAdsManager.noads_active", 1);
        using var player = Player.WithSave(save).Tap("Shop").Tap("Rung-3");

        // The discount is checked straight after the tap, with no wait for a video, as the save
        // has noads_active set.
        Assert.Equal((20, "True;True;True;True;"), (player.Balance("WatchfestMotoDiscount"), player.Ask(() => Preferences.GetString("Watchfest"))));
        Assert.True(player.Sees("Slot-3/Icon"));

        // Set 2 is the last, so the next is set 1, with its flags cleared and its first rung back
        // at x600.
        player.Do(() => Ladder().NextSet()).Step();
        Assert.Equal((1, 0, "False;False;False;False;"), player.Ask(() => (Ladder().CurrentSet, Ladder().CurrentRewardIndex, Preferences.GetString("Watchfest"))));
        Assert.Equal("x600", player.Ask(() => Ladder().rewardElements[0].rewardAmountText.Text));

        // The free case is the normal one and then waits its 4 hours. Due again while a case shows, it is refused and stays
        // due; while it waits, a tap opens nothing.
        player.Tap("FreeCase");
        Assert.Equal((true, 1, 4.0), player.Ask(() => (Cases.isShown, Cases.id, Math.Round(WatchfestTimers.FreeCase.TimeLeft.TotalHours, 2))));
        Assert.True(player.Ask(() =>
        {
            // A duration of zero makes the restarted timer due at once. The real hours are put
            // back before the claim, so that the second Restart waits in full again. Whether it is
            // due must be read before that Restart, which would clear it.
            var (timer, hours) = (WatchfestTimers.FreeCase, WatchfestTimers.FreeCase.duration);
            timer.duration = default;
            timer.Restart();
            timer.duration = hours;
            Ladder().ClaimFreeCase();
            var due = timer.Completed;
            timer.Restart();
            return due;
        }));
        Assert.False(player.ClaimAll().Tap("FreeCase").Ask(() => Cases.isShown));
    }

    private static CaseWindows Cases => MenuController.Instance.caseWindows;

    [Fact]
    public void Without_a_video_a_rung_says_so_for_two_seconds_and_stays_ready()
    {
        // The network is replaced before launch with one that is not connected, so no video can be
        // had.
        using var player = Player.WithSave(Regular, new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) }).Tap("Shop").Tap("Rung-0");

        Assert.True(player.Sees("Slot-0/Strip"));
        // The strip lasts two seconds, and 2.1 is just past that. The index and the coins are
        // unchanged, so the rung can be tried again.
        Assert.False(player.Wait(2.1f).Sees("Slot-0/Strip"));
        Assert.Equal((0, 50_000), (player.Ask(() => Ladder().CurrentRewardIndex), player.Balance(Saves.Coins)));
    }
}
