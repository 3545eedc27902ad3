/*
 * Checks single pieces of the garage screen: the rating's backing, the level dots, the
 * free-upgrade labels, the max and life buttons and the turning showcase. Most tests open the
 * garage with a made-up save and read or drive the controller's own widgets instead of playing a
 * journey. The showcase camera is built alone in the Sandbox and stepped by hand, so its numbers
 * are exact.
 */
namespace Ziriv.Tests;

public sealed class GarageWidgetJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_bikes_rating_reads_from_a_backing_that_keeps_the_room_behind_from_crossing_it(string language)
    {
        using var player = Player.WithSave(Saves.Taught.With("lang", language)).ToGarage();
        var (text, backed) = player.Ask(() =>
        {
            var rating = MenuController.Instance.garageController.rating;
            var area = rating.Bounds;
            // A backing must be visible, lie behind the text, which means a greater Z, and cover
            // it on all four sides. Sprites of 80% of the screen's width or more are passed over,
            // or the room's own picture would count.
            var backing = Scenes.FindAll<SpriteRenderer>().Where(plate => plate.Owner.IsActive && plate.Alpha > 0 && plate.Bounds.Size.X < 0.8f * Screen.Width && plate.Bounds.Center.Z > area.Center.Z)
                .FirstOrDefault(plate => plate.Bounds is var under && under.Min.X <= area.Min.X && under.Max.X >= area.Max.X && under.Min.Y <= area.Min.Y && under.Max.Y >= area.Max.Y);
            return (rating.Text, backing is not null);
        });
        Assert.True(text.Length > 0 && backed, $"\"{text}\" lies on the room's shelves with nothing of its own behind it.");
    }

    [Fact]
    public void Level_dots_show_what_is_bought_and_whether_the_next_step_is_affordable_or_free()
    {
        using var player = Player.WithSave(Saves.Taught.With(Saves.Coins, 0).OnBike(0, level: 3)).ToGarage();
        player.Do(() =>
        {
            var button = MenuController.Instance.garageController.buttonSpeedUpgrade;
            Assert.Equal(5, button.pagination.Count);
            foreach (var (coins, free, next) in new[] { (0, 0, button.notBuy), (1_000_000, 0, button.canBuy), (0, 1, button.canBuy) })
            {
                ShopManager.CreditBalance(coins, SourceOfFunds.game, CurrencyType.soft);
                Preferences.SetInt("WatchfestFreeUpgrade", free);
                button.SetPagination(0, 3);
                // At level 3 the first three dots are bought, the fourth shows whether the next
                // step can be had, and the fifth stays unlit however much money there is.
                Assert.Equal([button.buy, button.buy, button.buy, next, button.notBuy], button.pagination.Select(dot => dot.Color));
            }
        });
    }

    [Fact]
    public void A_held_free_upgrade_reads_FREE_on_every_step_not_yet_bought_and_the_price_comes_back_once_used()
    {
        using var player = Player.WithSave(Saves.Taught.With("WatchfestFreeUpgrade", 1).With(Saves.Coins, 100_000).OnBike(0, level: 3)).ToGarage();
        // Only buttons that can be pressed are read, so a part with no step left adds nothing to
        // the text.
        string Prices() => player.Ask(() => string.Join("|", MenuController.Instance.garageController.upgradeButtons.Where(button => button.Interactable).Select(button => button.priceText.Text)));

        // The pattern spans the whole text and asks for at least two labels, so one price among
        // them fails.
        Assert.Matches(@"^FREE(\|FREE)+$", Prices());
        player.Tap("Upgrade-speed").Tap("Confirm").Wait(1);
        // The free step takes speed from 3 to 4, so the price that returns is the one asked at
        // level 4. It must come first, as the speed button leads the list.
        var price = player.Ask(() => TSV.Instance.GetSpeedUpgradePrice(0, 4));
        Assert.StartsWith($"{price:N0}|", Prices());
        Assert.DoesNotContain("FREE", Prices());
    }

    [Fact]
    public void The_max_button_takes_the_place_of_a_hidden_life_button_and_goes_back_to_its_own()
    {
        using var player = Player.WithSave(Saves.Rich.OnBike(0)).ToGarage();
        player.Do(() =>
        {
            var (max, life) = (MenuController.Instance.garageController.upgradeBikeMaxBtn, MenuController.Instance.garageController.upgradeLifeButton);
            var own = max.Owner.Position;
            max.MoveTo(life.Owner.Position);
            // The second move comes before any undo, so UndoMove must return to the place held
            // before the first move, not to the life button's.
            max.MoveTo(Vector3.Zero);
            Assert.Equal(Vector3.Zero, max.Owner.Position);
            max.UndoMove();
            Assert.Equal(own, max.Owner.Position);

            // At 99 lives the life button is hidden, and the redraw must put the max button in its
            // place.
            GarageController.CurrentCarInfo.totalLives = 99;
            MenuController.Instance.garageController.UpdateStatistic();
            Assert.Equal((false, life.Owner.Position), (life.Owner.ActiveSelf, max.Owner.Position));
        });
    }

    [Fact]
    public void The_showcase_swings_back_at_each_end_and_keeps_its_pitch_within_bounds() => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Showcase").Add(new ShowcaseCamera { _Pivot = new SceneObject("Pivot"), _MaxLeft = 30, _MaxRight = -30, _MaxTop = -2, _MaxBottom = 4, _AutoRotate = true, _LR_Rotation = 24 });
        Sandbox.Step();
        // One step at 60 a second with a speed of 5 turns the camera by 5/60.
        Assert.Equal(5 / 60f, camera.step);
        Assert.InRange(camera.timer, 0.5f, 0.51f);
        // Far more than the range allows, so the pitch stops at _MaxBottom, 4; the opposite push
        // below stops at _MaxTop, -2.
        camera.Rotate(0, -1000);
        Assert.Equal(4, camera._TD_Rotation);
        // With the timer past 1 the swing is over, so the next Rotate starts it again from 0 and
        // turns the speed round, from 5 to -5.
        camera.timer = 1.01f;
        camera.Rotate(0, 1000);
        Assert.Equal((-2, 0f, -5f), (camera._TD_Rotation, camera.timer, camera._AutoRotateSpeed));
        Assert.Equal(new Vector3(-2, camera._LR_Rotation, -2), camera.angle);
    });

    [Fact]
    public void The_life_button_sells_the_shops_item_for_the_garage_which_adds_a_life_to_take_and_none_bought()
    {
        using var player = Player.WithSave(Saves.Rich.OnBike(0).With("firstPurcheseClaim_1", 1)).ToGarage();
        var (lives, total) = player.Ask(() => (GarageController.CurrentCarInfo.lives, GarageController.CurrentCarInfo.totalLives));
        var gems = player.Purse().Gems;
        Assert.Equal("20", player.Ask(() => MenuController.Instance.garageController.upgradeLifeButton.price.Text)); // extra_life's hard price
        player.Tap("BuyLife").Tap("Confirm");
        // The purchase raises the total the bike may take and leaves lives as it was; the gems
        // fall by the 20 shown on the button.
        Assert.Equal((lives, total + 1, gems - 20), (player.Ask(() => GarageController.CurrentCarInfo.lives), player.Ask(() => GarageController.CurrentCarInfo.totalLives), player.Purse().Gems));
    }
}
