namespace Ziriv.Tests;

public class ShopJourneys
{
    private static Save Regular => Saves.Veteran.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);

    [Theory]
    [InlineData("soft", "soft_1")]
    [InlineData("hard", "hard_1")]
    public void A_pack_costs_its_price_and_pays_its_contents(string tab, string id)
    {
        using var player = Player.WithSave(Regular).ToShop(tab);
        var (soft, hard, cost) = player.Ask(() => ShopManager.Item(id) is { } item ? (item.soft_amount, item.hard_amount, (int)item.cost_money) : default);

        player.Tap($"Item-{id}/Take").Relaunch();

        Assert.Equal(tab == "soft" ? (50_000 + soft, 300 - cost) : (50_000 - cost, 300 + hard), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
    }

    [Fact]
    public void A_player_who_is_short_is_offered_packs_and_charged_nothing()
    {
        using var player = Player.WithSave(Regular.With(Saves.Coins, 0).With(Saves.Gems, 0)).ToShop("soft").Tap("Item-soft_1/Take");
        Assert.True(player.Sees("NotEnoughPopup/Item-hard_2"));

        player.Press(Key.Escape);

        Assert.Equal((false, true, 0), (player.Sees("NotEnoughPopup"), player.Sees("ShopPane"), player.Balance(Saves.Coins)));
    }

    [Fact]
    public void The_free_pack_is_given_once_with_its_bike_its_case_and_the_first_bonus()
    {
        using var player = Player.WithSave(Saves.Veteran).ToShop("special_pack").Tap("Item-sp_0/Take").WaitFor("Case");
        player.Tap("Claim").Tap("Claim").WaitFor("Gift").ClaimAll();
        Assert.Equal((true, 1), (player.Ask(() => CarsData.carsInfo[1].available), player.Balance("firstPurcheseClaim_1")));

        Assert.False(player.Relaunch().ToShop("special_pack").Sees("Item-sp_0"));
    }

    [Fact]
    public void The_strip_stops_on_the_prize_that_is_granted_and_the_free_case_then_waits_a_day()
    {
        using var player = Player.WithSave(Regular).ToShop("casePack").Tap("Item-free_case/Take").Wait(4);

        var shown = player.Ask(() => MenuController.Instance.entry.caseWindows.spinBoxes.MinBy(box => Math.Abs(box.Owner.X))!.Shown is var prize ? (prize.Soft, prize.Hard) : default);

        Assert.NotEqual((0, 0), shown);
        Assert.Equal(shown, (player.Balance(Saves.Coins) - 50_000, player.Balance(Saves.Gems) - 300));
        Assert.DoesNotContain("Free", player.ClaimAll().TextOf("Item-free_case/Take"));
        Assert.Contains("Free", player.MoveCalendar(TimeSpan.FromHours(25)).Step().TextOf("Item-free_case/Take"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    public void The_ladder_is_climbed_in_order_and_renewed_on_its_timer(string saved)
    {
        using var player = Player.WithSave(Regular.With("Watchfest", saved)).Tap("Shop").Tap("Rung-1");
        Assert.False(player.Ask(() => AdManager.blockUI));

        player.Tap("Rung-0").Tap("Rung-1").Tap("Tab-hard").Tap("FreeGems").Tap("Tab-adRewards");

        var (soft, hard) = player.Ask(() => (AdRewardsController.RewardAt(0).Amount, AdRewardsController.RewardAt(1).Amount + FreeGoldForAd.rewardAmount));
        Assert.Equal((50_000 + soft, 300 + hard), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
        Assert.True(player.MoveCalendar(TimeSpan.FromHours(13)).Step(2).Sees("Rung-0"));
        Assert.Equal(2, player.Balance("WatchfestCurrentSet"));
    }

    [Fact]
    public void A_pass_raises_income_for_a_week_the_bank_pays_out_and_no_ads_skips_videos()
    {
        using var player = Player.WithSave(Regular).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu();
        var raised = (int)player.Ask(() => SubscriptionManager.GetSubSoftMultiplied(1000));
        Assert.True(raised > 1000);
        Assert.Equal(1000, player.MoveCalendar(TimeSpan.FromDays(8)).Ask(() => SubscriptionManager.GetSubSoftMultiplied(1000)));

        var put = (int)player.Do(() => ShopManager.CreditBalance(1000, SourceOfFunds.game, CurrencyType.soft)).Ask(() => PiggyBankManager.Worth);
        player.Tap("OpenPiggyBank").Tap("PiggyBank/Take");
        Assert.True(put > 0);
        Assert.Equal((51_000 + put, 0), (player.Balance(Saves.Coins), player.Ask(() => PiggyBankManager.Worth)));

        player.Tap("OpenNoAds").Tap("NoAds/Take").Tap("Shop").Tap("Rung-0");
        Assert.Equal(1, player.Ask(() => AdRewardsController.CurrentRewardIndex));
    }

    [Fact]
    public void An_item_taken_during_a_race_keeps_its_case_for_the_menu()
    {
        using var player = Player.WithSave(Regular).ToMap().StartRace().Do(() => ShopManager.Buy(ShopManager.Item("sp_0")!));

        Assert.True(player.Relaunch().Within(Player.Patience, () => player.Sees("Case")));
    }
}
