/*
 * Plays whole journeys through the menu for the features that reach outside the game: the rater,
 * cross promotion, offerwalls, sign-in, missed clicks and roadside billboards. A test launches a
 * Player from a prepared save, taps by name, waits for the result and compares coins, gems and
 * stored balances with those read beforehand. LaunchOptions.Prepare swaps outside services or sets
 * remote values for the launch. Rewards are mostly checked twice, once for being paid and once for
 * not being paid again.
 */
using Orbix.Multiplayer;
using Orbix.Rater.Controller;

namespace Ziriv.Tests;

public sealed class ReachJourneys
{
    /// <summary>Stage 6 reached, and a later start of the game: the rater asks after the second race of the run.</summary>
    private static Save RaterDue => Saves.Veteran.AtStage(6).With(Global.SavedKeyNames.sessionsCount, 3).With("FinishDailyTutorial", 1);

    /// <summary>
    /// Each use builds new options and a new browser, so no test sees another's pages. Pages casts
    /// the browser to this type, so it works only in a test launched with one.
    /// </summary>
    private static LaunchOptions Noting => new() { Prepare = () => Outside.Replace<IBrowser>(new NotingBrowser()) };

    [Fact]
    public void The_rater_asks_once_a_run_after_a_race_and_the_back_key_on_its_thanks_pays_the_reward_once()
    {
        using var player = Player.WithSave(RaterDue, Noting).ToMainMenu();
        var (coins, gems) = (player.Coins(), player.Gems());

        LeaveARace(player);
        // One race is not enough in this run; the same check after the second must find the
        // window.
        Assert.False(player.Sees("RaterNew"));
        LeaveARace(player);
        player.WaitFor("RaterNew").Tap("RateHigh");
        Assert.Equal(["https://zirivuvodadaru.invalid/review"], Pages(player));
        player.WaitFor("Thanks").Press(Key.Escape).Wait(0.5f);

        Assert.Equal((false, coins + 1500, gems + 10, 1), (player.Sees("RaterNew"), player.Coins(), player.Gems(), player.Balance(StandardRater.RaterKey)));
        // A third race in the same run must neither open the window again nor pay again; leaving a
        // race by the pause earns no coins, so the balance can be compared exactly.
        LeaveARace(player).Wait(2);
        Assert.Equal((false, coins + 1500), (player.Sees("RaterNew"), player.Coins()));
    }

    [Fact]
    public void Feedback_from_the_new_window_goes_to_the_mail_program_and_its_thanks_pay_the_reward_on_claim()
    {
        using var player = Player.WithSave(RaterDue, Noting).ToMainMenu();
        var (coins, gems) = (player.Coins(), player.Gems());
        LeaveARace(LeaveARace(player)).WaitFor("RaterNew");
        Assert.False(player.CanTap("Race")); // The window covers the map, as every popup does.
        player.Tap("FeedbackClick").Tap("Send");

        // Only the start of the address is compared, since the rest carries the message. Single
        // also proves that the mail was opened once.
        Assert.Single(Pages(player), page => page.StartsWith("mailto:feedback@zirivuvodadaru.invalid?subject=Feedback", StringComparison.Ordinal));
        player.WaitFor("Thanks").Tap("Claim").Wait(0.5f);
        Assert.Equal((false, coins + 1500, gems + 10, 1), (player.Sees("RaterNew"), player.Coins(), player.Gems(), player.Balance(StandardRater.RaterKey)));
    }

    [Fact]
    public void With_the_shop_reward_on_a_good_rating_opens_the_shop_whose_rater_card_pays_once()
    {
        var options = new LaunchOptions
        {
            Prepare = () =>
            {
                // Both changes belong in Prepare, so that they are in place for the launch rather
                // than made after the menu has opened.
                Outside.Replace<IBrowser>(new NotingBrowser());
                ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values["rater_shop_reward"] = "true";
            },
        };
        using var player = Player.WithSave(RaterDue, options).ToMainMenu();
        var (coins, gems) = (player.Coins(), player.Gems());
        // With this switch on, the high rating leads to the shop instead of the thanks, and the
        // reward waits on a card there until it is taken.
        LeaveARace(LeaveARace(player)).WaitFor("RaterNew").Tap("RateHigh").WaitFor("ShopPane").Tap("Tab-special_pack");

        player.Tap("RaterReward/Take").Wait(0.5f);
        // The offer's balance is back at 0 and its card is gone, which is what keeps the reward
        // from being taken twice.
        Assert.Equal((coins + 1500, gems + 10, 0, false), (player.Coins(), player.Gems(), player.Balance("availableRaterShopOffer"), player.Sees("RaterReward")));
    }

    [Fact]
    public void Later_in_the_old_window_lets_the_menu_go_on_and_the_third_later_switches_the_rater_off()
    {
        var save = RaterDue;
        // Each round is a new run that starts from the save the one before it left, so the count
        // of refusals builds up across launches.
        for (var run = 1; run <= 3; run++)
        {
            using var player = Player.WithSave(save).ToMainMenu().Do(() => AppRaterController.raterWindowVariant = 0);
            LeaveARace(LeaveARace(player)).WaitFor("RaterOld");
            // Action 0 is the refusal. It is called on the active window directly, not through a
            // tap.
            player.Do(() => StandardRater.Instance.activeWindow!.RateAction(0)).Wait(0.5f);

            // The stored count goes 1, 2 and then -1: the third refusal replaces the number with
            // the mark that switches the rater off.
            Assert.Equal((false, run == 3 ? -1 : run), (player.Ask(() => StandardRater.Instance.IsShowing()), player.Balance(StandardRater.SkipsKey)));
            Assert.True(player.CanTap("Play"));
            save = player.Saved;
        }
    }

    [Fact]
    public void A_low_rating_by_the_old_window_s_action_lets_it_go_at_once_and_thanks_from_the_hidden_window()
    {
        using var player = Player.WithSave(RaterDue).ToMainMenu().Do(() => AppRaterController.raterWindowVariant = 0);
        LeaveARace(LeaveARace(player)).WaitFor("RaterOld");

        player.Do(() => StandardRater.Instance.activeWindow!.RateAction(1)).Step();
        // One step after the rating the window is gone but the thanks have not come yet; they
        // appear within the next 0.6 s, so something must still be running after the window is
        // hidden.
        Assert.Equal((false, false), (player.Ask(() => StandardRater.Instance.IsShowing()), player.Sees("MessagePopup")));
        player.Wait(0.6f);

        Assert.Equal(1, player.Balance(StandardRater.RaterKey));
        Assert.StartsWith("Thank you! Every word helps us make the ride better.", player.TextOf("MessagePopup"));
    }

    [Fact]
    public void The_first_open_of_a_promoted_game_pays_its_gems_and_the_second_opens_it_without_pay()
    {
        using var player = Player.WithSave(Saves.Veteran, Noting).ToMainMenu().Tap("CrossPromoButton");
        var gems = player.Gems();

        player.Tap("PlayPromo-1").Wait(0.5f).Tap("PlayPromo-1").Wait(0.5f);

        // Two taps raise the gems by 5 only once, because the claimed mark is stored with the
        // first; both taps still open the page.
        Assert.Equal((gems + 5, 1), (player.Gems(), player.Balance("CrossPromoManager.RewardClaimed.Promo1")));
        Assert.Equal(["https://harbour-dash.invalid/", "https://harbour-dash.invalid/"], Pages(player));
        Assert.False(player.Sees("Promo-1/Reward"));
    }

    [Fact]
    public void A_remote_switch_other_than_on_hides_the_promotion_in_a_menu_opened_after_the_values_came()
    {
        // The value is set in a handler of the fetch event and not in Prepare itself, so that it
        // is written once the fetch has completed and before the menu is opened.
        using var player = Player.WithSave(Saves.Veteran, new LaunchOptions { Prepare = () => RemoteConfig.FetchConfigCompletedEvent += () => RemoteConfig.configValues.crosspromo_switch = "off" }).ToMainMenu().Wait(0.5f);
        Assert.Equal((false, true), (player.Sees("CrossPromoButton"), player.Ask(() => CrossPromoManager.Instance!.ShouldHideUI())));
    }

    [Fact]
    public void An_offer_taken_up_and_completed_by_winning_stage_five_pays_its_gems_once()
    {
        using var player = Player.WithSave(Saves.Veteran.AtStage(4).OnBike(3, level: 3, lives: 3)).ToMainMenu();
        player.Tap("OfferwallBar").Tap("Open-IronSource").Tap("Take-2").Tap("CloseOffers").Press(Key.Escape);
        // Read after the offer is taken up and the screen closed, so the 25 can come only from
        // completing it.
        var gems = player.Gems();

        player.ToMap().StartRace().RideToResult().Tap("Continue").WaitForScene(SceneFlow.Menu).Wait(3);
        // Proves that the race was really won; without this, a lost race would look like a fault
        // in the offer's payment.
        Assert.True(player.Stars(4) > 0);
        Assert.Equal(gems + 25, player.Gems());

        // A new launch reads the stored state again, and a completed offer must not be credited a
        // second time from it.
        player.Relaunch().ToMainMenu().Wait(2);
        Assert.Equal(gems + 25, player.Gems());
    }

    [Fact]
    public void Two_offers_completed_together_are_both_credited_as_the_offer_screen_closes()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        player.Tap("OfferwallBar").Tap("Open-IronSource").Tap("Take-0").Tap("Take-1");
        var gems = player.Gems();
        // Both offers reach their goal in one call while the offer screen is still open, one by
        // distance and one by a duel won, so closing it has two rewards to hand over at once.
        player.Do(() =>
        {
            Preferences.SetFloat(Global.SavedKeyNames.distanceTravelled, Preferences.GetFloat(Global.SavedKeyNames.distanceTravelled) + 10);
            LocalOfferwall.CountDuelWon();
        });

        player.Tap("CloseOffers").Wait(3);
        // 15 and 20 are both added; crediting only one of the two would leave the sum short.
        Assert.Equal(gems + 15 + 20, player.Gems());
    }

    [Fact]
    public void The_second_offerwall_credits_the_growth_of_its_balance_and_each_earned_notice()
    {
        // The balance the game last saw and the one the local offerwall holds both start at 50, so
        // no growth is waiting to be paid when the gems are read.
        var save = Saves.Veteran.With(TapjoyOfferwallManager.BalanceKey, 50).With("LocalOfferwall.second.balance", 50);
        using var player = Player.WithSave(save).ToMainMenu();
        var gems = player.Gems();
        // A report of 80 against the stored 50 pays the difference, 30.
        player.Do(() => OfferwallsManager.instance!.tapjoyOfferwallManager.CurrencyBalance(80)).Wait(1.5f);
        Assert.Equal((gems + 30, 80), (player.Gems(), player.Balance(TapjoyOfferwallManager.BalanceKey)));
        // A fall to 40 pays nothing and takes nothing back, but 40 becomes the new base for what
        // follows.
        player.Do(() => OfferwallsManager.instance!.tapjoyOfferwallManager.CurrencyBalance(40)).Wait(1.5f);
        Assert.Equal((gems + 30, 40), (player.Gems(), player.Balance(TapjoyOfferwallManager.BalanceKey)));
        // An earned notice carries an amount and not a total: 25 is paid in full and added to the
        // base, 40 + 25 = 65, so the gems stand at 30 + 25 = 55 above the start.
        player.Do(() => OfferwallsManager.instance!.tapjoyOfferwallManager.EarnedCurrency(25)).Wait(1.5f);
        Assert.Equal((gems + 55, 65), (player.Gems(), player.Balance(TapjoyOfferwallManager.BalanceKey)));
        Assert.StartsWith("You earned 25 gems.", player.TextOf("MessagePopup"));
    }

    [Fact]
    public void The_menu_signs_the_player_in_as_it_opens_until_the_player_signs_out_in_the_options()
    {
        // With the start-up's own sign-in switched off remotely, only the menu's communicator signs in.
        var options = new LaunchOptions { Prepare = () => ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values["gps_login"] = "false" };
        using var player = Player.WithSave(Saves.Veteran, options).ToMainMenu().Wait(0.5f);
        Assert.Equal(("finished", true), player.Ask(() => ($"{Scenes.Find<Communicator>()!.state}", GameServicesManager.Instance.IsUserLoggedIn())));

        // The player is signed in by now, so this same button signs out and stores 0 for the
        // choice.
        player.Tap("Options").Tap("SignIn").Press(Key.Escape);
        Assert.Equal((false, 0), (player.Ask(() => GameServicesManager.Instance.IsUserLoggedIn()), player.Balance(Global.SavedKeyNames.gpsLogin)));
        player.Relaunch().ToMainMenu().Wait(2);
        // State "none" shows that the communicator did not even try after the relaunch, since the
        // stored choice holds it back.
        Assert.Equal(("none", false), player.Ask(() => ($"{Scenes.Find<Communicator>()!.state}", GameServicesManager.Instance.IsUserLoggedIn())));
    }

    [Theory]
    [InlineData("3", 3, true)]
    [InlineData("1", 3, true)]
    [InlineData("2", 3, false)]
    [InlineData("0", 3, false)]
    [InlineData("3", 2, false)]
    public void The_shop_s_free_tab_has_the_offerwalls_beside_its_ladder_where_the_configuration_puts_them_once_the_guide_is_over(string offerwall, int progress, bool beside)
    {
        // Settings "1" and "3" put the offerwalls beside the ladder, "0" and "2" do not, and
        // during the guide (progress 2) even "3" leaves the ladder alone.
        var options = new LaunchOptions { Prepare = () => ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values["offerwall"] = offerwall };
        using var player = Player.WithSave(Saves.Veteran.With("MenuTutorialProgress", progress).With("FinisShopTutorial", progress == 3 ? 1 : 0), options);
        (progress == 2 ? player.WaitUntil(() => player.CanTap("Shop")) : player.ToMainMenu()).Tap("Shop"); // In the guide's case step, the guide points at the shop.

        // Exactly one of the two layouts may be seen, and the guide's blocker only while the guide
        // runs.
        Assert.Equal((beside, !beside, progress == 2), (player.Sees("LadderAndOfferwalls"), player.Sees("Ladder"), player.Sees("TutorialBack")));
        if (beside)
        {
            player.Tap("LadderAndOfferwalls/OfferwallCard/OpenOfferwalls");
            Assert.True(player.Sees("OfferwallPopup"));
            // The popup has to know that it was opened from the shop, not from the menu's own bar.
            Assert.Equal("Shop", player.Ask(() => $"{OfferwallsManager.instance!.currentShowSource}"));
        }
        else if (progress == 2)
        {
            // The guide's case ends its step: the blocker goes, and the next opening has the offerwalls beside the ladder.
            player.Tap("FreeCase").ClaimAll();
            Assert.False(player.Sees("TutorialBack"));
            player.Press(Key.Escape).WaitFor("MapPane").Press(Key.Escape).WaitFor("GaragePane").Tap("Shop");
            Assert.True(player.Sees("LadderAndOfferwalls"));
        }
    }

    [Fact]
    public void The_second_offerwall_reaches_its_provider_when_the_network_comes_back_and_only_then_shows_its_offers()
    {
        var options = new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) };
        using var player = Player.WithSave(Saves.Veteran, options).ToMainMenu().Tap("OfferwallBar").Tap("Open-Tapjoy").Wait(0.5f);
        // Offline, the tap is accepted but opens nothing.
        Assert.False(player.Sees("Offers"));

        // The wait gives the offerwall time to notice the connection and get its content; the tap
        // made while offline is not replayed, so it is made again.
        player.Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = true).Wait(0.5f).Tap("Open-Tapjoy");
        Assert.True(player.Sees("Offers"));
        Assert.Equal(TapjoyOfferwallManager.offerwallPlacementMainMenuName, player.Ask(() => LocalOfferwall.Second.LastPlacement));

        // Showing used the content up; closing asks for more, so the offers open again.
        player.Tap("CloseOffers").Wait(0.5f).Tap("Open-Tapjoy");
        Assert.True(player.Sees("Offers"));
    }

    [Fact]
    public void A_tap_on_the_shop_s_empty_background_counts_as_missed()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("Shop");
        // The counter is static and may already hold clicks, so the test compares the growth and
        // not the total.
        var before = player.Ask(() => AnalyticsManager.MissClicks);

        player.TapAt(new Vector2(-800, -420)).TapAt(new Vector2(800, -420));

        Assert.Equal(before + 2, player.Ask(() => AnalyticsManager.MissClicks));
    }

    [Fact]
    public void A_roadside_billboard_rotates_when_its_network_has_nothing_and_shows_its_fallback_offline()
    {
        using var player = OnTrack.Start(Saves.Rich.AtStage(6)).Autopilot();
        var networks = new List<BillboardAdNetwork>();
        // Samples the network at each step, so a short turn of another network could not slip
        // between two looks.
        player.EachStep = () => networks.Add(player.Ask(() => Board().billboardAdNetwork));
        // Two poster periods and a second more are long enough to see the first network run out
        // and the next one take over.
        player.Wait(2 * LocalBillboardNetwork.PosterSeconds + 1);
        player.EachStep = null;

        // Distinct keeps the order of first appearance, so this checks the order of the rotation
        // as well as its members.
        Assert.Equal([BillboardAdNetwork.AdInMo, BillboardAdNetwork.Anzu], networks.Distinct());
        // The loss of the network is reported to the manager directly; the manual fallback then
        // comes on and the ad of the network now in turn goes off.
        player.Do(() => BillboardsManager.Instance.OnNetworkStateChange(false));
        Assert.Equal((true, false), player.Ask(() => (Board().manualFallback.ActiveSelf, Board().anzuAd.Owner.ActiveSelf)));

        static BillboardAdUnit Board() => Scenes.Find<BillboardAdUnits>()!.billboardAdUnit[0];
    }

    /// <summary>
    /// The list is copied inside Ask, so later page openings do not change what a test is
    /// comparing.
    /// </summary>
    private static List<string> Pages(Player player) => player.Ask(() => ((NotingBrowser)Outside.Get<IBrowser>()).Pages.ToList());

    /// <summary>Leaves a race by the pause's way to the menu.</summary>
    private static Player LeaveARace(Player player) => player.ToMap().StartRace().Wait(1).Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Menu).Wait(2);

    private sealed class NotingBrowser : IBrowser
    {
        public List<string> Pages { get; } = [];

        /// <summary>
        /// AbsoluteUri gives the normalised form, in which a bare host ends with a slash, so
        /// expected addresses must be written that way.
        /// </summary>
        public void Open(Uri page) => Pages.Add(page.AbsoluteUri);
    }
}
