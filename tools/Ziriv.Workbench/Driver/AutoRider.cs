namespace Ziriv.Workbench;

/// <summary>Rides with the keys, as a fair player would: it looks for the line with the most room, and brakes when there is none.</summary>
public sealed class AutoRider(AutoRider.Aim aim)
{
    private const float Clearance = 0.75f;
    private const float Horizon = 3;

    public enum Aim { Safe, Crash, Dawdle, Straight }

    public void Step()
    {
        if (aim == Aim.Straight || GameController.instance is not { playerObj: { } bike } race)
        {
            return;
        }

        var obstacles = race.spawnTrafficCars.Concat<CarController>(ModeManager.Instance.cars.OfType<AICarControl>().Where(rival => rival.IsAlive() && !Global.isMultiplayerMode))
            .Concat(ObjectivesController.Instance.VanCame ? Scenes.FindAll<VanWithCashAICarControl>() : [])
            .Where(car => car.carCollider.Bounds.Max.X > bike.Owner.X - 2).Select(car => Obstacle.Of(car, bike)).ToList();
        var here = bike.Owner.Z;
        var goal = aim == Aim.Crash
            ? obstacles.Where(car => car.Seconds > 0.3f).MinBy(car => car.Seconds)?.Z ?? here
            : Enumerable.Range(-21, 43).Select(i => i * 0.3125f).MaxBy(z => Worth(obstacles, here, z, bike.turnSpeed));
        var error = goal - (here - bike.turnValue * bike.turnSpeed * 0.14f);
        var input = World.Current.Input;
        input.SetKey(Key.Left, error > 0.2f);
        input.SetKey(Key.Right, error < -0.2f);
        input.SetKey(Key.Down, aim == Aim.Dawdle || (aim == Aim.Safe && Room(obstacles, here) < 0.45f && Math.Abs(error) > 0.2f));
        input.SetKey(Key.Space, aim == Aim.Safe && Room(obstacles, here) > 2 && bike.amountNitro() > 0.5f && Time.StepCount % 10 < 5);
    }

    private static float Room(List<Obstacle> cars, float z)
    {
        var room = Horizon;
        foreach (var car in cars)
        {
            room = Math.Abs(car.Z - z) < car.HalfWidth + Clearance ? Math.Min(room, car.Seconds) : room;
        }

        return room;
    }

    private static float Worth(List<Obstacle> cars, float here, float z, float turnSpeed)
    {
        var (cutsAcross, shaves) = (false, false);
        foreach (var car in cars)
        {
            var aside = Math.Abs(car.Z - here);
            cutsAcross |= aside >= car.HalfWidth + 0.4f && (car.Z - here) * (z - here) > 0
                && aside - car.HalfWidth - Clearance < Math.Abs(z - here) && car.Seconds < 0.45f + (aside + car.HalfWidth) / turnSpeed;
            shaves |= car.Seconds is > 0 and < 2 && Math.Abs(car.Z - z) < car.HalfWidth + 1.4f;
        }

        return Room(cars, z) - 0.07f * Math.Abs(z - here) - (cutsAcross ? 10 : 0) + (shaves ? 0.25f : 0);
    }

    /// <param name="Seconds">Until the bike is level with it.</param>
    private sealed record Obstacle(float Z, float HalfWidth, float Seconds)
    {
        public static Obstacle Of(CarController car, PlayerCarControl bike)
        {
            var (box, closing) = (car.carCollider.Bounds, Global.GetWorldSpeed(Math.Max(bike.currentSpeed - (car.backward ? -1 : 1) * car.currentSpeed, 15)));
            var drift = car is TrafficCar ? car.turnValue * (car.backward ? 0.6f : -0.6f) : 0;
            return new Obstacle(box.Center.Z + drift, box.Extents.Z + Math.Abs(drift), Math.Max(0, box.Min.X - bike.Owner.X - 1.2f) / closing);
        }
    }
}
