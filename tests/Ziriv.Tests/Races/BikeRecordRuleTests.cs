namespace Ziriv.Tests;

/// <summary>
/// What a saved bike record says about ownership, and the one-time exchange of the earlier catalogue's bikes, with the
/// shipped bike table: bike 0 is free, bikes 1 and 2 cost 3000 and 3800 and are rated from 162 and 191.
/// </summary>
public sealed class BikeRecordRuleTests
{
    [Theory]
    [InlineData("1", true, true)]
    [InlineData("2", false, true)]
    [InlineData("0", false, false)]
    [InlineData("x", false, false)]
    [InlineData(null, false, false)]
    public void A_bike_is_owned_when_its_record_reads_1_at_the_owned_field_and_the_catalogue_counts_any_number_above_0(string? owned, bool loaded, bool listed) => Sandbox.Run(() =>
    {
        var tables = Tables();
        var row = tables.file.motorcycles_tsv[2];
        if (owned is not null)
        {
            Preferences.SetString(row.name, $"0;0;0;1;0;0;3;0;1;0;1;1;1;{owned};0;0;0");
        }

        Assert.Equal((loaded, listed), (CarInfo.Load(row).available, CarInfo.IsAvailable(row)));

        // A free bike is owned with or without a record.
        var free = tables.file.motorcycles_tsv[0];
        Assert.Equal((true, true), (CarInfo.Load(free).available, CarInfo.IsAvailable(free)));
    });

    [Fact]
    public void The_earlier_catalogue_is_rated_once_and_its_best_rating_unlocks_the_new_bikes_up_to_it_and_selects_the_first() => Sandbox.Run(() =>
    {
        var tables = Tables();

        // An owned old bike without nitro: 150 + 12 for its first speed level makes 162, which reaches bike 1 only.
        // Its nitro level of 2 would add 20 if it counted, and reach bike 2. An old bike not owned counts for nothing.
        tables.file.motorcycles_old_tsv.AddRange([Old(model: 4, least: 150, nitro: false), Old(model: 7, least: 400, nitro: true)]);
        Preferences.SetString("Car5", "0;0;0;1;0;0;3;0;1;0;1;1;1;1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;2");
        Preferences.SetString("Car8", "0;0;0;1;0;0;3;0;1;0;1;1;1;2;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;2");
        Preferences.SetInt(Global.SavedKeyNames.car, RaceLaunch.Bike = 3);

        CarsData.GenerateCarArray();
        Assert.Equal([true, true, false, false], CarsData.carsInfo.Take(4).Select(bike => bike.available));
        Assert.Equal(("", "", 1, 0, 0, true), (Preferences.GetString("Car5"), Preferences.GetString("Car8"), Preferences.GetInt("UpdateNewCars"), Preferences.GetInt(Global.SavedKeyNames.car), RaceLaunch.Bike, CarsData.SwapToTell));
        Assert.True(CarInfo.IsAvailable(tables.file.motorcycles_tsv[1]));

        // Once exchanged, a record under an old key is the new bike's own: it is not rated or cleared, and the choice of bike stands.
        Preferences.SetString("Car5", "0;0;0;5;0;0;3;0;1;0;1;1;1;1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0");
        Preferences.SetInt(Global.SavedKeyNames.car, 1);
        CarsData.GenerateCarArray();
        Assert.Equal((false, 1, 1), (CarsData.carsInfo[2].available, Preferences.GetInt(Global.SavedKeyNames.car), Preferences.GetInt("UpdateNewCars")));
        Assert.NotEqual("", Preferences.GetString("Car5"));
    });

    [Fact]
    public void A_fresh_install_exchanges_nothing_and_owns_only_the_free_bikes() => Sandbox.Run(() =>
    {
        var tables = Tables();
        Preferences.SetInt(Global.SavedKeyNames.car, 2);
        CarsData.GenerateCarArray();
        Assert.Equal(tables.file.motorcycles_tsv.Count - 1, CarsData.carsInfo.Count);
        Assert.Equal([0], CarsData.carsInfo.Select((bike, index) => (bike, index)).Where(one => one.bike.available).Select(one => one.index));
        Assert.Equal((1, 2, false), (Preferences.GetInt("UpdateNewCars"), Preferences.GetInt(Global.SavedKeyNames.car), CarsData.SwapToTell));
    });

    private static TSV Tables() => new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });

    private static motorcycles_old_tsv Old(int model, int least, bool nitro) => new()
    {
        car_model = model,
        min_overall = least,
        power = [0, 12, 24, 36, 48, 60],
        acc_power = [0, 2, 4, 6, 8, 10],
        steering_power = [0, 2, 4, 6, 8, 10],
        braking_power = [0, 2, 4, 6, 8, 10],
        nitro_power = [0, 10, 20, 30, 40, 50],
        nitro_avaible = nitro,
    };
}
