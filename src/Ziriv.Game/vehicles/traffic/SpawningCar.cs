namespace Ziriv.Game.Vehicles;

/// <summary>One kind of traffic in the current race, and how long it is still cooling down.</summary>
public sealed class SpawningCar(traffic_tsv row, float trafficFactor)
{
    public int counter;

    public int spawnModNum => row.car_spawn_mod_num;

    public bool isTruck => row.truck == 1;

    public int truckSpawnBlock => row.truck_not_spawn;

    public float Weight => counter == 0 ? row.spawn_chance : row.car_spawn_chance_mod;

    public float PeriodAt(int speed) =>
        trafficFactor * (speed <= row.spawn_period_mod_speed ? row.spawn_period : speed > row.spawn_period_mod_speed2 ? row.spawn_period3 : row.spawn_period2);

    public float DistanceModAt(int speed) => trafficFactor * (speed > row.car_spawn_mod_speed ? row.car_spawn_distance2 : row.car_spawn_distance);
}
