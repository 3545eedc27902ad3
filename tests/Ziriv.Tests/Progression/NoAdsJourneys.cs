/*
 * Checks the no-ads offer in the running game: its popup, the menu button that opens it, its
 * effect on rewarded videos and its saved state. The journeys start from one regular save, change
 * the state by tapping, by calling NoAdsManager or by writing it into the save, and then compare
 * what the manager answers with what the menu shows.
 */
namespace Ziriv.Tests;

/// <summary>No-ads: taken once, kept for good, and neutralised while the offer is switched off remotely.</summary>
public sealed class NoAdsJourneys
{
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    [Fact]
    public void Taking_no_ads_closes_the_popup_hides_the_button_pays_videos_at_once_and_survives_a_relaunch()
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        var shown = player.Tap("OpenNoAds").Ask(() => (MenuController.Instance.entry.noAdsPopup is NoAdsPopup popup, NoAdsManager.GetCost()));
        Assert.Equal((true, "Free"), shown);

        player.Tap("NoAds/Take").Wait(0.3f);
        // The saved values are held as objects, so the 1 is cast to match.
        Assert.Equal((false, false, (object)1), (player.Sees("NoAds"), player.Sees("OpenNoAds"), player.Saved.Values["NoAdsManager.noads_active"]));
        var paidAtOnce = player.Ask(() =>
        {
            var paid = false;
            // The flag is read as soon as Watch returns, so this is true only if the reward was
            // paid during the call, with no video in between.
            return RewardedVideo.Watch(AdSlot.FREE_BONUS, () => paid = true) && paid;
        });
        Assert.True(paidAtOnce);

        player.Relaunch().ToMainMenu();
        Assert.Equal((true, false), (player.Ask(NoAdsManager.GetAdBlock), player.Sees("OpenNoAds")));
    }

    [Fact]
    public void The_popup_shows_the_items_extras_and_the_state_changes_only_once()
    {
        using var player = Player.WithSave(Regular).ToMainMenu().Tap("OpenNoAds");
        var (soft, hard, shown) = player.Ask(() =>
        {
            var (item, popup) = (NoAdsManager.noads_iap!, (NoAdsPopup)MenuController.Instance.entry.noAdsPopup);
            // An amount counts as shown only if its parent is active. An extra of 0 must be
            // hidden, which is why the expected text leaves it out.
            return (item.soft_amount, item.hard_amount, string.Join(" ", new[] { popup.softAmount, popup.hardAmount }.Where(amount => amount.Owner.Parent!.ActiveSelf).Select(amount => amount.Text)));
        });
        Assert.Equal(string.Join(" ", new[] { soft, hard }.Where(amount => amount > 0).Select(amount => amount.ToString("N0"))), shown);

        var raised = player.Ask(() =>
        {
            var events = new List<bool>();
            NoAdsManager.OnNoAdStatusChanged += events.Add;
            // The state is off already, so this raises nothing. Of the two calls that follow only
            // the first changes it, which leaves a single True.
            NoAdsManager.UpdateNoAdsStatus(false);
            NoAdsManager.UpdateNoAdsStatus(true);
            NoAdsManager.UpdateNoAdsStatus(true);
            NoAdsManager.OnNoAdStatusChanged -= events.Add;
            return string.Join(",", events);
        });
        Assert.Equal("True", raised);
    }

    [Fact]
    public void With_the_offer_switched_off_a_taken_no_ads_blocks_nothing_and_no_button_shows()
    {
        // The remote value is set while the launch is being prepared, so it is in place before the
        // menu decides on the button.
        var options = new LaunchOptions { Prepare = () => ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values["no_ads_toggle"] = "0" };
        using var player = Player.WithSave(Regular.With("NoAdsManager.noads_active", 1), options).ToMainMenu();

        Assert.Equal((true, false, false), (player.Ask(() => NoAdsManager.Disabled), player.Ask(NoAdsManager.GetAdBlock), player.Sees("OpenNoAds")));
    }
}
