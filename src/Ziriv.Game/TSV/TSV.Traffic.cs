namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public Difficulty DifficultyModder { get; private set; } = new();

    public List<SpawningCar> SpawnCarsList { get; } = [];

    public stage_difficulty_tsv DifficultyEntry => file.stage_difficulty_tsv[RaceKind.TableKey];

    public float PlayerSpeedSpawn => Required(GetTrafficEntry(0), Global.playModeType).player_speed_spawn;

    public float SpawnListTotalChance => SpawnCarsList.Sum(static kind => kind.Weight);

    public int SpawnListSize => SpawnCarsList.Count;

    public float SpawnDistanceMod => Required(GetTrafficEntry(0), Global.playModeType).car_spawn_distance;

    public float SpawnPeriod => Required(GetTrafficEntry(0), Global.playModeType).spawn_period;

    public int GetSpawnModNum(int ID) => Required(GetTrafficEntry(ID), ID).car_spawn_mod_num;

    public float GetSpawnChanceMod(int ID) => Required(GetTrafficEntry(ID), ID).car_spawn_chance_mod;

    /// <summary>No weight for a kind the play mode lacks.</summary>
    public float GetSpawnChance(int ID) => GetTrafficEntry(ID)?.spawn_chance ?? 0;

    public traffic_tsv? GetTrafficEntry(int ID) => file.traffic_tsv.Find(row => row.car_id == ID && row.race_mode == RaceKind.TableKey);

    public float GetDifficulty(int distance) => DifficultyModder.GetDifficulty(distance);

    public int GetCarToSpawnCount(int idx) => DifficultyModder.CarsToSpawn[idx];

    public float GetSpawnPeriod(int currentSpeed) => SpawnCarsList[0].PeriodAt(currentSpeed);

    public float GetSpawnDistanceMod(int carID, int currentSpeed) => SpawnCarsList[carID].DistanceModAt(currentSpeed);

    public void CreateDifficultyData()
    {
        if (Difficulty.IsFlat)
        {
            return;
        }

        var plainLevels = RemoteConfig.traffic_diff_ready ? (RemoteConfig.z1, RemoteConfig.z2, RemoteConfig.z3) : ((float, float, float)?)null;
        var row = Global.isStageRace ? Stage(StageController.s_currentStageID) : DifficultyEntry;
        DifficultyModder = DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo is { } daily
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
        if (Global.playModeType == Global.PlayModeType.minigame)
        {
            var row = MinigameRaceData();
            DifficultyModder = Difficulty.Draw(row.x1, row.y, row.x2, row.x3, (MinigameConfig.z1, MinigameConfig.z2, MinigameConfig.z3), row.z_max, row.car_spawn_modif);
        }
    }

    public void CreateSpawnCarsTable()
    {
        var factor = Global.playModeType == Global.PlayModeType.free_mode ? 1.5f - Preferences.GetFloat(Global.SavedKeyNames.traffic, 0.5f) : 1;
        SpawnCarsList.Clear();
        SpawnCarsList.AddRange(file.traffic_tsv.Where(row => row.race_mode == RaceKind.TableKey).Select(row => new SpawningCar(row, factor)));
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
