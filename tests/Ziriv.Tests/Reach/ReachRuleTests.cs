using Orbix.Rater.Controller;

namespace Ziriv.Tests;

public sealed class ReachRuleTests
{
    /// <summary>
    /// The first name has 16 characters, so its middle is 8: the spaces at 5 and 10 lie 3 and 2
    /// away, and the later one becomes the break. In the second the spaces at 6 and 10 are equally
    /// near, and the earlier wins. The third has 15 characters: with a middle of 7 the spaces at 5
    /// and 9 tie, while 7.5 would have picked the later. A name without a space stays on one line.
    /// </summary>
    [Theory]
    [InlineData("abcde fghi jklmn", "ABCDE FGHI\nJKLMN")]
    [InlineData("abcdef ghi jklmn", "ABCDEF\nGHI JKLMN")]
    [InlineData("abcde fgh ijklm", "ABCDE\nFGH IJKLM")] // Half of an odd length is rounded down.
    [InlineData("gravelgoat", "GRAVELGOAT")]
    public void A_promoted_name_breaks_at_the_space_nearest_its_middle(string name, string shown) =>
        Assert.Equal(shown, CrossPromoPopup.PrepareAppName(name));

    /// <summary>
    /// The target getter comes first and the game value second, and the comparison reads "game,
    /// operator, target". The second row tells the two apart: 4 &gt;= 5 fails, whereas swapped
    /// arguments would give 5 &gt;= 4 and hold.
    /// </summary>
    [Theory]
    [InlineData(ConditionOperator.GEqualThan, 5, true)]
    [InlineData(ConditionOperator.GEqualThan, 4, false)]
    [InlineData(ConditionOperator.LessThan, 4, true)]
    [InlineData(ConditionOperator.Equal, 5, true)]
    [InlineData(ConditionOperator.NotEqual, 5, false)]
    public void A_condition_compares_the_game_value_with_its_target(ConditionOperator comparison, int game, bool satisfied) =>
        Assert.Equal(satisfied, new Condition<int>(() => 5, () => game, comparison).IsSatisfied());

    [Fact]
    public void A_billboard_moves_along_its_list_and_wraps() => Sandbox.Run(() =>
    {
        // Gives the network a unit starts on and the one after each of two turns, with "(off)"
        // wherever the turn left the unit's object inactive.
        string Walk(params string[] networks)
        {
            var unit = Unit(networks);
            BillboardsManager.Instance.InitAdNetworks([unit]);
            var seen = $"{unit.billboardAdNetwork}";
            for (var i = 0; i < 2; i++)
            {
                unit.RotateToNextAdNetwork();
                seen += $" {unit.billboardAdNetwork}" + (unit.Owner.ActiveSelf ? "" : "(off)");
            }

            return seen;
        }

        // Two lower-case names take turns, the second turn wrapping to the first.
        Assert.Equal("AdInMo Anzu AdInMo", Walk("adinmo", "anzu"));
        // With "poster" at the head of the list the unit starts on Anzu; the next turn leaves it
        // on None and switches its object off, and a further turn does not bring it back.
        Assert.Equal("Anzu None(off) None(off)", Walk("poster", "anzu"));
        // Spelled with capitals, the same two names leave the unit on AdInMo through both turns,
        // so the spelling in the configuration matters.
        Assert.Equal("AdInMo AdInMo AdInMo", Walk("AdInMo", "Anzu"));

        // A unit that has its network keeps it when the list is handed over again, as a gate spawned later is.
        var kept = Unit("adinmo", "anzu");
        BillboardsManager.Instance.InitAdNetworks([kept]);
        // The turn takes the unit off the first entry, so a second hand-over that chose afresh
        // would show AdInMo and fail the check.
        kept.RotateToNextAdNetwork();
        BillboardsManager.Instance.InitAdNetworks([kept]);
        Assert.Equal(BillboardAdNetwork.Anzu, kept.billboardAdNetwork);
    });

    // Each row: the network of the scene's billboard, the Anzu network's menu mode before, whether the shop closes (true) or
    // opens, and the menu mode after: only a scene that shows Anzu switches it, on while the shop is open.
    [Theory]
    [InlineData("anzu", false, false, true)]
    [InlineData("anzu", true, true, false)]
    [InlineData("adinmo", false, false, false)]
    public void The_shop_puts_anzu_in_menu_mode_only_where_a_billboard_shows_it(string network, bool before, bool enabled, bool after) => Sandbox.Run(() =>
    {
        var unit = Unit(network);
        BillboardsManager.Instance.InitAdNetworks([unit]);
        // The toggle takes no unit as argument: it works on the billboards registered here, so
        // this must come before it.
        BillboardsManager.InitBillboards(new SceneObject("Units").Add(new BillboardAdUnits { billboardAdUnit = [unit] }));
        // Set after the billboards are registered, so that the toggle alone accounts for the mode
        // checked at the end.
        LocalBillboardNetwork.Anzu.menuMode = before;
        BillboardsManager.ToggleBillboardNetwork(enabled);
        Assert.Equal(after, LocalBillboardNetwork.Anzu.menuMode);
    });

    [Fact]
    public void A_network_change_skips_billboards_of_a_scene_that_has_gone() => Sandbox.Run(() =>
    {
        var (gone, standing) = (Unit("anzu"), Unit("anzu"));
        var units = new SceneObject("Units").Add(new BillboardAdUnits { billboardAdUnit = [gone, standing] });
        BillboardsManager.Instance.InitAdNetworks(units.billboardAdUnit);
        BillboardsManager.InitBillboards(units);
        // The destroyed unit stays in the list that was handed over, ahead of the standing one, so
        // a change that stumbled over it would never reach the second.
        gone.Owner.Destroy();
        Sandbox.Step();

        // False means offline: the fallback picture replaces the ad, and the change back to true
        // swaps them again.
        BillboardsManager.Instance.OnNetworkStateChange(false);
        Assert.Equal((true, false), (standing.manualFallback.ActiveSelf, standing.anzuAd.Owner.ActiveSelf));
        BillboardsManager.Instance.OnNetworkStateChange(true);
        Assert.Equal((false, true), (standing.manualFallback.ActiveSelf, standing.anzuAd.Owner.ActiveSelf));

        // A scene without billboards hands over null. Nothing is asserted after it, because the
        // check is that the next network change does not throw.
        BillboardsManager.InitBillboards(null);
        BillboardsManager.Instance.OnNetworkStateChange(false);
    });

    [Fact]
    public void Back_online_a_billboard_shows_its_network_again_and_asks_for_its_own_subset_a_second_later() => Sandbox.Run(() =>
    {
        var unit = Unit("bidstack");
        // A subset name of the unit's own makes its request recognisable in the list of requested
        // subsets.
        unit.bidstackAd.adSubset = "billboard_switch_checkpoint";
        BillboardsManager.Instance.InitAdNetworks([unit]);
        BillboardsManager.InitBillboards(new SceneObject("Units").Add(new BillboardAdUnits { billboardAdUnit = [unit] }));
        var asked = LocalBillboardNetwork.Bidstack.RequestedSubsets;

        // The network's third answer is empty, and its failure shows the unit's one network afresh: that passes first.
        Sandbox.Step();
        unit.bidstackAd.Hide();
        unit.bidstackAd.Show();
        Sandbox.Wait(2);
        // The same list object is read again below, so clearing it drops the requests made during
        // the set-up and leaves only those that follow the reconnection.
        asked.Clear();
        BillboardsManager.Instance.OnNetworkStateChange(false);
        Assert.Equal((true, false), (unit.manualFallback.ActiveSelf, unit.bidstackAd.Owner.ActiveSelf));
        // The picture changes back at once, while the request for a new ad comes later; the two
        // are therefore checked apart.
        BillboardsManager.Instance.OnNetworkStateChange(true);
        Assert.Equal((false, true), (unit.manualFallback.ActiveSelf, unit.bidstackAd.Owner.ActiveSelf));
        // The waits of 0.9 and 0.2 seconds stand on either side of the one-second delay: nothing
        // may be asked by 0.9, and exactly one request must be there by 1.1.
        Sandbox.Wait(0.9f);
        Assert.Empty(asked);
        Sandbox.Wait(0.2f);
        Assert.Equal(["billboard_switch_checkpoint"], asked);
    });

    [Fact]
    public void Only_web_pages_and_mail_leave_for_the_desktop_and_a_mail_cannot_grow_headers() => Sandbox.Run(() =>
    {
        var browser = new NotingBrowser();
        Outside.Replace<IBrowser>(browser);
        Assert.False(WebLink.Open("file:///bin/sh", "[Test] "));
        // A mail address is refused here although mail may leave: it has to go through
        // SharePlugin.Share, which builds the address itself.
        Assert.False(WebLink.Open("mailto:a@b.invalid", "[Test] "));
        Assert.True(WebLink.Open("https://example.org/rate", "[Test] "));
        // The body carries the characters that would end it inside a mailto address. Escaped,
        // "&cc=" becomes "%26cc%3D" and the line break "%0A", so the whole text stays in the body
        // and no cc field appears.
        SharePlugin.Share("me@example.org", "Feedback", "Hi&cc=x@y.z\nthere", null, emailAppsOnly: true);
        // Comparing the whole list also shows that the two refused links never reached the
        // browser.
        Assert.Equal(["https://example.org/rate", "mailto:me@example.org?subject=Feedback&body=Hi%26cc%3Dx%40y.z%0Athere"], browser.Pages);
    });

    // Each row: the one thing that stands in the rater's way, and the answer it gives; the earlier tests come first.
    [Theory]
    [InlineData("", RaterShowResult.Ok)]
    [InlineData("downloading", RaterShowResult.ConfigBeingDownloaded)]
    [InlineData("shown", RaterShowResult.AlreadyShown)]
    [InlineData("off", RaterShowResult.IsNotEnabled)]
    [InlineData("other trigger", RaterShowResult.InactiveTrigger)]
    [InlineData("rated", RaterShowResult.AlreadyRated)]
    [InlineData("skipped", RaterShowResult.SkippedTooManyTimes)]
    [InlineData("window busy", RaterShowResult.WindowNotReady)]
    [InlineData("offline", RaterShowResult.NoConnection)]
    [InlineData("too few races", RaterShowResult.ConditionsNotSatisfied)]
    [InlineData("rated, offline and off", RaterShowResult.IsNotEnabled)]
    public void The_rater_answers_with_the_first_thing_in_its_way(string obstacle, RaterShowResult answer)
    {
        // The network has to be in place while the player starts, so this is worked out ahead and
        // handed over through Prepare, not set inside Ask as the other obstacles are.
        var offline = obstacle.Contains("offline");
        using var player = Player.WithSave(Save.Empty, new LaunchOptions { EmptyStage = true, Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = !offline }) });
        Assert.Equal(answer, player.Ask(() =>
        {
            (AppRaterController.raterTrigger, AppRaterController.raterEnabled, AppRaterController.ShownInSession) = ("race_end", obstacle is not ("off" or "rated, offline and off"), obstacle == "shown");
            (AppRaterController.debugConfigDownloadAttempted, AppRaterController.configReceived) = (true, obstacle == "downloading" ? null : true);
            // A match on part of the text, so the last row counts as rated too. With three
            // obstacles at once that row gets IsNotEnabled, which shows that the switch is tested
            // before the rating and the connection.
            AppRaterController.SetRaterHasRatedFunc(() => obstacle.Contains("rated"));
            AppRaterController.SetRaterHasSkippedTooMuchTimes(() => obstacle == "skipped");
            AppRaterController.SetRaterWindowReadinessGetter(() => obstacle != "window busy");
            // Target 3 against a game value of 3 just satisfies the condition, and 2 races miss it
            // by one.
            AppRaterController.targetValues["apprater_cond_game_counter"] = 3;
            AppRaterController.SetCondition("apprater_cond_game_counter", () => obstacle == "too few races" ? 2 : 3, ConditionOperator.GEqualThan);
            // The rater is configured for "race_end", so asking for "menu" meets a trigger that is
            // not the active one.
            return AppRaterController.CanShowRaterForTrigger(obstacle == "other trigger" ? "menu" : "race_end");
        }));
    }

    [Fact]
    public void A_downloaded_rater_configuration_without_a_mail_is_refused_whole() => Sandbox.Run(() =>
    {
        AppRaterController.Init();
        // Every required key gets the value "5" except the window's kind, whose 0 can be told from
        // the 1 expected after the refusal.
        var values = AppRaterController.requiredKeys.ToDictionary(key => key, key => key == "apprater_kind" ? "0" : "5");
        Assert.True(AppRaterController.ApplyDownloadedConfig(System.Text.Json.JsonSerializer.Serialize(values)));
        Assert.Equal(0, AppRaterController.RaterWindowVariant);
        values.Remove("apprater_mail");
        Assert.False(AppRaterController.ApplyDownloadedConfig(System.Text.Json.JsonSerializer.Serialize(values)));
        // The refused text still names kind 0, and so did the accepted one before it. A variant of
        // 1 therefore shows that nothing of the refused configuration is taken and that the
        // earlier download does not stay in force either.
        Assert.Equal((1, "feedback@zirivuvodadaru.invalid"), (AppRaterController.RaterWindowVariant, AppRaterController.RaterFeedbackMail));
    });

    [Fact]
    public void The_communicator_waits_for_its_run_and_then_finishes_a_step_later() => Sandbox.Run(() =>
    {
        // Without the automatic start the state must still be none after three steps, so whatever
        // follows is the work of Run.
        var communicator = new SceneObject("Communicator").Add(new Orbix.Multiplayer.Communicator { automaticStart = false });
        Sandbox.Step(3);
        Assert.Equal(Orbix.Shared.EManagerState.none, communicator.state);

        communicator.Run();
        // Read before any further step, to show that Run itself leaves the none state and does not
        // wait for the next step.
        var first = communicator.state;
        Sandbox.Step(2);

        Assert.NotEqual(Orbix.Shared.EManagerState.none, first);
        Assert.Equal(Orbix.Shared.EManagerState.finished, communicator.state);
    });

    // Each row: the remote switch and trigger; then whether the promotion is off with its button gone, and the race counts from 0
    // to 6 after which the menu may offer the popup by itself: the trigger's alone, while the switch is exactly "on" and the
    // trigger above 0.
    [Theory]
    [InlineData("on", 3, false, "3")]
    [InlineData("on", 0, false, "")]
    [InlineData("off", 3, true, "")]
    [InlineData("ON", 3, true, "")]
    public void The_promotion_is_offered_after_its_trigger_s_race_alone_and_only_while_switched_exactly_on(string switched, int trigger, bool off, string offeredAfter) => Sandbox.Run(() =>
    {
        // The order matters: the tables and the remote configuration come up first, the row's
        // values are written over the configuration after a second's wait, and only then are the
        // manager and the button added.
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
        (RemoteConfig.configValues.crosspromo_switch, RemoteConfig.configValues.crosspromo_trigger) = (switched, trigger);
        var promo = new SceneObject("Promo").Add<CrossPromoManager>();
        var button = new SceneObject("PromoButton").Add<CrossPromoButton>();
        Sandbox.Step(2);

        // A trigger of 0 does not switch the promotion off: the button stays, and only the popup's
        // own appearance is gone.
        Assert.Equal((off, !off), (promo.Disabled, button.Owner.ActiveSelf));
        // The counts tried are 0 to 6, so a trigger of 3 that also fired at its multiples would
        // give "3 6".
        Assert.Equal(offeredAfter, string.Join(" ", Enumerable.Range(0, 7).Where(promo.IsDue)));
    });

    // Each row: whether the device is online; then what two taps on the first promotion do: the pages opened, the gems paid (the
    // table's 5, once), the claim saved and whether its mark still shows. Offline a tap does nothing at all. The second promotion,
    // claimed before, shows its amount but no mark.
    [Theory]
    [InlineData(true, "https://gravel-goat.invalid/ https://gravel-goat.invalid/", 5, 1, false)]
    [InlineData(false, "", 0, 0, true)]
    public void A_promotion_opens_at_each_tap_pays_at_the_first_and_offline_does_nothing(bool online, string pages, int gems, int claim, bool marked) => Sandbox.Run(() =>
    {
        Outside.Replace<INetwork>(new LocalNetwork { IsConnected = online });
        var browser = new NotingBrowser();
        Outside.Replace<IBrowser>(browser);
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        _ = new SceneObject("Promo").Add<CrossPromoManager>();
        // The root starts inactive so that the popup's fields and the saved claim are all in place
        // before SetActive brings it to life.
        var root = new SceneObject("CrossPromo", active: false);
        var popup = root.Add(new CrossPromoPopup
        {
            promo1Name = root.Add<TextLabel>(),
            promo2Name = new SceneObject("Name2", root).Add<TextLabel>(),
            promo1HardAmount = new SceneObject("Amount1", root).Add<TextLabel>(),
            promo2HardAmount = new SceneObject("Amount2", root).Add<TextLabel>(),
            promo1Reward = new SceneObject("Reward1", root),
            promo2Reward = new SceneObject("Reward2", root),
        });
        // The ids count from 0, so this claim belongs to the second promotion, whose mark must be
        // hidden from the start.
        Preferences.SetInt("CrossPromoManager.RewardClaimed.Promo1", 1);
        root.SetActive(true);
        Assert.Equal(("+ 5", "+ 5", true, false), (popup.promo1HardAmount.Text, popup.promo2HardAmount.Text, popup.promo1Reward.ActiveSelf, popup.promo2Reward.ActiveSelf));
        // The gems are compared with the balance before the taps, so the test does not depend on
        // what a new player owns.
        var before = ShopManager.GetMoney(CurrencyType.hard);
        popup.PlayGame(0);
        popup.PlayGame(0);

        // An unsaved claim reads as 0, which is what the offline row expects. Online, two taps
        // note the page twice but add 5 gems, not 10.
        Assert.Equal((pages, before + gems, claim, marked), (string.Join(" ", browser.Pages), ShopManager.GetMoney(CurrencyType.hard), Preferences.GetInt("CrossPromoManager.RewardClaimed.Promo0"), popup.promo1Reward.ActiveSelf));
    });

    /// <summary>
    /// Builds a board with a fallback picture and one manager for each of the three networks, but
    /// does not choose a network: that waits for InitAdNetworks. The names go into the
    /// configuration exactly as given.
    /// </summary>
    private static BillboardAdUnit Unit(params string[] networks)
    {
        var root = new SceneObject("Board");
        var unit = root.Add(new BillboardAdUnit { config = new BillboardsConfig { adNetworks = networks }, manualFallback = new SceneObject("Fallback", root) });
        unit.bidstackAd = Manager(new BidstackManager());
        unit.adInMoAd = Manager(new AdinmoManager());
        unit.anzuAd = Manager(new AnzuManager());
        return unit;

        // Puts a manager on an inactive child object of its own, so that no ad shows until the
        // unit switches one on. The link back to the unit and the poster are filled in before the
        // manager is added, so it never sits on its object without them.
        T Manager<T>(T manager) where T : BillboardAdUnitManager
        {
            var owner = new SceneObject(typeof(T).Name, root, active: false);
            (manager.billboardAdUnit, manager.poster) = (unit, owner.Add<SpriteRenderer>());
            return owner.Add(manager);
        }
    }

    /// <summary>
    /// Takes the browser's place, so that no page is really opened, and keeps the addresses in the
    /// order they came, repeats included.
    /// </summary>
    private sealed class NotingBrowser : IBrowser
    {
        public List<string> Pages { get; } = [];

        /// <summary>
        /// AbsoluteUri is the normalised, escaped form: a bare host is noted with a slash at its
        /// end, and %26 in a mail's body stays as it is.
        /// </summary>
        public void Open(Uri page) => Pages.Add(page.AbsoluteUri);
    }
}
