namespace Ziriv.Workbench;

/// <summary>Arranges what happens on the road, where a journey must not depend on luck or on how the tables are tuned.</summary>
public static class Stunts
{
    private static GameController Race => GameController.instance;

    /// <summary>On a stage that has a van at all, it comes for certain.</summary>
    public static Save WithVanDue(this Save save) => save.With(ObjectivesController.VanChanceKey, 100f);

    /// <summary>For the rest of this race the bike passes through everything but what <see cref="PutCar"/> puts down.</summary>
    public static Player Untouchable(this Player player) => player.Do(() =>
    {
        foreach (var layer in Enumerable.Range(1, VehicleLayers.MostRivals).Select(VehicleLayers.Rival).Append(VehicleLayers.Traffic).Append(VehicleLayers.Van))
        {
            Physics.IgnoreContacts(VehicleLayers.Player, layer);
        }
    });

    /// <summary>Swaps in the best engine of all, after the rivals have been matched to the bike that the player came on.</summary>
    public static Player Outclass(this Player player) => player.Untouchable().Do(() =>
        Race.playerObj.FitGears(Enumerable.Range(0, TSV.Instance.GetCarCount()).MaxBy(TSV.Instance.GetMinOverall), speedLevel: 0));

    /// <summary>Stays on the brake until a rival is home or the clock has decided.</summary>
    public static Player HangBack(this Player player) => player.Untouchable().Hold(Key.Down)
        .WaitUntilGame(() => Race.gameOver || ModeManager.Instance.cars.OfType<AICarControl>().Any(rival => rival.finishRace), seconds: 600).Release(Key.Down);

    /// <summary>Keeps the bike at a steady speed by narrowing every gear to just below it, and waits for the top gear.</summary>
    public static Player HoldAt(this Player player, float kmh) => player.Do(() => Race.playerObj.gears.ForEach(gear => (gear.minVel, gear.maxVel) = (kmh - 5, kmh)))
        .WaitUntilGame(() => Race.playerObj.gearIndex == Race.playerObj.gears.Count - 1 && Math.Abs(Race.playerObj.currentSpeed - kmh) < 0.5f, seconds: 30);

    public static Player UntilSpeed(this Player player, float kmh) => player.WaitUntilGame(() => Race.playerObj.currentSpeed >= kmh, seconds: 60);

    public static Player UntilOver(this Player player) => player.WaitUntilGame(() => Race.gameOver, seconds: 600);

    /// <summary>Meets an oncoming car, which is a crash at any speed.</summary>
    public static Player CrashHeadOn(this Player player, int cars = 1)
    {
        player.WaitUntilGame(() => !Race.isPaused && !Race.playerObj.CarBlink());
        return player.Do(() => Enumerable.Range(0, cars).ToList().ForEach(_ => PutCar(ahead: 2, aside: 0).backward = true)).WaitUntilGame(() => Race.carCamera.crash, seconds: 1);
    }

    /// <summary>Passes a car with a hand's breadth to spare.</summary>
    public static Player NearMiss(this Player player)
    {
        var before = player.UntilSpeed(105).Ask(() => Race.playerObj.overTaked);
        return player.Do(() => PutCarBeside(ahead: 8)).WaitUntilGame(() => Race.playerObj.overTaked > before, seconds: 5);
    }

    public static Player UntilVanPays(this Player player) => player.WaitUntilGame(() => ObjectivesController.Instance.vanSoft >= 20, seconds: 120);

    /// <summary>Inside the game: a standing car, so far from the bike; <paramref name="kind"/> counts in the order of the traffic table.</summary>
    public static TrafficCar PutCar(float ahead, float aside, int kind = 0)
    {
        var car = Race.trafficCars[kind].Spawn(Race.playerObj.Owner.Position + new Vector3(ahead, 0, aside), Maths.FromEuler(0, 90, 0));
        (car.Owner.Layer, car.isMoving) = (Layer.Named("Stunt"), false);
        Physics.IgnoreContacts(car.Owner.Layer, car.Owner.Layer);
        Physics.IgnoreContacts(car.Owner.Layer, VehicleLayers.Traffic);
        return car;
    }

    /// <summary>Inside the game: a standing car that the bike will miss by <paramref name="gap"/> world units.</summary>
    public static TrafficCar PutCarBeside(float ahead, float gap = 0.3f)
    {
        var car = PutCar(ahead, aside: 0);
        car.Owner.Z += car.carCollider.Bounds.Extents.Z + Race.playerObj.carCollider.Bounds.Extents.Z + gap;
        return car;
    }
}
