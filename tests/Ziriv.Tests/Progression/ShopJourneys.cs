/*
 * Plays the shop from the outside and compares balances and visible nodes with what the item table
 * holds. A test starts a player on a prepared save, taps nodes by path, reads game state through
 * Ask and changes it through Do; the calls act on one running game, so their order matters.
 * Expected sums start from the regular save's 50,000 coins and 300 gems. A test relaunches where a
 * result must outlive the session, and moves the calendar where a timer has to run out.
 */
namespace Ziriv.Tests;

public class ShopJourneys
{
    /// <summary>
    /// With the first-purchase flag already at 1, buying an item does not bring up the bonus, so a
    /// balance moves only by the item's own price and contents. Zero VIP points keep the VIP race
    /// locked.
    /// </summary>
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    [Theory]
    [InlineData("soft", "soft_1")]
    [InlineData("hard", "hard_1")]
    public void A_pack_costs_its_price_and_pays_its_contents(string tab, string id)
    {
        using var player = Player.WithSave(Regular).ToShop(tab);
        // Price and contents come from the running game, so a changed table needs no change here.
        // An unknown id gives three zeros instead of an exception at this point.
        var (soft, hard, cost) = player.Ask(() => ShopManager.Item(id) is { } item ? (item.soft_amount, item.hard_amount, (int)item.cost_money) : default);

        // The relaunch comes before the balances are read, so the sums compared are those that
        // were saved.
        player.Tap($"Item-{id}/Take").Relaunch();

        // The two currencies pay for each other: a soft pack adds coins and costs gems, a hard
        // pack adds gems and costs coins.
        Assert.Equal(tab == "soft" ? (50_000 + soft, 300 - cost) : (50_000 - cost, 300 + hard), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
    }

    [Fact]
    public void A_press_that_wanders_or_lingers_buys_nothing()
    {
        using var player = Player.WithSave(Regular).ToShop("soft");

        // The three presses run in order on one player, and gems under 300 are the sign of a
        // purchase. The one valid press must come last, because once gems are spent every later
        // reading would be true as well. A drift of 40 or a hold of 0.6 seconds cancels the press;
        // a drift of 20 within 0.4 seconds still buys.
        Assert.Equal([false, false, true], new[] { (By: 40, Seconds: 0.1f), (By: 0, Seconds: 0.6f), (By: 20, Seconds: 0.4f) }
            .Select(press => player.Drag("Item-soft_1/Take", new(0, press.By), press.Seconds).Wait(0.5f).Balance(Saves.Gems) < 300).ToList());
    }

    [Fact]
    public void Only_the_bike_of_a_subscription_wears_its_lock()
    {
        // Ties the subscription to bike 1, the second in the garage, so that the lock has a known
        // place.
        using var player = Player.WithSave(Regular).ToMainMenu().Do(() => ShopManager.Item("subscription_premium")!.car_model_id = 1);

        // Tuple members are evaluated from left to right, so each tap moves one bike further: bike
        // 0 has no lock, bike 1 has it, bike 2 has none.
        Assert.Equal((false, true, false), (player.ToGarage().Sees("SubscriptionLock"), player.Tap("NextBike").Sees("SubscriptionLock"), player.Tap("NextBike").Sees("SubscriptionLock")));
    }

    [Fact]
    public void A_card_that_the_balance_cannot_pay_says_its_price_and_charges_nothing()
    {
        using var player = Player.WithSave(Regular.With(Saves.Coins, 0).With(Saves.Gems, 0)).ToShop("soft");
        var price = player.Ask(() => ShopManager.Item("soft_1")!.cost_money);
        // The button keeps showing the bare price although the player has no gems to pay it.
        Assert.Equal($"{price}", player.TextOf("Item-soft_1/Take"));

        player.Tap("Item-soft_1/Take");
        // The match ends at the opening of the inline quad tag that follows the price, so the
        // tag's own attributes may change freely.
        Assert.Contains($"You need {price} <quad", player.TextOf("MessagePopup"));

        player.Press(Key.Escape);

        // Escape must close the message alone. The shop pane behind it stays, and no coins have
        // arrived.
        Assert.Equal((false, true, 0), (player.Sees("MessagePopup"), player.Sees("ShopPane"), player.Balance(Saves.Coins)));
    }

    [Fact]
    public void A_purchase_that_fails_says_so_and_leaves_the_shop()
    {
        // Calls the failure popup directly, so this covers the popup and the closing of the shop,
        // not the way a purchase comes to fail.
        using var player = Player.WithSave(Regular).ToShop("soft").Do(() => MenuController.Instance.ShowFailedPurchase(Translations.Get("popupTitle_purchaseFailed")));
        Assert.Equal((false, true, "Back"), (player.Sees("ShopPane"), player.Sees("MessagePopup"), player.TextOf("MessagePopup/Dismiss")));
    }

    [Fact]
    public void The_free_pack_is_given_once_with_its_bike_its_case_and_the_first_bonus()
    {
        // Starts from the plain veteran save, because the regular one has the first bonus marked
        // as claimed and its window would not come.
        using var player = Player.WithSave(Saves.Veteran).ToShop("special_pack").Tap("Item-sp_0/Take").WaitFor("Case");
        // The windows queue up: the case, two claims, and only then the first-purchase bonus, so
        // the taps must keep this order.
        player.Tap("Claim").Tap("Claim").WaitFor("FirstPurchaseBonus").ClaimAll();
        Assert.Equal((true, 1), (player.Ask(() => CarsData.carsInfo[1].available), player.Balance("firstPurcheseClaim_1")));

        // After a relaunch the card can be missing only if the purchase itself was saved.
        Assert.False(player.Relaunch().ToShop("special_pack").Sees("Item-sp_0"));
    }

    [Fact]
    public void The_strip_stops_on_the_prize_that_is_granted_and_the_free_case_then_waits_a_day()
    {
        using var player = Player.WithSave(Regular).ToShop("casePack").Tap("Item-free_case/Take").Wait(4);

        // The box whose X is nearest to zero is the one the strip has stopped on. The four seconds
        // waited before let it come to rest; read earlier, it would be a box in passing.
        var shown = player.Ask(() => MenuController.Instance.entry.caseWindows.spinBoxes.MinBy(box => Math.Abs(box.Owner.X))! is var box ? (box.softAmmount, box.hardAmmount) : default);

        // Rules out an empty result, which would otherwise match a case that paid nothing.
        Assert.NotEqual((0, 0), shown);
        // The prize is already in the balance before any window is claimed, as ClaimAll runs only
        // afterwards.
        Assert.Equal(shown, (player.Balance(Saves.Coins) - 50_000, player.Balance(Saves.Gems) - 300));
        Assert.DoesNotContain("Free", player.ClaimAll().TextOf("Item-free_case/Take"));
        // Twenty-five hours pass the day's wait with an hour to spare, and the step lets the label
        // catch up with the moved clock.
        Assert.Contains("Free", player.MoveCalendar(TimeSpan.FromHours(25)).Step().TextOf("Item-free_case/Take"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    public void The_ladder_is_climbed_in_order_and_renewed_on_its_timer(string saved)
    {
        // An empty and an unreadable saved ladder must both start at rung 0. Rung 1 is tapped
        // first while still locked, so no ad may start and block the screen.
        using var player = Player.WithSave(Regular.With("Watchfest", saved)).Tap("Shop").Tap("Rung-1");
        Assert.False(player.Ask(() => AdManager.blockUI));

        player.Tap("Rung-0").Tap("Rung-1").Tap("Tab-hard").Tap("FreeGems").Tap("Tab-adRewards");

        // Rung 0 pays coins and rung 1 pays gems. The free gems taken between the tab changes are
        // added to the second sum.
        var (soft, hard) = player.Ask(() => (AdRewardsJourneys.Ladder().rewardElements[0].RewardAmount, AdRewardsJourneys.Ladder().rewardElements[1].RewardAmount + FreeGoldForAd.rewardAmount));
        Assert.Equal((50_000 + soft, 300 + hard), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
        Assert.True(player.MoveCalendar(TimeSpan.FromHours(13)).Step(2).Sees("Rung-0"));
        // The renewal also moves the saved set number on to 2, so it is more than a return to the
        // first rung.
        Assert.Equal(2, player.Balance("WatchfestCurrentSet"));
    }

    [Fact]
    public void The_pass_window_lists_only_what_each_pass_gives_and_an_empty_bank_offers_nothing_to_take()
    {
        using var player = Player.WithSave(Regular).Tap("OpenSubscriptions");

        // Both passes raise coins, experience and VIP points; the gold pass also switches the sponsors off.
        Assert.Equal((3, 4), (Lines("subscription_normal"), Lines("subscription_premium")));
        // Escape has to close the subscription window before the bank's button can be tapped.
        Assert.Equal(0, player.Press(Key.Escape).Tap("OpenPiggyBank").Ask(() => PiggyBankManager.Worth));
        Assert.False(player.Sees("PiggyBank/Take"));

        int Lines(string pass) => player.FindAll($"{pass}/Strip/Icon").Count();
    }

    [Fact]
    public void A_pass_raises_income_for_a_week_the_bank_pays_out_and_no_ads_skips_videos()
    {
        // The relaunch after buying shows that the raised income comes from a saved pass.
        using var player = Player.WithSave(Regular).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu();
        var raised = (int)player.Ask(() => SubscriptionManager.GetSubSoftMultiplied(1000));
        Assert.True(raised > 1000);
        // Eight days lie past the pass's week, so 1000 comes back unchanged.
        Assert.Equal(1000, player.MoveCalendar(TimeSpan.FromDays(8)).Ask(() => SubscriptionManager.GetSubSoftMultiplied(1000)));

        var coins = player.ClaimAll().Balance(Saves.Coins); // A week on, the timed event of the first day has ended and pays.
        // The pass has ended by now, so exactly 1000 coins reach the balance, and the bank's share
        // comes on top instead of being taken from them. Taking it adds that share and empties the
        // bank.
        var put = (int)player.Do(() => ShopManager.CreditBalance(1000, SourceOfFunds.game, CurrencyType.soft)).Ask(() => PiggyBankManager.Worth);
        player.Tap("OpenPiggyBank").Tap("PiggyBank/Take");
        Assert.True(put > 0);
        Assert.Equal((coins + 1000 + put, 0), (player.Balance(Saves.Coins), player.Ask(() => PiggyBankManager.Worth)));

        player.Tap("OpenNoAds").Tap("NoAds/Take").Tap("Shop").Tap("Rung-0");
        // The index moves to 1 without any wait for a video to play.
        Assert.Equal(1, player.Ask(() => AdRewardsJourneys.Ladder().CurrentRewardIndex));
    }

    [Fact]
    public void An_item_taken_during_a_race_keeps_its_case_for_the_menu()
    {
        // Buys in code, since the shop cannot be tapped from the road. The case then has to
        // survive the relaunch and open later.
        using var player = Player.WithSave(Regular).ToMap().StartRace().Do(() => ShopManager.Buy(ShopManager.Item("sp_0")!));

        Assert.True(player.Relaunch().Within(Player.Patience, () => player.Sees("Case")));
    }

    [Theory]
    [InlineData(AdReport.VideoShowFailed)]
    [InlineData(AdReport.VideoClosed)]
    public void A_rung_whose_video_came_to_nothing_is_not_paid_by_the_next_video(AdReport ending)
    {
        // The scripted network answers the rung's video with nothing but the given ending, so no
        // reward report arrives for it.
        using var player = Player.WithSave(Regular, new LaunchOptions { Prepare = () => Outside.Replace<IAdNetwork>(new ScriptedAdNetwork { VideoAnswers = [ending] }) });
        // The answers are swapped only after the rung's video is over. The next video then reports
        // a reward, which a rung still waiting would wrongly collect.
        player.Tap("Shop").Tap("Rung-0").Wait(1).Do(() => ((ScriptedAdNetwork)Outside.Get<IAdNetwork>()).VideoAnswers = [AdReport.VideoRewarded, AdReport.VideoClosed]);

        player.Tap("Tab-hard").Tap("FreeGems").Wait(1);

        // The ladder stays on rung 0 and the coins stay put. The 5 extra gems are those of
        // FreeGems alone.
        Assert.Equal((0, 50_000, 305), (player.Ask(() => AdRewardsJourneys.Ladder().CurrentRewardIndex), player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
    }

    /// <summary>
    /// The expected values fit 1.3 times the whole units: 199 gives 258.7 and shows 258.99, 5 gives
    /// 6.5 and shows 6.99, while 1200 yen gives a plain 1560. Separators inside the number,
    /// no-break spaces included, go with it; the currency sign keeps its side and spacing.
    /// </summary>
    [Theory]
    [InlineData(199.99, "USD", "$199.99", "$258.99")]
    [InlineData(5, "EUR", "5 €", "6.99 €")]
    [InlineData(1299.99, "EUR", "1.299,99 €", "1688.99 €")]
    [InlineData(1200, "JPY", "¥1,200", "¥1560")]
    [InlineData(1_200_000, "IDR", "Rp 1\u00a0200\u00a0000", "Rp 1560000")]
    public void An_old_price_replaces_the_whole_number(decimal amount, string currency, string text, string old) => Assert.Equal(old, new LocalPrice(amount, currency, text).OldPrice);

    [Fact]
    public void The_teaser_gives_nothing_and_a_pack_leaves_the_shop_when_its_time_is_up()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(23)).ToShop("special_pack").Tap("FirstBonus").Tap("FirstPurchaseBonus/Claim").Wait(1);
        // Claiming in the teaser neither pays nor sets the flag, so the real bonus is still to
        // come.
        Assert.Equal((50_000, 0, true), (player.Balance(Saves.Coins), player.Balance("firstPurcheseClaim_1"), player.Sees("Item-sp_1")));
        Assert.False(player.MoveCalendar(TimeSpan.FromDays(2)).Step(2).Sees("Item-sp_1"));

        // Only a real purchase, here the free pack, takes the teaser out of the shop.
        Assert.False(player.Tap("Item-sp_0/Take").ClaimAll().Tap("Shop").Step(2).Sees("FirstBonus"));
    }

    [Fact]
    public void The_locked_VIP_race_leads_to_the_shop_and_opens_with_the_points_from_there()
    {
        using var player = Player.WithSave(Regular).ToMap().Tap("Vip").Tap("VipShop").WaitFor("VipTiers");

        // Buying hard_2 brings the missing VIP points, and Escape returns to the race screen that
        // led here.
        player.Tap("Tab-hard").Tap("Item-hard_2/Take").Press(Key.Escape).Step(2);

        Assert.Equal((true, false), (player.CanTap("Race"), player.Sees("VipShop")));
    }

    /// <summary>
    /// The offers may be nested in arrays or objects. The string "0" matches a player without
    /// losses, while "3" and the bare number 0 do not, and an unknown id in a bundle leaves its
    /// other item on offer. With no match a special pack appears instead.
    /// </summary>
    [Theory]
    [InlineData("""[[{"loses":"0","bundle":["soft_1","hard_2"]}]]""", "NotEnoughPopup/Item-hard_2")]
    [InlineData("""{"a":{"b":{"loses":"0","bundle":["soft_1","unknown"]}}}""", "NotEnoughPopup/Item-soft_1")]
    [InlineData("""[[{"loses":"3","bundle":["soft_1","hard_2"]}]]""", "SpecialPack")]
    [InlineData("""[[{"loses":0,"bundle":["soft_1","hard_2"]}]]""", "SpecialPack")]
    [InlineData("", "SpecialPack")]
    public void Backing_out_of_a_stage_brings_the_losers_offer_or_else_a_pack(string boost, string offer)
    {
        var options = new LaunchOptions { Prepare = () => (RemoteConfig.configValues.special_popup_bool, RemoteConfig.configValues.special_loser_boost) = (true, boost) };
        // Marks the pack's popup as already shown; otherwise it would come up in the menu, as the
        // next test relies on, and stand in the way of the map.
        using var player = Player.WithSave(Regular.With("popuped_sp_0", 1), options).ToMap().Tap("Race").WaitFor("GearLock");

        Assert.True(player.Press(Key.Escape).Step(2).Sees(offer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_that_pops_up_leads_to_the_shop_unless_it_may_be_taken_on_the_spot(bool onTheSpot)
    {
        var options = new LaunchOptions { Prepare = () => (RemoteConfig.configValues.special_popup_bool, RemoteConfig.configValues.special_popup_insta_buy) = (true, onTheSpot) };
        // Nothing is opened first: the pack comes up by itself in the menu, and its button is the
        // first thing tapped.
        using var player = Player.WithSave(Regular, options).Tap("SpecialPack/Take").Step(2);

        // The two outcomes exclude each other: either the pack is bought and the shop stays
        // closed, or it is not bought and the shop shows its card.
        Assert.Equal((onTheSpot, !onTheSpot), (player.Ask(() => ShopManager.Item("sp_0")!.Purchased()), player.Sees("ShopPane/Item-sp_0")));
    }
}
