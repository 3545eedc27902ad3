/*
 * Drives the entry pack offer, and the bike sold for gems, through a simulated player. Most
 * journeys start a Player from a new or saved game, wait for a named window, tap its elements, and
 * read the game's state inside Ask or change it inside Do. Rules that need no screen run in
 * Sandbox.Run, with the switches and preferences set first. The game keeps much of this state in
 * statics such as CarsData, CaseManager and RemoteConfig, so the order of steps matters: a window
 * must be on show before it is tapped, and a case claimed before what follows it can be reached.
 */
namespace Ziriv.Tests;

/// <summary>The welcome pack of a first launch, and the bike that the shop sells for gems.</summary>
public sealed class EntryOfferJourneys
{
    /// <summary>
    /// Stops with the offer on show and nothing taken yet; the caller owns the player and disposes
    /// of it.
    /// </summary>
    private static Player FirstMenu() => Player.New().PassAgeGate().WaitFor("EntryOffer");

    [Fact]
    public void A_first_launch_is_greeted_by_the_entry_pack_once_and_taking_it_opens_its_case_and_then_the_first_take_s_bonus_before_the_guide()
    {
        using var player = FirstMenu();
        Assert.Equal(("Item-sp_0", ""), player.Ask(() => (AIPEntryController.Instance!.specialPack5itemsPattern.Owner.Name, AIPEntryController.Instance.specialPack5itemsPattern.timer.Text)));

        Assert.False(player.Sees("LanguageFirstRun") || player.Sees("Calendar"), "The offer comes before the first run's language question and calendar.");

        player.Tap("EntryOffer/Take").WaitFor("Case");
        // Both the purchase and bike 1 are already in place when the case opens, before anything
        // in it is claimed.
        Assert.Equal((true, true, 1), player.Ask(() => (ShopManager.Item("sp_0")!.Purchased(), CarsData.carsInfo[1].available, MenuController.Instance.caseWindows.id)));
        Assert.True(player.Sees("EntryOffer"));
        // Each case gets two presses before the next window is expected. The bonus then opens a
        // case of its own, whose id must be the one in the table, not the pack's.
        player.Tap("Case/Claim").Tap("Case/Claim").Tap("FirstPurchaseBonus/Claim").WaitFor("Case");
        Assert.Equal(player.Ask(() => TSV.Instance.case_id), player.Ask(() => MenuController.Instance.caseWindows.id));
        Assert.False(player.Sees("EntryOffer") || player.Sees("LanguageFirstRun"));
        player.Tap("Case/Claim").Tap("Case/Claim").Tap("LanguageFirstRun/Language-en").WaitFor("Calendar");
        // An id of -1 means that no case is left waiting.
        Assert.Equal((-1, false), player.Ask(() => (CaseManager.availableCaseID, AIPEntryController.showEntry)));

        // Four seconds give a repeated offer time to open; checked right after the launch, its
        // absence would prove little.
        player.Relaunch().Wait(4);
        Assert.False(player.Sees("EntryOffer"));
    }

    /// <summary>The pack is offered just this once: taps that go on landing on it while its coins fly take nothing more.</summary>
    [Fact]
    public void Taps_on_the_entry_pack_until_its_case_covers_it_take_it_once()
    {
        using var player = FirstMenu().Wait(0.5f);
        var taps = 0;
        // Ends when the case covers the button, or after eight taps if it never does.
        for (; taps < 8 && player.CanTap("EntryOffer/Take"); taps++)
        {
            player.Tap("EntryOffer/Take");
        }

        player.WaitFor("Case");
        // Guards the test itself: had only one tap landed, a purchase count of 1 would say nothing
        // about repeated taps.
        Assert.True(taps > 1, "The offer stayed under the finger for more than one tap.");
        // The pack's row: 1000 coins, 10 gems, 30 VIP points and one case, which the window on show has taken.
        Assert.Equal((1, 1000, 10, 30, false), player.Ask(() => (Preferences.GetInt(ShopControllerNew.prefsDataCountBuy), Preferences.GetInt("iap_soft"), Preferences.GetInt("iap_hard"), VirtualCurrencyManager.GetCurrencyBalance("Vip"), CaseManager.isAvailableCase)));
    }

    [Fact]
    public void The_entry_pack_s_bike_becomes_the_chosen_one_and_the_main_menu_shows_it_at_once()
    {
        using var player = FirstMenu();
        // Joins the names of all the bikes standing in the garage, so an old bike left beside the
        // new one gives two names with a comma and fails the comparison with a single name.
        string Showcase() => player.Ask(() => string.Join(",", MenuController.Instance.garageController.carsObject.GetAllInChildren<GarageCar>().Select(bike => bike.Owner.Name)));
        var (pipit, wren) = player.Ask(() => (TSV.Instance.GetMotorcycles_tsv(0)!.template_garage.Name, TSV.Instance.GetMotorcycles_tsv(1)!.template_garage.Name));
        Assert.Equal(pipit, Showcase());

        player.Tap("EntryOffer/Take").ClaimAll().Tap("LanguageFirstRun/Language-en").Tap("Calendar/Claim").ToMainMenu();

        // Still on the main menu, under the guide, which sends the player on to the garage.
        Assert.Equal((1, 1), (player.Balance(Global.SavedKeyNames.car), player.Ask(() => GarageController.selectedCarIndex)));
        Assert.Equal(wren, Showcase());
    }

    [Fact]
    public void Taking_the_entry_pack_opens_its_case_over_it_and_the_offer_closes_only_once_that_is_claimed()
    {
        // This save is past its first launch and is not greeted by itself, so the offer's routine
        // is started by hand from the main menu.
        using var player = Player.WithSave(Saves.Rich).ToMainMenu()
            .Do(() => AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry)).WaitFor("EntryOffer");
        player.Tap("EntryOffer/Take").WaitFor("Case");
        Assert.True(player.Sees("EntryOffer"));
        for (var taps = 0; taps < 10 && player.Sees("Case"); taps++)
        {
            // A case stands while its coins set out, then fades; the offer under it, taken, must not show through.
            player.Tap("Case/Claim").Wait(0.45f);
            // The offer may still exist here, but only at alpha 0. One without a GraphicGroup
            // counts as alpha 1, so a missing group fails the check instead of passing it.
            Assert.True(player.Ask(() => Offer.Get<GraphicGroup>()?.Alpha ?? 1) == 0 || !player.Sees("EntryOffer"), "The taken offer showed through its fading case.");
            player.Wait(0.35f);
        }

        Assert.Equal((false, true), (player.Sees("EntryOffer"), player.Ask(() => ShopManager.Item("sp_0")!.Purchased())));
    }

    [Fact]
    public void Offered_at_every_launch_the_pack_comes_before_the_guide_s_hint_and_the_back_key_closes_it()
    {
        // The switches travel in the save, so they hold from the launch on; iap_entry_all_session
        // makes the offer due although this is no first session.
        const string everyLaunch = """{"multiplayerAvailable":true,"dailyUpdate":true,"freeBike":true,"starterGift":0,"iap_entry":true,"iap_entry_all_session":true,"iap_entry_sku":"sp_0"}""";
        var atCaseStep = Saves.Rich.AtStage(8).With("MenuTutorialProgress", 2).With("KIllSwitch_json", everyLaunch);
        using var player = Player.WithSave(atCaseStep).WaitFor("EntryOffer").Wait(0.5f);
        Assert.False(player.Sees("Guide"));
        Assert.True(player.CanTap("EntryOffer/Take"));

        // The guide was held back by the offer, so its hint and a free Shop button must both
        // follow within three seconds of the close.
        player.Press(Key.Escape).WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop"), seconds: 3);
        Assert.Equal((false, false), (player.Sees("EntryOffer"), player.Ask(() => AIPEntryController.showEntry)));
    }

    [Fact]
    public void A_case_that_comes_while_the_pack_s_case_shows_opens_over_the_offer_which_closes_after_the_last()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu()
            .Do(() => AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry)).WaitFor("EntryOffer");
        // The second case is granted while the first is on show, so it has to wait its turn.
        player.Tap("EntryOffer/Take").WaitFor("Case").Do(() => new Prize(Case: 2).Grant(SourceOfFunds.iap));
        var (cases, bare) = (new HashSet<int>(), 0);
        // The next case opens once the coins of the last have landed.
        for (var taps = 0; taps < 20 && player.Within(3, () => player.Sees("Case")); taps++)
        {
            // A set, so several taps on one case count as a single id; two ids prove that both
            // cases were shown.
            cases.Add(player.Ask(() => MenuController.Instance.caseWindows.id));
            player.Tap("Case/Claim").Wait(0.6f); // A case stands while its coins set out.
            // Watches for half a second and counts the tap if, at any moment, a case is seen
            // without the offer beneath it. One such gap makes the expected 0 fail.
            bare += player.Within(0.5f, () => player.Sees("Case") && !player.Sees("EntryOffer")) ? 1 : 0;
        }

        Assert.Equal((2, 0, false), (cases.Count, bare, player.Sees("EntryOffer")));
    }

    [Fact]
    public void A_later_launch_is_not_greeted_and_the_offer_chooses_nothing_already_taken_or_owned()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu().Wait(1);
        Assert.False(player.Sees("EntryOffer"));
        var chosen = player.Ask(() =>
        {
            var offer = AIPEntryController.Instance!;
            var named = offer.Choose()?.iap_id;
            RemoteConfig.killswitch.iap_entry_sku = "";
            var flagged = offer.Choose()?.iap_id;
            // Marks the pack's bike as owned, which alone must make Choose give null. Both changes
            // are then put back, so the last Choose is turned down by the purchase and not by
            // leftovers.
            CarsData.carsInfo[1].available = true;
            var owned = offer.Choose()?.iap_id;
            (CarsData.carsInfo[1].available, RemoteConfig.killswitch.iap_entry_sku) = (false, "sp_0");
            ShopManager.Item("sp_0")!.Buy();
            return (named, flagged, owned, offer.Choose()?.iap_id, AIPEntryController.IsDue);
        });
        Assert.Equal(((string?)"sp_0", (string?)"sp_0", (string?)null, (string?)null, false), chosen);
    }

    [Fact]
    public void A_pack_of_fewer_than_five_parts_shows_nothing_and_ends_the_offer_for_the_run()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu();
        var (shown, left, frames) = player.Ask(() =>
        {
            var offer = AIPEntryController.Instance!;
            // Coins, gems, VIP points, a case and a bike make the five parts; with no VIP points,
            // four are left.
            offer.allItems.Find(item => item.iap_id == "sp_0")!.vip_points_amount = 0;
            // Steps the routine by hand within one Ask, so each MoveNext that returns true counts
            // as one frame.
            var (steps, frames) = (offer.TryShowAIPEntry(), 0);
            while (steps.MoveNext())
            {
                frames++;
            }

            return (offer.Visible(), AIPEntryController.showEntry, frames);
        });
        Assert.Equal((false, false, 1), (shown, left, frames)); // It ends on the next frame, as every other way through does.
    }

    [Fact]
    public void A_case_that_comes_while_a_case_window_shows_waits_for_it_and_is_not_lost()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(8)).ToMainMenu();
        var waiting = player.Ask(() =>
        {
            MenuController.Instance.caseWindows.TryShowCaseWindows(1);
            // The pack's own case has id 1, like the one in the open window, so the single 1 in
            // the result is the pack's and the window's case was not queued again.
            ShopManager.Buy(ShopManager.Item("sp_0")!);
            new Prize(Case: 2).Grant(SourceOfFunds.iap);
            var queued = new List<int>();
            while (CaseManager.isAvailableCase)
            {
                // Take also removes the case, which lets the loop end. The 2 granted last comes
                // out before the 1.
                queued.Add(CaseManager.Take());
            }

            return queued;
        });
        Assert.Equal([2, 1], waiting);
    }

    // Each row: whether the offer is switched on, and for every session, the sessions so far, and whether the menu runs it.
    [Theory]
    [InlineData(true, false, 1, true)]
    [InlineData(true, false, 2, false)]
    [InlineData(true, true, 2, true)]
    [InlineData(false, true, 1, false)]
    public void The_entry_offer_runs_when_switched_on_in_every_session_or_else_in_the_first(bool on, bool every, int sessions, bool due) => Sandbox.Run(() =>
    {
        (RemoteConfig.killswitch.iap_entry, RemoteConfig.killswitch.iap_entry_all_session) = (on, every);
        // IsDue is read after the switches and the count are set. With every-session off, a count
        // of 1 is due and 2 is not; with the offer itself off, even a count of 1 with
        // every-session on is not due.
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, sessions);
        Assert.Equal(due, AIPEntryController.IsDue);
    });

    [Fact]
    public void A_named_pack_already_taken_offers_nothing_even_while_another_entry_pack_could() => Sandbox.Run(() =>
    {
        // No game is launched here, so the tables and the cars are set up by hand before Choose
        // needs them.
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        RemoteConfig.killswitch.iap_entry_sku = "sp_1";
        // A purchase time stored under the pack's key marks it as taken. Choose must then give
        // null and not fall back on another pack.
        Preferences.SetString("Item_sp_1", "2027-03-03 10:00:00");
        Assert.Null(new SceneObject("Entry").Add(new AIPEntryController()).Choose());
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(-10, false)]
    public void The_super_sale_bike_is_bought_with_exactly_its_price_in_gems_and_refused_with_less(int spare, bool bought)
    {
        // The price comes from a launch of its own, because the next player's save must already
        // hold a sum worked out from it: with a spare of -10, ten gems too few.
        var price = Player.WithSave(Saves.Veteran).ToMainMenu().Ask(() => TSV.Instance.GetCarPremiumPrice(SuperSaleBike.OnSale()));
        using var player = Player.WithSave(Saves.Veteran.With(Saves.Gems, price + spare)).ToMainMenu().ToShop("special_pack").Tap("BuySaleBike");
        Assert.Equal((bought, !bought), (player.Sees("SaleConfirm"), player.Sees("ShortOf")));
        if (bought)
        {
            player.Tap("SaleConfirm/Confirm");
        }
        else
        {
            // The popup asks for what is missing; a confirmation that still came through would take nothing and give nothing.
            var (asked, shown) = player.Ask(() => (LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", -spare), Scenes.Find<BuyCurrencyPopup>()!.currencyAmountTextMesh.Text));
            // The shortfall is the spare with its sign turned, so -10 asks for 10. Only the start
            // is compared, as an icon tag follows the amount.
            Assert.StartsWith(asked + "<quad", shown);
            // Calls the purchase directly, past the popup, so that the balance check below also
            // covers a confirmation made without enough gems.
            player.Tap("ShortOf/Dismiss").Do(() => Scenes.Find<SuperSaleBike>()!.BuyCarPremium());
        }

        Assert.Equal((bought ? 0 : price + spare, bought), (player.Balance(Saves.Gems), player.Ask(() => CarsData.carsInfo[1].available)));

        // A button that names no bike only gives way under the finger.
        player.Do(() => Scenes.Find<SuperSaleBike>()!.bikeId = -1).Tap("BuySaleBike");
        Assert.Equal((false, false), (player.Sees("SaleConfirm"), player.Sees("ShortOf")));
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the current controller; it needs one to exist
    /// and is read inside Ask.
    /// </summary>
    private static SceneObject Offer => AIPEntryController.Instance!.entryView;
}
