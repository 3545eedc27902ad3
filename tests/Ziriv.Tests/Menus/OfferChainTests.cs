/*
 * Checks when the menu offers ad removal, the passes and the losers' bundle. Most tests write
 * Global.gameCounter and the remote settings directly, then ask MenuController inside a single
 * Ask; one rides a real race to see the count move. CanShowPopup is the gate, which needs the
 * offers switched on, a race in this run and no guide's hint on screen.
 */
namespace Ziriv.Tests;

/// <summary>The offers that the menu counts by races, and the gate that they share.</summary>
public sealed class OfferChainTests
{
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    [Fact]
    public void The_no_ads_offer_comes_after_every_third_race_and_then_the_pass_is_not_tried()
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        var opened = player.Ask(() =>
        {
            // With an interval of 3, the offer is due at races 3, 6 and 9 of the nine tried.
            NoAdsManager.noads_popup_counter = 3;
            return Enumerable.Range(1, 9).Select(races =>
            {
                Global.gameCounter = races;
                var shown = MenuController.Instance.TryShowNoAdsPopup();
                // Closes the offer after each count, so that one left open can't affect the next
                // answer.
                MenuController.Instance.BackNoAds();
                return shown;
            }).ToList();
        });
        Assert.Equal([false, false, true, false, false, true, false, false, true], opened);
    }

    /// <summary>
    /// The first race sets the start and the interval the rest: 4 and 3 give 4, 7, 10. A start of 0
    /// leaves plain multiples of the interval.
    /// </summary>
    [Theory]
    [InlineData(4, 3, new[] { 4, 7, 10 })]
    [InlineData(0, 3, new[] { 3, 6, 9 })]
    public void The_pass_is_offered_from_its_first_race_on_every_so_many_races(int first, int every, int[] races)
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        var offered = player.Ask(() =>
        {
            RemoteConfig.configValues.subscription_json = new SubscriptionJSONWrapper { first_counter_popup = first, subscription_popup_counter = every };
            return Enumerable.Range(1, 10).Where(count =>
            {
                Global.gameCounter = count;
                var answered = MenuController.Instance.TryShowSubscriptionPopup();
                // Read before the popup is closed below; a race counts only if the method said yes
                // and the popup was really there.
                var shown = MenuController.Instance.popupSubscription.ActiveSelf;
                MenuController.Instance.BackSubscription();
                return answered && shown;
            }).ToArray();
        });
        Assert.Equal(races, offered);
    }

    /// <summary>The shipped counts offer the passes after a run's twelfth race; the gold pass alone leaves the other on offer.</summary>
    [Theory]
    [InlineData(11, false, true)]
    [InlineData(11, true, false)]
    [InlineData(10, false, false)]
    public void The_passes_come_after_the_twelfth_race_of_a_run_unless_both_are_owned(int racesBefore, bool both, bool offered)
    {
        using var player = Player.WithSave(Regular).ToMainMenu().Do(() =>
        {
            SubscriptionManager.Activate(SubscriptionManager.sub_1!);
            if (both)
            {
                SubscriptionManager.Activate(SubscriptionManager.sub_0!);
            }

            // The ride below adds one race, so 11 becomes the twelfth and 10 only the eleventh.
            Global.gameCounter = racesBefore;
        });

        player.ToMap().StartRace().RideToResult().ClaimAll().Tap("Menu").Wait(8);

        Assert.Equal(offered, player.Sees("Subscriptions"));
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(0, 3, false)]
    [InlineData(1, 0, false)]
    public void Counted_offers_need_the_switch_and_a_race_of_this_run(int offers, int races, bool open)
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        // The first two forms follow the switch and the race count alike; with true and false as
        // arguments the gate stays shut even when both conditions are met.
        Assert.Equal((open, open, false), player.Ask(() =>
        {
            (RemoteConfig.configValues.popup_offers, Global.gameCounter) = (offers, races);
            return (MenuController.Instance.CanShowPopup(), MenuController.Instance.CanShowPopup(true, true), MenuController.Instance.CanShowPopup(true, false));
        }));
    }

    [Fact]
    public void No_offer_is_counted_under_the_guides_hint()
    {
        using var player = Player.New().FirstLaunch();
        // The hint takes a moment to appear, and asking sooner would test the gate without it.
        player.WaitUntil(() => player.Ask(() => Scenes.Find<Spotlight>()?.Target is not null), seconds: 5);
        Assert.False(player.Ask(() =>
        {
            (RemoteConfig.configValues.popup_offers, Global.gameCounter) = (1, 3);
            return MenuController.Instance.CanShowPopup();
        }));
    }

    /// <summary>
    /// The outer container may be a list or an object under any key, since entries are found by
    /// position. The count has to be a quoted number: "2" is read, a bare 2 is not. Whatever can't
    /// be read gives false, -1 and two empty names, without throwing.
    /// </summary>
    [Theory]
    [InlineData("""[[{"loses":"2","bundle":["soft_1","hard_2"]}]]""", true, 2, "soft_1", "hard_2")]
    [InlineData("""{"x":[{"loses":"5","bundle":["a","b"]}]}""", true, 5, "a", "b")]
    [InlineData("""[[{"loses":2,"bundle":["soft_1","hard_2"]}]]""", false, -1, "", "")]
    [InlineData("""[[{"bundle":["soft_1","hard_2"]}]]""", false, -1, "", "")]
    [InlineData("not json", false, -1, "", "")]
    [InlineData("", false, -1, "", "")]
    public void The_losers_offer_is_read_by_place_or_not_at_all(string text, bool read, int loses, string first, string second)
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        Assert.Equal((read, loses, first, second), player.Ask(() =>
        {
            RemoteConfig.configValues.special_loser_boost = text;
            // The call stands first in the tuple because it fills the three out values that follow
            // it.
            return (MenuController.ReadLoserBonus(out var needed, out var one, out var two), needed, one, two);
        }));
    }
}
