/*
 * Gives access to the race's traffic from two sources. Table values come from the traffic rows
 * whose race_mode equals RaceKind.TableKey, found through GetTrafficEntry. The curve, the spawn
 * list and the choices made from them belong to RaceLaunch.Traffic, to which the other members
 * forward, so this class keeps no traffic state of its own.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>The race's traffic curve, which the race's traffic plan holds.</summary>
    public Difficulty DifficultyModder => RaceLaunch.Traffic.DifficultyModder;

    public List<SpawningCar> SpawnCarsList => RaceLaunch.Traffic.SpawnCarsList;

    /// <summary>The traffic rows of the race's road.</summary>
    public IEnumerable<traffic_tsv> TrafficRows => file.traffic_tsv.Where(static row => row.race_mode == RaceKind.TableKey);

    public stage_difficulty_tsv DifficultyEntry => file.stage_difficulty_tsv[RaceKind.TableKey];

    /// <summary>
    /// Race-wide settings sit in the row of car 0, so each race key needs that row even if car 0 is
    /// not meant to appear; without it this throws.
    /// </summary>
    public float PlayerSpeedSpawn => Required(GetTrafficEntry(0), Global.playModeType).player_speed_spawn;

    public float SpawnListTotalChance => RaceLaunch.Traffic.SpawnListTotalChance;

    public int SpawnListSize => SpawnCarsList.Count;

    public float SpawnDistanceMod => Required(GetTrafficEntry(0), Global.playModeType).car_spawn_distance;

    public float SpawnPeriod => Required(GetTrafficEntry(0), Global.playModeType).spawn_period;

    /// <summary>
    /// Throws for a car without a row in this race, whereas GetSpawnChance answers 0 for the same
    /// car.
    /// </summary>
    public int GetSpawnModNum(int ID) => Required(GetTrafficEntry(ID), ID).car_spawn_mod_num;

    public float GetSpawnChanceMod(int ID) => Required(GetTrafficEntry(ID), ID).car_spawn_chance_mod;

    /// <summary>No weight for a kind the play mode lacks.</summary>
    public float GetSpawnChance(int ID) => GetTrafficEntry(ID)?.spawn_chance ?? 0;

    /// <summary>
    /// Car and race key must both match, and the first such row wins. Null means the race has no
    /// row for that car, and each caller decides whether that is an error.
    /// </summary>
    public traffic_tsv? GetTrafficEntry(int ID) => file.traffic_tsv.Find(row => row.car_id == ID && row.race_mode == RaceKind.TableKey);

    public float GetDifficulty(int distance) => RaceLaunch.Traffic.GetDifficulty(distance);

    public int GetCarToSpawnCount(int idx) => RaceLaunch.Traffic.GetCarToSpawnCount(idx);

    public float GetSpawnPeriod(int currentSpeed) => RaceLaunch.Traffic.GetSpawnPeriod(currentSpeed);

    public float GetSpawnDistanceMod(int carID, int currentSpeed) => RaceLaunch.Traffic.GetSpawnDistanceMod(carID, currentSpeed);

    /// <summary>Draws the race's curve again: a forward to the race's traffic plan.</summary>
    public void CreateDifficultyData() => RaceLaunch.Traffic.CreateDifficultyData();

    public void CreateMinigameDifficultyData() => RaceLaunch.Traffic.CreateMinigameDifficultyData();

    public void CreateSpawnCarsTable() => RaceLaunch.Traffic.CreateSpawnCarsTable();

    /// <summary>
    /// The pick is made by the race's plan from the number passed in; nothing is drawn here.
    /// </summary>
    public int GetCarIDToSpawn(float randomNumber) => RaceLaunch.Traffic.GetCarIDToSpawn(randomNumber);
}
