namespace Ziriv.Game.Vehicles;

public sealed partial class PlayerCarControl
{
    private const float NearMissSpeed = 100;

    /// <summary>The widest gap, in metres, that is still a near miss.</summary>
    public static float overTakingDistance = 1;

    /// <summary>The window of a combo, which runs out at twice the real rate.</summary>
    private static float ResetT = 5;


    private CarIE? overTakingCar;

    /// <summary>A near-miss candidate is being tracked.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(overTakingCar))]
    public bool overTaking => overTakingCar.IsAlive();
    private float overTakingTime;
    private int overTakedCurrent;

    public static float NearMissScore { get; private set; } = 1;

    public static float WrongWayScore { get; private set; } = 1;

    public static float SpeedingScore { get; private set; } = 1;

    /// <summary>Near misses of this race, kept in the race's tally.</summary>
    public int overTaked { get => RaceTally.Current.NearMisses; set => RaceTally.Current.NearMisses = value; }

    public int overTakedOver130 => RaceTally.Current.NearMissesOver130;

    public int overTakedOver170 => RaceTally.Current.NearMissesOver170;

    public int overTakedOver205 => RaceTally.Current.NearMissesOver205;

    public float amountNitro() => nitroMaxTime > 0 ? nitroTime / nitroMaxTime : 0;

    public bool IsNitroModEnabled() => nitroAvailable;

    public void AddNitroTime() => nitroTime = Maths.Clamp(nitroTime + nitro_reg, 0, nitroMaxTime);

    private void RunComboTimer()
    {
        if ((overTakingTime -= Time.Delta) < 0)
        {
            overTakedCurrent = 0;
            GameInterface.instance.SetComboCount(0);
        }
    }

    private void CheckCloseOverTake()
    {
        RunComboTimer();
        if (!CountsNearMisses(currentSpeed))
        {
            (overTakingCar, overTakingTime, overTakedCurrent) = (null, 0, 0);
            return;
        }

        if (overTakingTime > 0)
        {
            RunComboTimer();
        }

        if (!overTaking)
        {
            overTakingCar = FindCarAlongside();
        }
        else if (HasPassed(carCollider.Bounds, overTakingCar.GetCollider().Bounds))
        {
            CountNearMiss();
            RewardNearMiss();
            (overTakingCar, overTakingTime) = (null, ResetT);
        }
    }

    private TrafficCar? FindCarAlongside()
    {
        var bike = carCollider.Bounds;
        for (var i = Race.spawnTrafficCars.Count - 1; i >= 0; i--)
        {
            if (IsAlongside(bike, Race.spawnTrafficCars[i].carCollider.Bounds))
            {
                return Race.spawnTrafficCars[i];
            }
        }

        return null;
    }

    /// <summary>A near-miss candidate: the bike's front lies strictly within the car's length, less than the near-miss distance to one side.</summary>
    public static bool IsAlongside(Bounds bike, Bounds car)
    {
        var gap = Math.Min(Math.Abs(bike.Min.Z - car.Max.Z), Math.Abs(bike.Max.Z - car.Min.Z));
        return bike.Max.X > car.Min.X && bike.Max.X < car.Max.X && gap < overTakingDistance * Global.meter;
    }

    /// <summary>The candidate counts once the bike's tail is clear of the car's front.</summary>
    public static bool HasPassed(Bounds bike, Bounds car) => bike.Min.X > car.Max.X;

    /// <summary>Near misses count from 100 km/h; below it a combo and its candidate are dropped.</summary>
    public static bool CountsNearMisses(float speed) => speed >= NearMissSpeed;

    /// <summary>A near miss's points: the bike's bonus rounded to a whole number, halves to the even one.</summary>
    public static int NearMissPoints(float score) => Maths.RoundToInt(score);

    private void CountNearMiss()
    {
        if (++overTakedCurrent > 1)
        {
            GameInterface.instance.SetComboCount(overTakedCurrent);
        }

        RaceTally.Current.CountNearMiss(currentSpeed, OneWheelDrivingButton.IsOnOneWheel);
        if (!nitroRunning)
        {
            AddNitroTime();
        }

        ObjectivesController.Instance.nearMissCount++;
        GameInterface.instance.nearMissObjectives.UpdateObjectives();
        if (Global.isStageRace)
        {
            StageController.Current.OnOverTake();
        }

        Race.OnOverTake();
        SoundManager.instance.PlayOvertakeSound();
    }

    private void RewardNearMiss()
    {
        var hud = GameInterface.instance;
        if (Global.isMinigameMode)
        {
            Race.gameTime += MinigameConfig.nearMissTimeAddition;
            hud.ShowFloatingTextTimer($"{MinigameConfig.nearMissTimeAddition}");
        }
        else if (Global.isDailyRace)
        {
            hud.ShowFloatingText(GameInterface.BikeOnScreen, NearMissMoney.DailyRate(nightDoubles: false), point: false);
        }
        else
        {
            var points = NearMissPoints(NearMissScore);
            RaceTally.Current.AddNearMissScore(points, OneWheelDrivingButton.IsOnOneWheel);
            if (!OneWheelDrivingButton.IsOnOneWheel)
            {
                hud.ShowFloatingText(GameInterface.BikeOnScreen, points, point: true);
            }
        }
    }
}
