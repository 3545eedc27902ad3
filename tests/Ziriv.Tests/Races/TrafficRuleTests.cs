namespace Ziriv.Tests;

/// <summary>The pick of a traffic kind with its cool-downs, and the curve over many cycles, on small hand-made tables.</summary>
public sealed class TrafficRuleTests
{
    [Fact]
    public void A_pick_walks_the_weights_cools_the_picked_kind_down_and_a_truck_blocks_every_truck() => Sandbox.Run(() =>
    {
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });

        // Weights 2 and 3: a draw up to 2 takes the first, above it the second, above the total nothing and no counter moves.
        Use(Kind(2, 0, 0), Kind(3, 0, 0));
        Assert.Equal((5f, 0, 1, 0), (tables.SpawnListTotalChance, tables.GetCarIDToSpawn(2), tables.GetCarIDToSpawn(2.01f), tables.GetCarIDToSpawn(0.5f)));
        Assert.Equal(1, tables.GetCarIDToSpawn(5)); // the whole total is still a pick

        // A kind of no weight is never picked, even by a draw of 0.
        Use(Kind(0, 0, 0), Kind(3, 0, 0));
        Assert.Equal(1, tables.GetCarIDToSpawn(0));
        var cooling = Use(Kind(2, 0, 3), Kind(3, 1, 0));
        tables.GetCarIDToSpawn(1);
        Assert.Equal(0, tables.GetCarIDToSpawn(6));
        Assert.Equal(3, cooling[0].counter);

        // A kind picked with a cool-down of three and a weight of 0 meanwhile is passed over twice, and is there on the third.
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(_ => tables.GetCarIDToSpawn(0.5f)));
        Assert.Equal(3f, tables.SpawnListTotalChance);

        // A truck gives every truck its block of four, so both use their cool-down weights for the next three picks.
        var trucks = Use(Kind(2, 0, 0, truck: 4), Kind(3, 0, 0), Kind(5, 0, 0, truck: 4));
        Assert.Equal(2, tables.GetCarIDToSpawn(9));
        Assert.Equal([4, 0, 4], trucks.Select(kind => kind.counter));
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(_ => tables.GetCarIDToSpawn(1)));

        List<SpawningCar> Use(params SpawningCar[] kinds)
        {
            tables.SpawnCarsList.Clear();
            tables.SpawnCarsList.AddRange(kinds);
            return tables.SpawnCarsList;
        }
    });

    [Fact]
    public void Each_cycle_is_a_step_harder_up_to_a_level_of_1_and_a_free_ride_keeps_one_pace() => Sandbox.Run(() =>
    {
        var curve = new Difficulty();
        Assert.Equal(1.5f - 0.9f, curve.GetDifficulty((6 * 1400) + 10), 4);
        Assert.Equal((0.5f, 1f), (curve.GetDifficulty(20 * 1400), Difficulty.CurrentDifficulty));

        // A calm stretch drawn 100 m shorter shortens the cycle with it: 1000 m is then already in the rise.
        var shorter = new Difficulty { RandomDistance = -100, TotalDistance = 1300 };
        Assert.Equal(1.5f - 0.3f - (0.2f * 100 / 200), shorter.GetDifficulty(1000), 4);

        // The relapse runs over its own length: with a 400 m relapse, 1300 m of a 1700 m cycle is a quarter of the way down.
        var longRelapse = new Difficulty { RelapseDistance = 400, TotalDistance = 1700 };
        Assert.Equal(1.5f - 0.3f - (0.1f + (0.1f * 400 / 400)), longRelapse.GetDifficulty(1300), 4);
        Assert.Equal(1.5f - 0.3f - (0.1f + (0.1f * 0.75f)), longRelapse.GetDifficulty(1400), 4);

        // A level that falls cycle after cycle stops at 0; a cycle of no length counts none and rides its rise once.
        var easing = new Difficulty { EndDifficulty = 0.1f, DifficultyStep = -0.2f };
        Assert.Equal((1.5f, 0f), (easing.GetDifficulty((3 * 1400) + 10), Difficulty.CurrentDifficulty));
        Assert.Equal(1.5f - 0.3f - 0.1f, new Difficulty { TotalDistance = 0 }.GetDifficulty(1200), 4);

        // A spread of 1 is drawn to whole metres by rounding: -1, 0 and 1 all come.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 60).Select(_ => Difficulty.Draw(1000, 1, 200, 200, (0.3f, 0.5f, 0.4f), 1.5f, [14, 13, 12, 11, 8, 4, 2]).RandomDistance).Distinct().Order());

        // A drawn calm stretch is lengthened or shortened by up to its spread, and the cycle with it.
        var drawn = Enumerable.Range(0, 40).Select(_ => Difficulty.Draw(1000, 100, 200, 200, (0.3f, 0.5f, 0.4f), 1.5f, [14, 13, 12, 11, 8, 4, 2])).ToList();
        Assert.All(drawn, one => Assert.Equal((1400 + one.RandomDistance, true), (one.TotalDistance, Math.Abs(one.RandomDistance) <= 100)));
        Assert.True(drawn.Min(one => one.RandomDistance) < -20 && drawn.Max(one => one.RandomDistance) > 20);

        // A free ride, and a daily race while the daily switch is off, keep one pace.
        RaceKind.Choose(RaceKind.Daily);
        Assert.Equal(1.2f, curve.GetDifficulty(0), 4);
        RemoteConfig.killswitch.dailyUpdate = false;
        Assert.Equal(1f, curve.GetDifficulty(1300));
        RaceKind.ChooseFreeRide(Global.PlayModeType.free_mode);
        RemoteConfig.killswitch.dailyUpdate = true;
        Assert.Equal(1f, curve.GetDifficulty(1300));
    });

    [Fact]
    public void A_daily_race_takes_the_day_s_curve_and_a_stage_ridden_after_it_its_own() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();

        // The first daily race climbs to a base of 1.4, the fifth stage to one of 1.485.
        DailyQuestsManager.GetNewDailyQuestMissionInfoTests(0, "0");
        RaceKind.Choose(RaceKind.Daily);
        RaceLaunch.Traffic.CreateDifficultyData();
        var daily = RaceLaunch.Traffic.DifficultyModder.DifficultyBase;
        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        new SceneObject("Stage").Add(new StageController { StageID = 5 }).UpdateStageFromTSV();
        RaceLaunch.Traffic.CreateDifficultyData();
        Assert.Equal((1.4f, 1.485f), (daily, RaceLaunch.Traffic.DifficultyModder.DifficultyBase));
    });

    [Fact]
    public void A_free_ride_s_traffic_setting_scales_every_period_and_spawn_distance() => Sandbox.Run(() =>
    {
        var row = new traffic_tsv { spawn_period = 2, spawn_period2 = 3, spawn_period3 = 4, spawn_period_mod_speed = 100, spawn_period_mod_speed2 = 130, car_spawn_distance = 2, car_spawn_distance2 = 5, car_spawn_mod_speed = 100 };
        var busy = new SpawningCar(row, trafficFactor: 0.5f);
        Assert.Equal([1, 1.5f, 2], new[] { 100, 130, 131 }.Select(busy.PeriodAt));
        Assert.Equal((1f, 2.5f), (busy.DistanceModAt(100), busy.DistanceModAt(101)));
    });

    [Fact]
    public void A_stage_s_curve_is_drawn_from_its_row_or_its_hard_columns_and_a_free_ride_keeps_the_curve_in_place() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        var stage = new SceneObject("Stage").Add(new StageController { StageID = 5 });

        // Stage 5: levels 0.1, 0.15 and 0.25, a base of 1.485 and a limit of 13 in the fastest band; its hard base is 2.085 with 16.
        (float, float, float, float, int) Curve()
        {
            RaceLaunch.Traffic.CreateDifficultyData();
            var curve = RaceLaunch.Traffic.DifficultyModder;
            return (curve.InitDifficulty, curve.PeakDifficulty, curve.EndDifficulty, curve.DifficultyBase, curve.CarsToSpawn[0]);
        }

        RaceKind.Choose(RaceKind.Story);
        stage.UpdateStageFromTSV();
        var story = Curve();
        RaceKind.Choose(RaceKind.Hardcore);
        Assert.Equal(((0.1f, 0.15f, 0.25f, 1.485f, 13), (0.1f, 0.15f, 0.25f, 2.085f, 16)), (story, Curve()));

        var kept = RaceLaunch.Traffic.DifficultyModder;
        RaceKind.ChooseFreeRide(Global.PlayModeType.free_mode);
        RaceLaunch.Traffic.CreateDifficultyData();
        Assert.Same(kept, RaceLaunch.Traffic.DifficultyModder);

        // A sprint's plan ends with the sprint's own curve: its row's base of 1.4 and the sprint's levels.
        RaceKind.Choose(RaceKind.Sprint);
        RaceLaunch.Traffic.Plan();
        var sprint = RaceLaunch.Traffic.DifficultyModder;
        Assert.Equal((0.25f, 0.4f, 0.35f, 1.4f, 13), (sprint.InitDifficulty, sprint.PeakDifficulty, sprint.EndDifficulty, sprint.DifficultyBase, sprint.CarsToSpawn[0]));
    });

    [Fact]
    public void Remote_levels_take_the_place_of_a_stage_s_own_in_story_and_in_hardcore_each_their_own()
    {
        var options = new LaunchOptions
        {
            EmptyStage = true,
            Prepare = () =>
            {
                var remote = ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values;
                (remote["traffic_diff"], remote["traffic_diff_hardcore"]) = ("0.2;0.3;0.35", "0.25;0.4;0.45");
            },
        };
        using var player = Player.WithSave(Save.Empty, options);
        player.Do(() =>
        {
            _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
            CarsData.GenerateCarArray();
            _ = new SceneObject("Remote").Add(new RemoteConfig());
        });
        player.WaitUntilGame(() => RemoteConfig.init);

        var levels = player.Ask(() =>
        {
            var stage = new SceneObject("Stage").Add(new StageController { StageID = 5 });
            (float, float, float, float) Curve()
            {
                RaceLaunch.Traffic.CreateDifficultyData();
                var curve = RaceLaunch.Traffic.DifficultyModder;
                return (curve.InitDifficulty, curve.PeakDifficulty, curve.EndDifficulty, curve.DifficultyBase);
            }

            RaceKind.Choose(RaceKind.Story);
            stage.UpdateStageFromTSV();
            var story = Curve();
            RaceKind.Choose(RaceKind.Hardcore);
            return (story, Curve());
        });

        Assert.Equal(((0.2f, 0.3f, 0.35f, 1.485f), (0.25f, 0.4f, 0.45f, 2.085f)), levels);
    }

    [Theory]
    [InlineData(false, null, 1.1f, 1f)]
    [InlineData(false, 1f, 1.1f, 1f)]
    [InlineData(true, null, 1.1f, 1f)]
    [InlineData(true, 1f, 0.55f, 0.5f)]
    [InlineData(true, 0f, 1.65f, 1.5f)]
    public void The_spawn_table_is_the_mode_s_own_rows_and_a_free_ride_s_traffic_setting_scales_them(bool freeRide, float? traffic, float period, float distance) => Sandbox.Run(() =>
    {
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        if (traffic is { } setting)
        {
            Preferences.SetFloat(Global.SavedKeyNames.traffic, setting);
        }

        if (freeRide)
        {
            RaceKind.ChooseFreeRide(Global.PlayModeType.free_mode);
        }
        else
        {
            RaceKind.Choose(RaceKind.Story);
        }

        RaceLaunch.Traffic.CreateSpawnCarsTable();
        var kinds = tables.SpawnCarsList;
        Assert.Equal([20, 20, 14, 12, 10, 9, 5, 5, 5], kinds.Select(kind => kind.defaultSpawnChance));
        Assert.Equal([6, 7, 8], kinds.Select((kind, index) => (kind, index)).Where(one => one.kind.isTruck).Select(one => one.index));
        Assert.Equal((period, distance), (MathF.Round(kinds[0].spawnTime1, 4), MathF.Round(kinds[0].spawnDistanceMod1, 4)));
    });

    private static SpawningCar Kind(float weight, float coolWeight, int coolPicks, int truck = 0) =>
        new(new traffic_tsv { spawn_chance = weight, car_spawn_chance_mod = coolWeight, car_spawn_mod_num = coolPicks, truck = truck > 0 ? 1 : 0, truck_not_spawn = truck }, trafficFactor: 1);
}
