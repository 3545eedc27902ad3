namespace Ziriv.Game.Race;

/// <summary>
/// The traffic plan of one race: the kinds of vehicle that may come, each with its weight and cool-down, and the curve
/// by which the traffic thickens along the road. <see cref="RaceLaunch"/> draws it as a race is set up.
/// </summary>
public sealed class RaceTraffic
{
    public Difficulty DifficultyModder { get; private set; } = new();

    public List<SpawningCar> SpawnCarsList { get; } = [];

    public float SpawnListTotalChance => SpawnCarsList.Sum(static kind => kind.Weight);

    /// <summary>How thick the traffic is at a distance along the road, from the curve.</summary>
    public float GetDifficulty(int distance) => DifficultyModder.GetDifficulty(distance);

    /// <summary>The most vehicles on the road at once, in a band of the player's speed.</summary>
    public int GetCarToSpawnCount(int band) => DifficultyModder.CarsToSpawn[band];

    public float GetSpawnPeriod(int currentSpeed) => SpawnCarsList[0].PeriodAt(currentSpeed);

    public float GetSpawnDistanceMod(int kind, int currentSpeed) => SpawnCarsList[kind].DistanceModAt(currentSpeed);

    /// <summary>Draws the whole plan for the race about to start.</summary>
    public void Plan()
    {
        CreateSpawnCarsTable();
        CreateDifficultyData();
        CreateMinigameDifficultyData();
    }

    public void CreateDifficultyData()
    {
        if (Difficulty.IsFlat)
        {
            return;
        }

        var tables = TSV.Instance;
        var plainLevels = RemoteConfig.traffic_diff_ready ? (RemoteConfig.z1, RemoteConfig.z2, RemoteConfig.z3) : ((float, float, float)?)null;
        var row = Global.isStageRace ? tables.StageDifficultyRow(StageController.s_currentStageID) : tables.DifficultyEntry;
        // The day's race stays chosen after it is ridden, so only a daily race may take its curve.
        DifficultyModder = Global.isDailyRace && DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo is { } daily
            ? Difficulty.Draw(daily.x1, daily.y, daily.x2, daily.x3, plainLevels ?? (daily.z1, daily.z2, daily.z3), daily.z_max, daily.car_spawn_modif)
            : Global.isHardcoreMode
            ? Difficulty.Draw(row.x1_hardcore, row.y_hardcore, row.x2_hardcore, row.x3_hardcore, HardcoreLevels(row), row.z_max_hardcore, row.car_spawn_modif_hardcore)
            : Difficulty.Draw(row.x1, row.y, row.x2, row.x3, plainLevels ?? (row.z1, row.z2, row.z3), row.z_max, row.car_spawn_modif);

        static (float, float, float) HardcoreLevels(stage_difficulty_tsv row) => RemoteConfig.traffic_diff_hardcore_ready
            ? (RemoteConfig.z1_hardcore, RemoteConfig.z2_hardcore, RemoteConfig.z3_hardcore)
            : (row.z1_hardcore, row.z2_hardcore, row.z3_hardcore);
    }

    public void CreateMinigameDifficultyData()
    {
        if (RaceKind.Current == RaceKind.Sprint)
        {
            var row = TSV.Instance.MinigameRaceData();
            DifficultyModder = Difficulty.Draw(row.x1, row.y, row.x2, row.x3, (MinigameConfig.z1, MinigameConfig.z2, MinigameConfig.z3), row.z_max, row.car_spawn_modif);
        }
    }

    /// <summary>The road's kinds of traffic; a free ride thins or thickens them by the player's traffic setting.</summary>
    public void CreateSpawnCarsTable()
    {
        var factor = Global.playModeType == Global.PlayModeType.free_mode ? 1.5f - Preferences.GetFloat(Global.SavedKeyNames.traffic, 0.5f) : 1;
        SpawnCarsList.Clear();
        SpawnCarsList.AddRange(TSV.Instance.TrafficRows.Select(row => new SpawningCar(row, factor)));
    }

    /// <summary>The weighted pick of a kind of traffic. Every cool-down runs one pick shorter, and the picked kind's starts.</summary>
    public int GetCarIDToSpawn(float randomNumber)
    {
        if (SpawnListTotalChance < randomNumber)
        {
            return 0;
        }

        var (sum, picked) = (0f, -1);
        for (var i = 0; i < SpawnCarsList.Count; i++)
        {
            var kind = SpawnCarsList[i];
            kind.counter = Math.Max(kind.counter - 1, 0);
            sum += kind.Weight;
            if (picked < 0 && kind.Weight > 0 && randomNumber <= sum)
            {
                (picked, kind.counter) = (i, kind.spawnModNum);
            }
        }

        if (picked >= 0 && SpawnCarsList[picked] is { isTruck: true } truck)
        {
            SpawnCarsList.FindAll(kind => kind.isTruck).ForEach(kind => kind.counter = truck.truckSpawnBlock);
        }

        return Math.Max(picked, 0);
    }
}
