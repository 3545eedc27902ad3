/*
 * Checks how the subscriptions choose and pay the daily calendar's grids, how a pass shows its
 * time left, and how the piggy bank is sold. Apart from the countdown, each test starts a Player
 * from a prepared save, taps its way to a screen, and uses Ask to run a closure on the game's
 * state and bring back its result. The passes are state shared through SubscriptionManager: the
 * tests give sub_1 the premium grid and sub_0 the normal one, set grids and bonuses first, and
 * only then activate, since the calendar redraws on activation.
 */
namespace Ziriv.Tests;

public class PassJourneys
{
    /// <summary>
    /// Grid -1 means that a pass brings no grid. With premium 2 and normal 3 the calendar shows 3
    /// but pays 2 first; with premium -1 the payment falls to the normal pass's 3. Turning
    /// subscriptions off in the remote config stops the payment (-1) yet leaves the largest grid on
    /// show.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, 2, 3)]
    [InlineData(-1, 3, true, 3, 3)]
    [InlineData(2, 3, false, -1, 3)]
    public void The_calendar_shows_the_largest_grid_and_pays_the_premium_one_first(int premium, int normal, bool enabled, int pays, int shows)
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        var grids = player.Ask(() =>
        {
            RemoteConfig.configValues.enable_subscriptions = enabled;
            (SubscriptionManager.sub_1!.id_daily_rewards_sub, SubscriptionManager.sub_0!.id_daily_rewards_sub) = (premium, normal);
            (SubscriptionManager.sub_1.percentage_bonus_soft, SubscriptionManager.sub_0.percentage_bonus_soft) = (5, 10);
            SubscriptionManager.Activate(SubscriptionManager.sub_0);
            SubscriptionManager.Activate(SubscriptionManager.sub_1);
            return (SubscriptionManager.GetSubDailyGridActive(), SubscriptionManager.GetSubDailyGrid(), SubscriptionManager.GetSubSoftMultiplied(1000));
        });

        Assert.Equal((pays, shows, enabled ? 1100m : 1000m), grids);
    }

    [Fact]
    public void With_both_passes_the_calendar_draws_the_grid_that_the_subscriptions_choose_and_redraws_when_one_starts()
    {
        // Without a claim or a last date in the save, the calendar opens by itself at the start.
        using var player = Player.WithSave(Saves.Taught.Without("dailyClaimed").Without("dailyLastDate")).WaitFor("Calendar");
        var firstCell = player.Ask(() =>
        {
            var rows = TSV.Instance.file.daily_rewards_tsv;
            foreach (var (grid, soft) in new[] { (2, 7000), (3, 9000) })
            {
                // Grids 2 and 3 are copies of the default grid -1 with one flat sum for every day,
                // so a cell's figure tells which grid it was drawn from. ToList takes the copy
                // before AddRange changes the list being read.
                rows.AddRange(rows.Where(row => row.id_daily == -1).ToList().Select(row => new daily_rewards_tsv { id_daily = grid, days_row = row.days_row, daily_soft = soft, loop_multiplier = row.loop_multiplier, daily_motor_id = -1 }));
            }

            (SubscriptionManager.sub_1!.id_daily_rewards_sub, SubscriptionManager.sub_0!.id_daily_rewards_sub) = (2, 3);
            (SubscriptionManager.sub_1.percentage_bonus_soft, SubscriptionManager.sub_0.percentage_bonus_soft) = (0, 0);
            SubscriptionManager.Activate(SubscriptionManager.sub_1);
            // Read between the two activations: the second reading can only differ if the open
            // calendar redraws when the other pass starts.
            var premiumOnly = DailyBonusController.instance!.buttonsNormal[0].rewardText.Text;
            SubscriptionManager.Activate(SubscriptionManager.sub_0);
            return (premiumOnly, DailyBonusController.instance.buttonsNormal[0].rewardText.Text);
        });

        Assert.Equal(("7,000", "9,000"), firstCell);
        var before = player.Balance(Saves.Coins);
        // The cell now shows 9,000 from grid 3, but the claim pays 7,000 from grid 2, the premium
        // one.
        Assert.Equal(7000, player.Tap("Calendar/Claim").Balance(Saves.Coins) - before);
    }

    [Fact]
    public void A_cell_grows_with_each_cycle_and_tells_its_parts_line_by_line()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        var (soft, text) = player.Ask(() =>
        {
            // The row is changed in the loaded table itself, so the reward built next reads these
            // values. At cycle 2 a multiplier of 0.5 doubles the sums, as 1 + 2 × 0.5 = 2: 100
            // soft gives 200 and 3 hard gives 6. The text lists the case first, then soft, then
            // hard.
            var row = TSV.Instance.DailyRewardEntry(2, -1)!;
            (row.daily_soft, row.daily_hard, row.loop_multiplier, row.daily_box) = (100, 3, 0.5f, 2);
            var reward = DailyBonusController.DailyBonusReward(2, 2, -1);
            return (reward.soft, reward.ToString());
        });

        Assert.Equal((200, "Gold case\n200\n6"), (soft, text));
    }

    /// <summary>
    /// Only leading zeros go: one hour keeps its empty minutes and seconds as 1:00:00. The first
    /// unit shown is not padded, later ones take two digits, and no time left gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 5, "2:03:04:05")]
    [InlineData(0, 0, 4, 5, "4:05")]
    [InlineData(0, 0, 0, 5, "5")]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(0, 1, 0, 0, "1:00:00")]
    public void The_countdown_leaves_out_leading_units_that_are_zero(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, SubscriptionPopup.Countdown(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void A_running_pass_shows_its_time_left_once_on_its_strip_and_its_button_only_says_that_it_runs()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Do(() => SubscriptionManager.Activate(SubscriptionManager.sub_1!)).Tap("OpenSubscriptions");
        var card = $"Subscriptions/{SubscriptionManager.PremiumId}";
        var (timer, button) = (player.TextOf($"{card}/Subscribed"), player.TextOf($"{card}/Take"));

        // A pass of seven days that has just begun has 6 days and 23 hours left; the pattern
        // allows ten minutes for the taps.
        Assert.Matches(@"^6:23:5\d:\d\d$", timer);
        Assert.Equal(player.Ask(() => Translations.Get("already_sub")), button);
        Assert.DoesNotContain(timer, button);
    }

    [Fact]
    public void A_window_whose_period_ended_while_still_marked_active_says_that_the_clock_cannot_be_asked_and_the_end_is_announced()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Tap("OpenSubscriptions");
        var (shown, ended, stillActive) = player.Ask(() =>
        {
            var ends = 0;
            SubscriptionManager.SubscriptionDeactivated += () => ends++;
            (SubscriptionManager.sub_1_Active, SubscriptionManager.sub_1_Time) = (true, Clock.UtcNow.AddMinutes(-1));
            // The window must be refreshed and read before CheckPeriods, which ends the pass and
            // raises SubscriptionDeactivated once.
            SubscriptionManager.sub_1_popup!.Refresh();
            var text = SubscriptionManager.sub_1_popup.timer.Text;
            SubscriptionManager.CheckPeriods();
            return (text, ends, SubscriptionManager.GetSubStatus(true));
        });

        Assert.Equal((player.Ask(() => Translations.Get("no_internet_sub")), 1, false), (shown, ended, stillActive));
    }

    [Fact]
    public void The_piggy_bank_shows_what_breaking_it_adds_and_an_empty_one_offers_nothing_to_take()
    {
        // The coins end at 62,345, so 50,000 were there before the bank's 12,345 came in.
        using var player = Player.WithSave(Saves.Rich.With("ziriv.currencies.PiggyBank.balance", 12_345).With("firstPurcheseClaim_1", 1)).ToMainMenu().ClaimAll();
        Assert.Equal("12,345", player.TextOf("OpenPiggyBank/Strip"));
        Assert.Equal(player.Ask(() => ShopManager.GetPrice(PiggyBankManager.piggy_iap!.bundle_id)), player.Tap("OpenPiggyBank").TextOf("PiggyBank/Take"));

        player.Tap("PiggyBank/Take");
        Assert.Equal((62_345, "0", false), (player.Balance(Saves.Coins), player.TextOf("OpenPiggyBank/Strip"), player.Sees("PiggyBank")));
        // The purchase closed the window and emptied the bank, so it is opened again to see that
        // the button is gone.
        Assert.False(player.Tap("OpenPiggyBank").Sees("PiggyBank/Take"));
    }
}
