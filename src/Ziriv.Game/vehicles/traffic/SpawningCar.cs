namespace Ziriv.Game.Vehicles;

/// <summary>One kind of traffic car of the play mode: how often it is picked, and the spawn period and distance by the player's speed.</summary>
public sealed class SpawningCar
{
    public int spawnModNum;
    public float spawnChanceMod;

    /// <summary>Picks left in this kind's cool-down.</summary>
    public int counter;
    public float defaultSpawnChance;
    public int distanceDiffSpeed = 100;
    public float spawnDistanceMod1 = 0.6f;
    public float spawnDistanceMod2 = 0.75f;
    public int periodDiffSpeed = 100;
    public int periodDiffSpeed2 = 130;
    public float spawnTime1 = 0.5f;
    public float spawnTime2 = 0.3f;
    public float spawnTime3 = 0.25f;
    public bool isTruck;
    public int truckSpawnBlock;

    /// <param name="trafficFactor">The free ride's traffic setting, on the periods and distances; 1 elsewhere.</param>
    public SpawningCar(traffic_tsv row, float trafficFactor)
    {
        (spawnModNum, spawnChanceMod, defaultSpawnChance) = (row.car_spawn_mod_num, row.car_spawn_chance_mod, row.spawn_chance);
        (distanceDiffSpeed, spawnDistanceMod1, spawnDistanceMod2) = (row.car_spawn_mod_speed, trafficFactor * row.car_spawn_distance, trafficFactor * row.car_spawn_distance2);
        (periodDiffSpeed, periodDiffSpeed2) = (row.spawn_period_mod_speed, row.spawn_period_mod_speed2);
        (spawnTime1, spawnTime2, spawnTime3) = (trafficFactor * row.spawn_period, trafficFactor * row.spawn_period2, trafficFactor * row.spawn_period3);
        (isTruck, truckSpawnBlock) = (row.truck == 1, row.truck_not_spawn);
    }

    /// <summary>The weight of this kind in a pick: less while it cools down.</summary>
    public float Weight => counter == 0 ? defaultSpawnChance : spawnChanceMod;

    public float PeriodAt(int speed) => speed <= periodDiffSpeed ? spawnTime1 : speed > periodDiffSpeed2 ? spawnTime3 : spawnTime2;

    public float DistanceModAt(int speed) => speed > distanceDiffSpeed ? spawnDistanceMod2 : spawnDistanceMod1;
}
