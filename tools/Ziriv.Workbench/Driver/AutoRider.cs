namespace Ziriv.Workbench;

/// <summary>Rides with the keys, as a fair player would: it looks for the line with the most room, and brakes when there is none.</summary>
public sealed class AutoRider(AutoRider.Aim aim)
{
    private const float Clearance = 0.9f;
    private const float Graze = 0.45f;
    private const float OncomingBerth = 0.5f;
    private const float Horizon = 3;

    /// <summary>How long the steering takes to follow a key.</summary>
    private const float Lag = 0.14f;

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
        var course = new Course(here, here - bike.turnValue * bike.turnSpeed * Lag, bike.turnSpeed);
        var sticker = aim == Aim.Safe ? StickerAhead(bike) : null;
        var goal = aim == Aim.Crash
            ? obstacles.Where(car => car.Seconds > 0.3f).MinBy(car => car.Seconds)?.Z ?? here
            : Enumerable.Range(-21, 43).Select(i => i * 0.3125f).MinBy(z => Cost(obstacles, course, z) - Pull(sticker, z));
        var (error, room) = (goal - course.Settled, Room(obstacles, course, goal));
        var input = World.Current.Input;
        input.SetKey(Key.Left, error > 0.15f);
        input.SetKey(Key.Right, error < -0.15f);
        input.SetKey(Key.Down, aim == Aim.Dawdle || (aim == Aim.Safe && room < 1));
        input.SetKey(Key.N, aim == Aim.Safe && room > 2 && bike.amountNitro() > 0.5f && Time.StepCount % 10 < 5);
    }

    /// <summary>The z of a sticker that lies within a few seconds ahead, which a player would ride for.</summary>
    private static float? StickerAhead(PlayerCarControl bike)
    {
        var closing = Global.GetWorldSpeed(Math.Max(bike.currentSpeed, 15));
        return Scenes.FindAll<InGameSticker>().Where(sticker => sticker.Owner.X > bike.Owner.X - 1 && (sticker.Owner.X - bike.Owner.X) / closing < Horizon + 1)
            .Select(sticker => (float?)sticker.Owner.Z).FirstOrDefault();
    }

    /// <summary>Worth a detour, but never worth a risk that the cars' cost counts.</summary>
    private static float Pull(float? sticker, float z) => sticker is { } at ? 0.5f * Math.Max(0, 1 - Math.Abs(z - at) / 1.5f) : 0;

    /// <summary>Seconds until the bike would touch something on its way to a line, or along it.</summary>
    private static float Room(List<Obstacle> cars, Course course, float z) => cars.Where(car => course.GapTo(car, z) < Graze).Select(car => car.Seconds).Append(Horizon).Min();

    /// <summary>A car weighs more the sooner and the closer it would be passed. A near miss is worth a small detour.</summary>
    private static float Cost(List<Obstacle> cars, Course course, float z)
    {
        var (danger, shaves) = (0f, false);
        foreach (var car in cars)
        {
            var gap = course.GapTo(car, z);
            var risk = Math.Clamp((Clearance - gap) / (Clearance - Graze), 0, 1.5f);
            danger += car.Seconds < Horizon ? risk * risk / MathF.Pow(car.Seconds + 0.3f, 2) : 0;
            shaves |= car.Seconds < 2 && gap is > Clearance - 0.1f and < 1.25f;
        }

        return 4 * danger + 0.04f * Math.Abs(z - course.Settled) - (shaves ? 0.2f : 0);
    }

    /// <param name="Settled">Where the bike would end up if the keys were let go now.</param>
    private readonly record struct Course(float Here, float Settled, float TurnSpeed)
    {
        /// <summary>The least room between the bike's middle and a car while it passes, on its way to a line, should it be early or late.</summary>
        public float GapTo(Obstacle car, float goal)
        {
            var (first, last) = (At(Math.Max(car.Seconds - Lag, 0), goal), At(car.Until + 2 * Lag, goal));
            return Math.Abs((first + last) / 2 - car.Z) - Math.Abs(last - first) / 2 - car.HalfWidth;
        }

        private float At(float seconds, float goal) =>
            seconds < Lag ? float.Lerp(Here, Settled, seconds / Lag) : Maths.MoveTowards(Settled, goal, TurnSpeed * (seconds - Lag));
    }

    /// <param name="Seconds">Until the bike is level with it.</param>
    /// <param name="Until">Until the bike is past it.</param>
    private sealed record Obstacle(float Z, float HalfWidth, float Seconds, float Until)
    {
        public static Obstacle Of(CarController car, PlayerCarControl bike)
        {
            var (box, closing) = (car.carCollider.Bounds, Global.GetWorldSpeed(Math.Max(bike.currentSpeed - (car.backward ? -1 : 1) * car.currentSpeed, 15)));
            var (seconds, until) = (Math.Max(0, box.Min.X - bike.Owner.X - 1.5f) / closing, (box.Max.X - bike.Owner.X + 2) / closing);
            var drift = car is AICarControl rival
                ? Math.Clamp((rival.carControl.targetPos.Z - car.Owner.Z) / 2, -2, 2)
                : Math.Sign(car.turnValue) * (car.backward ? 1 : -1) * Math.Min(1.2f * until, 1.8f);
            return new Obstacle(box.Center.Z + drift, box.Extents.Z + Math.Abs(drift) + (car.backward ? OncomingBerth : 0), seconds, until);
        }
    }
}
