/*
 * Puts traffic on the road ahead of the player and works out the limits it lives by.
 * GenerateTrafficCars, first called by StartGame, books its own next run, then draws a lane, a
 * kind of vehicle and a distance, and passes them to SpawnTraffic if a lane is free there.
 * lastTrackIndex carries the lane last used into the next draw, which then starts from another
 * one.
 */
namespace Ziriv.Game.Race;

public sealed partial class GameController
{
    private const float NearestSpawn = 140;
    /// <summary>
    /// In world units, while NearestSpawn is in metres and is scaled by Global.meter.
    /// </summary>
    private const float DespawnBehindPlayer = 60;

    /// <summary>In the order of the spawn table's rows.</summary>
    public Template<TrafficCar>[] trafficCars = [];
    public int trafficCarLimit;

    private int lastTrackIndex = -1;

    public List<TrafficCar> spawnTrafficCars { get; } = [];

    /// <summary>Traffic behind this x is behind every bike of the race.</summary>
    public float DespawnLine { get; private set; }

    public CarIE GetLastCar() =>
        ModeManager.Riding?.GetLastAICar() is { } rival && rival.carCollider.Bounds.Min.X < playerObj.carCollider.Bounds.Min.X ? rival : playerObj;

    public void CarDestroyed(TrafficCar car) => spawnTrafficCars.Remove(car);

    private void FindDespawnLine()
    {
        var last = GetLastCar();
        DespawnLine = last.GetSceneObject().X - (last.IsLocalPlayer() ? DespawnBehindPlayer : last.GetCollider().Size.X / 2);
    }

    private void SetTrafficLimit()
    {
        if (Global.playModeType != Global.PlayModeType.two_line)
        {
            // The bounds are exclusive: 200 falls in band 1, 201 in band 0.
            var band = playerObj.currentSpeed switch { > 200 => 0, > 175 => 1, > 150 => 2, > 125 => 3, > 100 => 4, > 75 => 5, _ => 6 };
            trafficCarLimit = RaceLaunch.Traffic.GetCarToSpawnCount(band);
        }
    }

    private void GenerateTrafficCars()
    {
        var (plan, speed) = (RaceLaunch.Traffic, playerObj.currentSpeed);
        var ease = plan.GetDifficulty(Maths.RoundToInt(distanceTravelled));
        // Booked before the early return, so the chain goes on when nothing is spawned. A larger
        // ease means a longer wait.
        Invoke(GenerateTrafficCars, (Global.isHardcoreMode ? 0.5f : 1) * ease * plan.GetSpawnPeriod((int)speed));
        if (spawnTrafficCars.Count >= trafficCarLimit || speed < TSV.Instance.PlayerSpeedSpawn)
        {
            return;
        }

        var first = DrawLane();
        var kind = plan.GetCarIDToSpawn(Dice.Game.Range(0, plan.SpawnListTotalChance));
        // The upper end is at least 210, above NearestSpawn: a product of 100 gives 140 to 210
        // metres, one of 300 gives 140 to 360.
        var ahead = Dice.Game.Range(NearestSpawn, Math.Max(150, speed * ease * plan.GetSpawnDistanceMod(kind, (int)speed)) + 60);
        var x = playerObj.Owner.X + ahead * Global.meter;
        // Tries each lane once, wrapping round: from lane 2 of four the order is 2, 3, 0, 1. If
        // none is free nothing spawns, though the pick has already moved the cool-downs on.
        for (var i = 0; i < tracks.Length; i++)
        {
            if (IsFree(tracks[(first + i) % tracks.Length], x))
            {
                SpawnTraffic(kind, (first + i) % tracks.Length, x);
                return;
            }
        }
    }

    /// <summary>Never the lane of the last car, and the player's own half of the time.</summary>
    private int DrawLane()
    {
        var own = GetPlayerTrack();
        if (own != lastTrackIndex && own >= 0 && Dice.Game.Range(0, 100) < 50)
        {
            return own;
        }

        return Dice.Game.Pick([.. Enumerable.Range(0, tracks.Length).Where(lane => lane != own && lane != lastTrackIndex)]);
    }

    /// <summary>
    /// Rays along both edges and the centre look 20 metres the way the lane's traffic heads; one
    /// hit rules the lane out.
    /// </summary>
    private bool IsFree(Track lane, float x)
    {
        return IsClear(lane.GetLeft()) && IsClear(lane.GetCenter()) && IsClear(lane.GetRight());

        bool IsClear(float z) => !Physics.Raycast(new Vector3(x, 1, z), lane.backward ? -Vector3.UnitX : Vector3.UnitX, out _, 20 * Global.meter, playerObj.Owner.Layer);
    }

    private void SpawnTraffic(int kind, int lane, float x)
    {
        var backward = tracks[lane].backward;
        // A kind beyond the last template takes the last one.
        var car = trafficCars[Maths.Clamp(kind, 0, trafficCars.Length - 1)].Spawn(new Vector3(x, 0, GetTrackZ(lane)), Maths.FromEuler(0, backward ? 270 : 90, 0));
        (car.backward, car.trackIndex, lastTrackIndex) = (backward, lane, lane);
        if (Global.sceneType == Global.SceneType.night_city)
        {
            car.SetNightReflect();
        }
    }
}
