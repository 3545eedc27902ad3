/*
 * Shops in the garage for bikes, upgrades and lives, and checks the prices, the purse, the paging
 * and what a relaunch brings back. Most purchases go through Buy, which compares the price on the
 * button with what left the balance, so a test need only compare its answer with the tables.
 * Refusals are tested with a purse set one coin under a price. Some tests change game data
 * directly and must then open the garage or page through it, so that the screen catches up.
 */
using System.Globalization;

namespace Ziriv.Tests;

public sealed class GarageJourneys
{
    private static Save Millionaire => Saves.Taught.With(Saves.Coins, 5_000_000).With(Saves.Gems, 50_000);

    [Fact]
    public void Bikes_upgrades_and_lives_cost_their_shown_price_and_survive_a_restart()
    {
        using var player = Player.WithSave(Millionaire.With("firstPurcheseClaim_1", 1)).WithoutLevelUps().ToGarage().Tap("NextBike");
        var full = player.Purse();
        // The tuple is evaluated from left to right, so the purse is read after the cancelled
        // purchase. ToMap stays hidden because the bike on show is still not owned.
        Assert.Equal((full, false), (player.Tap("BuyBike").Tap("Cancel").Purse(), player.Sees("ToMap")));
        Assert.Equal(player.Ask(() => TSV.Instance.GetCarPrice(1)), Buy(player, "BuyBike", Saves.Coins));
        Assert.Equal(player.Ask(() => TSV.Instance.GetCarPremiumPrice(2)), Buy(player.Tap("NextBike"), "BuyBikeWithGems", Saves.Gems));
        foreach (var part in new[] { "speed", "acc", "brake", "steering", "nitro" })
        {
            // Taken anew for each part, so that every single upgrade must raise the overall rating
            // and not just the five together.
            var rating = player.Ask(() => GarageController.GetOverall(2));
            Buy(player, $"Upgrade-{part}", Saves.Coins);
            Assert.True(player.Ask(() => GarageController.GetOverall(2)) > rating, part);
        }

        Buy(player, "BuyLife", Saves.Gems);
        var purse = player.Purse();
        Assert.Equal(($"{purse.Coins:N0}", $"{purse.Gems:N0}"), (player.TextOf("SoftBalance"), player.TextOf("HardBalance")));

        player.Relaunch().ToMainMenu().Do(() =>
        {
            // The first bike and the two bought make three, and the last one bought, index 2,
            // stays selected.
            Assert.Equal((3, 2), (CarsData.OwnedCarsCount, GarageController.selectedCarIndex));
            Assert.True(GarageController.CurrentCarInfo is { speed: 1, acceleration: 1, brake: 1, steer: 1, nitro: 1, totalLives: 2 });
        });
        Assert.Equal(purse, player.Purse());
    }

    [Fact]
    public void A_player_who_is_one_short_is_told_so_and_gets_nothing()
    {
        using var player = Player.WithSave(Saves.Taught).ToGarage();
        var price = player.Ask(() => UpgradeKind.Speed.NextPrice(0));
        // Credits the difference between the target and the present balance, which may be
        // negative. With a price of 100 and 30 coins it adds 69, leaving 99, one short.
        player.Do(() => ShopManager.CreditBalance(price - 1 - (int)ShopManager.GetMoney(CurrencyType.soft), SourceOfFunds.game, CurrencyType.soft));
        var purse = player.Purse();
        Assert.StartsWith(string.Format(player.Text("popupTitle_noCashUpgradeLeft"), 1), player.Tap("Upgrade-speed").Ask(() => MenuController.Instance.buyMoneyPopupController.money.Text));
        // Paging back leads to a bike that is not owned, where the next line tries both ways to
        // buy it.
        player.Tap("Dismiss").Tap("MaxAll").Tap("NotEnoughPopup/Dismiss").Tap("PreviousBike");
        player.Tap("BuyBike").Tap("NotEnoughPopup/Dismiss").Tap("BuyBikeWithGems").Tap("NotEnoughPopup/Dismiss");
        Assert.Equal((purse, (1, 0)), (player.Purse(), player.Ask(() => (CarsData.OwnedCarsCount, CarsData.carsInfo[0].speed))));
    }

    [Fact]
    public void The_max_button_goes_with_the_last_step_however_that_is_bought()
    {
        using var player = Player.WithSave(Millionaire.OnBike(1).OnBike(0)).WithoutLevelUps().ToGarage();
        Buy(player, "MaxAll", Saves.Gems);
        Assert.Equal((true, false), (IsMaxed(), player.Sees("MaxAll")));

        // The level is lowered behind the garage's back, so paging away and back is needed to
        // redraw the buttons. That is why the save owns two bikes.
        player.Do(() => GarageController.CurrentCarInfo.brake--).Tap("NextBike").Tap("PreviousBike");
        Assert.True(player.Sees("MaxAll"));
        Buy(player, "Upgrade-brake", Saves.Coins);
        Assert.Equal((true, false), (IsMaxed(), player.Sees("MaxAll")));
        // With the last step bought, neither the part's button nor a direct call for the maximum
        // may open a purchase.
        Assert.False(player.Tap("Upgrade-brake").Do(() => MenuController.Instance.garageController.TryUpgradeMax()).Sees("BuyPopup"));

        bool IsMaxed() => player.Ask(() => UpgradeKind.All.All(kind => kind.IsMaxed(0)));
    }

    [Fact]
    public void Paging_shows_every_bike_but_never_chooses_one_that_is_not_owned()
    {
        // The save names bike 7 as chosen but owns only 0 and 3, so the garage must fall back to
        // 3.
        using var player = Player.WithSave(Saves.Taught.OnBike(3).With("car", 7)).ToGarage();
        Assert.Equal(3, Shown());

        var names = new HashSet<string>();
        // One tap for each bike makes a full round that ends where it began. Add answers false for
        // a name already seen, so no bike may come up twice.
        for (var page = player.Ask(() => CarsData.carsInfo.Count); page > 0; page--)
        {
            Assert.True(names.Add(player.Tap("NextBike").Ask(() => MenuController.Instance.garageController.carDisplayName.Text)));
            // One child besides the shadow means that the bike shown before has left the
            // turntable.
            Assert.Single(player.Find("Turntable").Children, child => child.Name != "Shadow");
            Assert.Equal(Shown() is 0 or 3, player.Sees("ToMap"));
            Assert.Empty(LabelCheck.Flaws(player));
        }

        // After the round, one more tap shows a bike that is not owned. Opening the stages must
        // put the choice back to 3 and save it over the 7.
        player.Tap("NextBike").Do(() => MenuController.Instance.OpenStageSelect());
        Assert.Equal((3, 3), (Shown(), player.Saved.Values["car"]));

        int Shown() => player.Ask(() => GarageController.selectedCarIndex);
    }

    [Fact]
    public void A_bike_without_nitro_steps_shows_an_empty_bar_and_the_camera_follows_a_drag()
    {
        // The table is changed before the garage opens, since the bar is drawn from it. Only the
        // first row changes, so the checks also need the impossible index -4 to end on the first
        // bike.
        using var player = Player.WithSave(Saves.Rich.With("car", -4)).ToMainMenu().Do(() => TSV.Instance.file.motorcycles_tsv[0].nitro_cost = [0]).ToGarage();
        Assert.Equal(0, player.Ask(() => MenuController.Instance.garageController.barNitro.primaryValueBar.Fill));
        Assert.False(player.Tap("Upgrade-nitro").Sees("BuyPopup"));

        var before = Heading();
        player.Drag("TurnSurface", new Vector2(200, 0));
        Assert.InRange(Heading() - before, 80, 110);

        float Heading() => player.Ask(() => Scenes.Find<ShowcaseCamera>()!._LR_Rotation);
    }

    /// <summary>Answers the price, which must be what the button said, in the given format, and what was taken.</summary>
    /// <param name="format">Every price has its thousands marked, as the language writes figures.</param>
    private static int Buy(Player player, string button, string currency, string format = "N0")
    {
        // The label is read before the purchase, because the button may show the next price or be
        // gone afterwards.
        var (shown, before) = (player.TextOf(button), player.Balance(currency));
        var paid = before - player.Tap(button).Tap("BuyPopup/Confirm").Balance(currency);
        // Splitting at spaces makes the price match as a whole word: 500 is not found inside
        // "1,500".
        Assert.Contains(paid.ToString(format, CultureInfo.InvariantCulture), shown.Split(' '));
        return paid;
    }
}
