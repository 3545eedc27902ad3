/*
 * Tries on, buys and wears paints and decals in the garage, and checks the tables and the saved
 * text behind them. A look passes through two states: a tap puts it on the bike for trial, and a
 * purchase makes it owned and worn, while refusing or leaving takes it off. The journeys therefore
 * check both the picture, through the livery, and the record, through the bike's saved data. Three
 * tests concern discounts, the conversion of old saves and the fit of the pictures, and two run in
 * the Sandbox with no player.
 */
namespace Ziriv.Tests;

public sealed class GarageLooksJourneys
{
    /// <summary>Bike 5 in its fourth colour, lime, and with its second decal, the lightning bolt.</summary>
    private const int Bike = 5, Lime = 3, Bolt = 2;

    private static Save Millionaire => Saves.Taught.With(Saves.Coins, 5_000_000).With(Saves.Gems, 50_000).OnBike(Bike);

    [Fact]
    public void A_bought_colour_and_decal_are_worn_in_the_garage_on_the_road_and_after_a_restart()
    {
        using var player = Player.WithSave(Millionaire).WithoutLevelUps().ToGarage();
        var (coins, experience) = (player.Balance(Saves.Coins), player.Ask(() => PlayerLevelManager.Instance.PlayerExpOverall));
        var (colourPrice, decalPrice, earned) = player.Ask(() => (TSV.Instance.GetColorPrice(Bike, Lime), TSV.Instance.GetDecalPrice(Bike, Bolt),
            TSV.Instance.ExpForColorEventsMoto(Bike) + TSV.Instance.ExpForDecalEventsMoto(Bike)));
        // Pins the table's prices, so that the sums below rest on known figures: both looks
        // together cost 1,030.
        Assert.Equal((530, 500), (colourPrice, decalPrice));

        player.Tap("Tab-colors");
        Assert.Equal($"{colourPrice:N0}", player.TextOf("Color-3"));
        // A look is tried on first; its own button, or a second touch, asks to buy it.
        player.Tap("Color-3");
        Assert.Equal(($"{colourPrice:N0}", false), (player.TextOf("BuyLook"), player.Sees("BuyPopup")));
        // Takes each of the two ways to buy: the colour through BuyLook, the decal through a
        // second tap on its own tile.
        player.Tap("BuyLook").Tap("BuyPopup/Confirm").Tap("Tab-decals").Tap("Decal-2").Tap("Decal-2").Tap("BuyPopup/Confirm");
        Assert.Equal((coins - colourPrice - decalPrice, experience + earned), (player.Balance(Saves.Coins), player.Ask(() => PlayerLevelManager.Instance.PlayerExpOverall)));

        // What is owned is chosen for nothing, and back again.
        player.Tap("Decal-0").Tap("Tab-colors").Tap("Color-0");
        // Index 0 is the look a bike comes with, owned from the start, so going back to it asks
        // for no money.
        Assert.Equal((0, 0), Chosen());
        player.Tap("Color-3").Tap("Tab-decals").Tap("Decal-2");
        Assert.Equal(((Lime, Bolt), false, coins - colourPrice - decalPrice), (Chosen(), player.Sees("BuyPopup"), player.Balance(Saves.Coins)));
        Assert.Equal((LimePaint, true), Worn(inRace: false));

        player.Tap("ToMap").Wait(1).StartRace();
        Assert.Equal((LimePaint, true), Worn(inRace: true));
        // Rivals wear colours too, and each index must exist for the rival's own bike; one past
        // the end would have no paint.
        player.Do(() => Assert.All(Scenes.FindAll<AICarControl>().Select(rival => rival.Owner.Require<Livery>()), rival =>
            Assert.InRange(rival.color, 0, TSV.Instance.GetColorsCount(rival.bike) - 1)));

        player.RideToResult().Relaunch().ToMainMenu().ToGarage();
        Assert.Equal((Lime, Bolt), Chosen());
        Assert.Equal((LimePaint, true), Worn(inRace: false));
        // The lists are indexed like the buttons: entries 0 and 3 for the colours, 0 and 2 for the
        // decals.
        player.Do(() => Assert.True(GarageController.CurrentCarInfo is { colors: [true, false, false, true, false, false], decals: [true, false, true, false, false] }));

        (int, int) Chosen() => player.Ask(() => (GarageController.CurrentCarInfo.color, GarageController.CurrentCarInfo.decal));

        (Color Paint, bool Printed) Worn(bool inRace) => player.Ask(() =>
        {
            // The same check serves two scenes, and each has its own bike object, so the livery
            // comes from the rider in a race and from the showcase in the garage.
            var livery = inRace ? GameController.instance.playerObj.livery : Scenes.Find<GarageCar>()!.livery;
            // A decal counts as printed only if its skin is switched on, has triangles to draw and
            // carries the chosen picture; any one of these alone could hold with nothing to see.
            return (livery.paintwork[0].Material.Paint, livery.decalSkin is { Enabled: true, Mesh.Indices.Length: > 0 } && livery.decalSkin.Material.Texture == TSV.Instance.GetDecal(Bike, Bolt)!.DecalTexture);
        });
    }

    [Fact]
    public void A_look_that_is_refused_or_too_dear_comes_off_again_and_costs_nothing()
    {
        // 600 coins pay for lime at 530 but not for colour 5, so one save reaches both the refused
        // and the cancelled purchase.
        using var player = Player.WithSave(Saves.Taught.With(Saves.Coins, 600).OnBike(Bike)).ToGarage().Tap("Tab-colors");
        var own = player.Ask(() => TSV.Instance.GetPaint(Bike, 0));
        Assert.Equal(Color.Hex(0x7C4DFF), player.Tap("Color-5").Ask(Paint));
        // While an unowned look is on trial, BuyLook is shown and the way to the map is hidden, so
        // nobody rides off in it.
        Assert.Equal((true, false), (player.Sees("BuyLook"), player.Sees("ToMap")));
        Assert.Equal(own, player.Tap("BuyLook").Tap("NotEnoughPopup/Dismiss").Ask(Paint));
        Assert.Equal((false, true), (player.Sees("BuyLook"), player.Sees("ToMap")));

        Assert.Equal(LimePaint, player.Tap("Color-3").Ask(Paint));
        // Lime is already on trial from the line above, so this tap is the second one and opens
        // the purchase.
        Assert.Equal(own, player.Tap("Color-3").Tap("BuyPopup/Cancel").Ask(Paint));
        // After the cancel the count starts again: one tap only tries the colour on, and changing
        // the tab takes it off.
        Assert.Equal(own, player.Tap("Color-3").Tap("Tab-upgrade").Ask(Paint));
        Assert.True(player.Sees("ToMap"));
        Assert.True(player.Tap("Tab-decals").Tap("Decal-1").Ask(() => Scenes.Find<GarageCar>()!.livery.decal == 1));
        Assert.False(player.Tap("BuyLook").Tap("BuyPopup/Cancel").Ask(() => Scenes.Find<GarageCar>()!.livery.decalSkin.Enabled));

        player.Relaunch().ToMainMenu();
        Assert.Equal(600, player.Balance(Saves.Coins));
        player.Do(() => Assert.True(GarageController.CurrentCarInfo is { color: 0, decal: 0, colors: [true, false, false, false, false, false], decals: [true, false, false, false, false] }));

        Color Paint() => Scenes.Find<GarageCar>()!.livery.paintwork[0].Material.Paint;
    }

    [Fact]
    public void A_discounted_bike_shows_its_price_with_halves_and_charges_it_truncated()
    {
        // The price is set before the garage draws it. A quarter off 1650 is 1237.5, which gives
        // the half that the test needs.
        using var player = Player.WithSave(Saves.Rich.With("WatchfestMotoDiscount", 25)).ToMainMenu().Do(() => TSV.Instance.file.motorcycles_tsv[1].car_price = 1650).ToGarage().Tap("NextBike");
        Assert.Equal(("1,650", "1,237.5", true), player.Ask(() =>
        {
            var garage = MenuController.Instance.garageController;
            return (garage.carPrice.Text, garage.carPriceDiscounted.Text, garage.crossedPrice.IsActive);
        }));

        var coins = player.Balance(Saves.Coins);
        player.Tap("BuyBike").Tap("BuyPopup/Confirm");
        // The charge drops the fraction, 1237.5 to 1237, and the purchase uses the discount up, so
        // the next bike shows no crossed price.
        Assert.Equal((coins - 1237, 0), (player.Balance(Saves.Coins), player.Ask(() => Preferences.GetInt("WatchfestMotoDiscount"))));
        Assert.False(player.Tap("NextBike").Ask(() => MenuController.Instance.garageController.crossedPrice.IsActive));
    }

    [Fact]
    public void The_first_conversion_of_an_old_save_gives_every_colour_and_decal_of_every_bike()
    {
        using var player = Player.WithSave(Saves.Taught.Without("updateRewarded").With("Car1", "0;0;0;1;0;0;3;0;1;0;1;1;1;1;0")).ToMainMenu();
        // The first start converts the save and the second reads back what was written, so the
        // gift must have been stored and not only held in memory.
        player.Relaunch().ToMainMenu().Do(() =>
        {
            // The list patterns check lengths alone, six colours and five decals; whether they are
            // owned is checked on the next line.
            Assert.Equal(15, CarsData.carsInfo.Count(bike => bike is { colors: [_, _, _, _, _, _], decals: [_, _, _, _, _] }));
            Assert.All(CarsData.carsInfo, bike => Assert.True(bike.colors.TrueForAll(owned => owned) && bike.decals.TrueForAll(owned => owned), bike.name));
        });
    }

    [Fact]
    public void A_saved_bike_keeps_its_levels_and_its_looks_whether_or_not_it_was_saved_with_them() => Sandbox.Run(() =>
    {
        // The tables must stand before a bike is loaded, since the lines below reach them through
        // TSV.Instance.
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var row = TSV.Instance.GetMotorcycles_tsv(Bike)!;
        // The rows are a save without looks, one with them, and one with impossible choices. The
        // first has 17 fields, the others 28: eleven owned flags, six for colours and five for
        // decals, stand before the last two levels. In the first, colour 2 and decal 1 are not
        // owned and fall back to 0; in the third, 99 and -3 do so although everything is owned.
        foreach (var (saved, color, decal, owned) in new[]
        {
            ("2;1;0;2;1;0;12;0;1;0;1;1;1;1;0;3;4", 0, 0, "1;0;0;0;0;0;1;0;0;0;0"),
            ("2;1;0;2;1;0;12;0;1;0;1;1;1;1;0;1;0;1;0;0;0;1;1;0;0;0;3;4", 2, 1, "1;0;1;0;0;0;1;1;0;0;0"),
            ("99;-3;0;2;1;0;12;0;1;0;1;1;1;1;0;1;1;1;1;1;1;1;1;1;1;1;3;4", 0, 0, "1;1;1;1;1;1;1;1;1;1;1"),
        })
        {
            Preferences.SetString(row.name, saved);
            var bike = CarInfo.Load(row);
            Assert.Equal((color, decal, 2, 3, 4), (bike.color, bike.decal, bike.speed, bike.acceleration, bike.nitro));
            bike.Save();
            // Saving writes the long form whichever form was read, so a short save comes back with
            // its flags filled in and the closing 3;4 still last.
            Assert.Equal($"{color};{decal};0;2;1;0;12;0;1;0;1;1;1;1;0;{owned};3;4", Preferences.GetString(row.name));
        }
    });

    /// <summary>A round decal, such as the racing number, is as tall as it is wide, and must still lie on its plate, as the wide ones do.</summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(2, 4, 1)]
    [InlineData(14, 4, 1)]
    public void Every_decal_picture_lies_on_its_plate(int bike, int decals, int round)
    {
        using var player = Player.WithSave(Saves.Veteran.OnBike(bike)).ToGarage().Tap("Tab-decals");
        // Tiles without a picture, such as one that stands for no decal, have nothing to measure
        // and are left out.
        var tiles = player.Ask(() => Scenes.FindAll<DecalButton>().Where(tile => tile.icon.Owner.ActiveSelf && tile.icon.Sprite is not null)
            .Select(tile => (tile.icon.Sprite!.Name, Art: tile.icon.Bounds, Plate: tile.plate.Bounds)).ToList());

        // The counts come first, because the check on every tile would pass on an empty list.
        Assert.Equal((decals, round), (tiles.Count, tiles.Count(tile => tile.Name.EndsWith("number", StringComparison.Ordinal))));
        Assert.All(tiles, tile => Assert.True(
            tile.Art.Min.X >= tile.Plate.Min.X && tile.Art.Max.X <= tile.Plate.Max.X && tile.Art.Min.Y >= tile.Plate.Min.Y && tile.Art.Max.Y <= tile.Plate.Max.Y,
            $"{tile.Name} from {tile.Art.Min} to {tile.Art.Max} on a plate from {tile.Plate.Min} to {tile.Plate.Max}"));
    }

    [Fact]
    public void Every_bike_has_a_paint_for_each_colour_price_and_decals_counted_from_one() => Sandbox.Run(() =>
    {
        var (file, looks) = (TableReader.ReadAll(), TableReader.Read<BikeLooksTSV>(folder: TSV.LooksFolder));
        Assert.All(file.motorcycles_tsv, bike =>
        {
            // The ids must run from 0 without gaps and in table order: six prices need paints 0 to
            // 5.
            Assert.Equal(Enumerable.Range(0, bike.colours_price.Count), looks.bike_paints_tsv.Where(row => row.car_id == bike.car_id).Select(row => row.color_id));
            Assert.True(bike.colours_price[0] == 0 && bike.colours_price.Skip(1).All(price => price > 0), bike.display_name);
            var decals = looks.bike_decals_tsv.Where(row => row.car_id == bike.car_id).ToList();
            // Decals count from 1 because 0 stands for wearing none. A bike without decals passes,
            // as both sequences are empty.
            Assert.Equal(Enumerable.Range(1, decals.Count), decals.Select(row => row.decal_id));
            Assert.All(decals, row => Assert.True(row.price > 0 && row.ink.Length == 6));
        });
        Assert.Equal(15, file.motorcycles_tsv.Count(bike => bike.colours_price.Count == 6));
    });

    private static Color LimePaint => Color.Hex(0x39D353);
}
