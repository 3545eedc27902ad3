/*
 * Checks the shop's arithmetic: card places and scroll bounds, the choice of offers, the countdown
 * texts and the remembered first opening. A row is the shop's container; its LocalX falls as the
 * row goes on towards later cards, down to swipeController.minX at the last of them. Expected
 * places are worked out from sizes read in the running shop, so a new card size does not break
 * them. A test that changes the screen width or the products calls MoneyClick afterwards, which
 * lays the row out anew.
 */
namespace Ziriv.Tests;

/// <summary>How a tab lays out its row and how far the row may be dragged.</summary>
public sealed class ShopRowJourneys
{
    /// <summary>
    /// Two keys are in play: this one marks the first purchase's claim, while firstPurchese_1, set
    /// by the single tests, decides whether the row is pulled by 100.
    /// </summary>
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    // A card's clock: the whole hours of the span, then its minutes and seconds, two figures each, as the free case's card writes it too.
    [Theory]
    [InlineData(0, 1, 2, 3, "01:02:03")]
    [InlineData(1, 6, 0, 5, "30:00:05")]
    [InlineData(0, 0, 0, 9, "00:00:09")]
    public void A_card_counts_down_in_hours_minutes_and_seconds(int days, int hours, int minutes, int seconds, string shown) =>
        Sandbox.Run(() => Assert.Equal(shown, ShopItemController.Countdown(new TimeSpan(days, hours, minutes, seconds))));

    /// <summary>
    /// The pull is 100 only while firstPurchese_1 is 0; the places and the far bound are the same
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void A_row_that_fits_two_of_three_cards_is_centred_on_the_first_two_and_pulls_100_past_its_bound_before_a_first_purchase(bool bought, float pull)
    {
        using var player = Player.WithSave(Regular.With("firstPurchese_1", bought ? 1 : 0)).ToShop("soft");
        // Pitch is the distance between the centres of neighbouring cards: one card's width,
        // measured on a spawned pattern, and one margin.
        var (pitch, count) = player.Ask(() => (ShopControllerNew.instance.standardPattern.Spawn().sizeBox.X + ShopControllerNew.instance.margin, ShopControllerNew.instance.products.Count(item => item.shop_bookmark == ShopItemTabs.soft && item.IsAvailable())));
        Assert.True(count >= 3, $"{count} soft packs");
        player.Do(() =>
        {
            // One unit over two pitches, so two cards fit and a third does not, whatever the size
            // of the real screen.
            ShopControllerNew.instance.screenWidth = 2 * pitch + 1;
            ShopControllerNew.instance.MoneyClick();
        });
        var places = player.Ask(() => ShopControllerNew.instance.container.Children.Where(card => card.ActiveSelf).Select(card => card.LocalX).ToList());
        // With a pitch of 300 the cards stand at -150, 150, 450 and so on, which puts the middle
        // of the first two at 0.
        Assert.Equal([.. Enumerable.Range(0, count).Select(slot => pitch * slot - pitch / 2)], places);
        // The far bound centres the last two cards in the same way. Five cards of pitch 300 give
        // -900, which brings those at 750 and 1050 to -150 and 150.
        Assert.Equal((-(count - 2) * pitch, 0f), player.Ask(() => (ShopControllerNew.instance.swipeController.minX, ShopControllerNew.instance.container.LocalX)));

        // Pulls the row 500 to the right, more than either case allows, so where it rests shows
        // the bound and not the length of the drag.
        player.Drag(new Vector2(Screen.Width / 2, 450), new Vector2(Screen.Width / 2 + 500, 450)).Wait(0.2f);
        Assert.Equal(pull, player.Ask(() => ShopControllerNew.instance.container.LocalX), 1);
        // The drag of 1600 has to be longer than the row's whole travel, or the row would stop
        // before its far bound.
        player.Drag(new Vector2(Screen.Width / 2 + 600, 450), new Vector2(Screen.Width / 2 - 1000, 450), 0.6f).Wait(0.2f);
        Assert.Equal(-(count - 2) * pitch, player.Ask(() => ShopControllerNew.instance.container.LocalX), 1);
    }

    [Fact]
    public void A_lone_card_stands_in_the_middle_and_does_not_move()
    {
        using var player = Player.WithSave(Regular).ToShop("soft").Do(() =>
        {
            // Replaces the whole product list, so soft_1 is all that the layout below can find.
            ShopControllerNew.instance.products = [.. ShopManager.Instance.iapList.Where(item => item.iap_id == "soft_1")];
            ShopControllerNew.instance.MoneyClick();
        });
        // A single card has nowhere to scroll to: its place, the far bound and the offset are all
        // 0.
        Assert.Equal((0f, 0f, 0f), player.Ask(() => (ShopControllerNew.instance.container.Children.Single(card => card.ActiveSelf).LocalX, ShopControllerNew.instance.swipeController.minX, ShopControllerNew.instance.swipeController.offset)));
    }

    /// <summary>Special packs stand edge to edge from the left margin; before a first purchase a long row starts pulled 100 to the right.</summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void The_special_packs_start_at_the_left_margin_and_scroll_over_what_does_not_fit(bool bought, float pull)
    {
        using var player = Player.WithSave(Regular.AtStage(23).With("firstPurchese_1", bought ? 1 : 0).With("availableFreeBikeShopOffer", 1).With("availableFreeBikeShopOfferId", 5)).ToShop("special_pack");
        var (cards, margin, room, start, minX, maxX, x) = player.Ask(() =>
        {
            var shop = ShopControllerNew.instance;
            // A card with a ShopItemController gives its width by sizeBox; one without is measured
            // by its sprite.
            var row = shop.container.Children.Where(card => card.ActiveSelf).Select(card => (card.LocalX, X: card.Get<ShopItemController>()?.sizeBox.X ?? card.Require<SpriteRenderer>().Size.X)).ToList();
            var room = shop.screenWidth - 2 * shop.margin;
            // The start brings the first card's left edge to the left margin. With a room of 1000
            // and a card 300 wide it is -350, and the card's edge lies 150 further left, at -500.
            return (row, shop.margin, room, -(room / 2 - row[0].X / 2), shop.swipeController.minX, shop.swipeController.maxX, shop.container.LocalX);
        });
        var width = cards.Sum(card => card.X) + margin * (cards.Count - 1);
        // If everything fitted there would be nothing to scroll, and the bounds checked below
        // would prove nothing.
        Assert.True(cards.Count >= 3 && width > room, $"{cards.Count} cards, {width} of {room}");
        Assert.Equal(0, cards[0].LocalX);
        // Each later card is paired with the one before it. Centres lie half of both widths and a
        // margin apart: 300 and 500 wide with a margin of 20 gives 420.
        Assert.All(cards.Skip(1).Zip(cards), pair => Assert.Equal(pair.Second.LocalX + (pair.Second.X + pair.First.X) / 2 + margin, pair.First.LocalX, 1));
        // The row travels by just what does not fit: a width of 1400 in a room of 1000 with a
        // start of -350 ends at -750, where the last card's right edge meets the right margin at
        // 500.
        Assert.Equal((start, start - (width - room), start + pull), (maxX, minX, x));
    }

    /// <summary>A pack paid for with coins is taken where it stands: the row stays where it was scrolled, one notch on.</summary>
    [Fact]
    public void A_pack_bought_with_coins_leaves_the_row_where_it_was_scrolled()
    {
        using var player = Player.WithSave(Regular.With("firstPurchese_1", 1)).ToShop("hard");
        float X() => player.Ask(() => ShopControllerNew.instance.container.LocalX);
        var start = X();
        // Scrolls away from the start first; otherwise a row thrown back to its start by the
        // purchase would look the same as one left alone.
        player.TurnWheel(new Vector2(Screen.Width / 2, 450), -1, false);
        var (gems, cost) = (player.Gems(), player.Ask(() => (int)ShopManager.Item("hard_2")!.cost_money));

        player.Tap("Item-hard_2/Take").Wait(0.5f);

        // A cost above 0 shows that the pack really was one paid for with coins, and the added
        // gems that the purchase went through.
        Assert.True(player.Gems() > gems && cost > 0);
        Assert.Equal(start - 150, X(), 1);
    }

    /// <summary>A notch of the wheel moves the row as far as a drag of 150; down or tilted right goes on towards the last card, and the row keeps to its bounds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mouse_wheel_over_the_gem_packs_moves_their_row_as_far_as_its_bounds(bool tilted)
    {
        using var player = Player.WithSave(Regular.With("firstPurchese_1", 1)).ToShop("hard");
        float X() => player.Ask(() => ShopControllerNew.instance.container.LocalX);
        var (start, end) = (X(), player.Ask(() => ShopControllerNew.instance.swipeController.minX));
        // Two notches' worth of travel, so the single notch below can't be cut short by the far
        // bound.
        Assert.True(start - end > 300, $"the row travels {start - end}");
        var row = new Vector2(Screen.Width / 2, 450);

        player.TurnWheel(row, -1, tilted);
        Assert.Equal(start - 150, X(), 1);
        player.TurnWheel(new Vector2(Screen.Width / 2, 1000), -1, tilted); // Over the tabs, not the row.
        Assert.Equal(start - 150, X(), 1);
        // A hundred notches would be 15,000 units, so it is the bound that stops the row.
        player.TurnWheel(row, -100, tilted);
        Assert.Equal(end, X(), 1);
        player.TurnWheel(row, 100, tilted);
        Assert.Equal(start, X(), 1);
    }

    /// <summary>
    /// Version 0 drops the ids ending in _a and version 1 drops a plain pack that has such a twin.
    /// sp_12 goes even though its twin is not in the list handed over, and sp_15 stays under
    /// version 1, so being plain is not enough to be dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "sp_12", true)]
    [InlineData(0, "sp_12_a", false)]
    [InlineData(1, "sp_12", false)]
    [InlineData(1, "sp_12_a", true)]
    [InlineData(1, "sp_15", true)]
    public void The_offer_version_chooses_between_the_plain_packs_and_their_twins(int version, string id, bool kept)
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        Assert.Equal(kept, player.Ask(() =>
        {
            RemoteConfig.configValues.offer_ver = version;
            return ShopControllerNew.FilterByOfferVer([new ShopItemParameters(new shop_bundle_tsv { iap_id = id })]).Any();
        }));
    }

    /// <summary>
    /// A shortfall of 10 still belongs to hard_1 and 11 already to hard_2. Ten million lies beyond
    /// the ranges and gets the same pair as 11. The offer after the chosen one comes second.
    /// </summary>
    [Theory]
    [InlineData(10, "hard_1", "hard_2")]
    [InlineData(11, "hard_2", "hard_3")]
    [InlineData(10_000_000, "hard_2", "hard_3")]
    public void A_shortfall_is_met_by_the_offer_whose_range_holds_it_or_else_by_the_last(int missing, string first, string second)
    {
        using var player = Player.WithSave(Regular).ToMainMenu();
        Assert.Equal([first, second], player.Ask(() => ShopControllerNew.GetTargetedGamesOffers(missing, CurrencyType.hard).Select(item => item!.bundle_id).ToList()));
    }

    /// <summary>
    /// Days are folded into the hours: 120 hours are five whole days, yet the first figure is "120"
    /// and not "00". Two figures are the least, not the most.
    /// </summary>
    [Theory]
    [InlineData(26, 5, 3, "26", "05", "03")]
    [InlineData(3, 0, 0, "03", "00", "00")]
    [InlineData(120, 10, 59, "120", "10", "59")]
    public void A_countdown_is_hours_minutes_and_seconds_of_two_figures(int hours, int minutes, int seconds, string h, string m, string s) =>
        Assert.Equal([h, m, s], ShopItemController.TimeSpanToStringArray(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void The_first_opening_of_the_shop_is_remembered()
    {
        using var player = Player.WithSave(Regular).ToShop("soft");
        var first = player.Ask(() => ShopControllerNew.GetTimeInit());
        // Three days pass and the game restarts, so a time taken anew at this opening would differ
        // from the first one.
        player.MoveCalendar(TimeSpan.FromDays(3)).Relaunch().ClaimAll().ToShop("soft");
        Assert.Equal(first, player.Ask(() => ShopControllerNew.instance.timeInit));
    }
}
