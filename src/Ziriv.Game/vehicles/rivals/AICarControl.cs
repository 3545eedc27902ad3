namespace Ziriv.Game.Vehicles;

/// <summary>A rival's bike. Its brain says when to brake and where to be across the road.</summary>
public class AICarControl : PlayerCarControlEngine
{
    private const float FatalSpeed = 80;

    public CarControl carControl = null!;

    /// <summary>What the braking target loses at each speed query, in km/h.</summary>
    public float breakPower = 3;
    public float minSpeed;

    private float maxDistance;
    private float startX;
    private float targedSpeed;
    private string carName = "";
    private Sprite? avatarFile;
    private Vector3 crashPosition;
    private AIPin? pin;
    private bool eliminated;

    public bool finishRace { get; private set; }

    /// <summary>On the race's own clock, which stands still in a pause just as the rival does.</summary>
    public float raceTime { get; private set; }

    protected bool startRace { get; private set; }

    /// <summary>A duel's rival rides on through a pause, but not past the player's finish: on the stopped clock it would tie, and win.</summary>
    protected static bool IsFrozen => Race.isPaused && (!RaceKind.Current.RidesOnThroughPause || MultiplayerController.Instance.finish);

    public void InitCar(AIModesParameters rival)
    {
        FitUpgrades(rival.carId, rival.accelerationMod, rival.brakeMod, rival.nitroMod);
        FitGears(rival.carId, rival.speedMod);
        (steering, carName, avatarFile) = (TSV.Instance.GetCarSteering(rival.carId, rival.steerMod), rival.name, rival.avatar);
        for (var i = 0; i < rival.crash_meter_start.Length && i < rival.crash_meter_stop.Length; i++)
        {
            aiCarCrashList.Add(new AICarCrash(rival.crash_meter_start[i], rival.crash_meter_stop[i]));
        }
    }

    /// <summary>The rival's crash windows from its table row; the race keeps them and acts on none yet.</summary>
    public readonly List<AICarCrash> aiCarCrashList = [];

    public AICarCrash? aiCarCrash => aiCarCrashList.Find(window => window.CrashDistance(GetDistance()));

    public void StartAI(float distance) => (maxDistance, startRace, startX) = (distance, true, Owner.X);

    public override float GetCurrentSpeed()
    {
        if (braking)
        {
            return targedSpeed = Maths.Clamp(targedSpeed - breakPower, minSpeed, 300);
        }

        if (!accelerating)
        {
            return currentSpeed - Time.Delta;
        }

        currentAccelerationTime += Time.Delta * acc_mod / CurrentGear.timeToMax;
        return targedSpeed = SpeedAt(acc_mod * currentAccelerationTime);
    }

    /// <summary>The first step at or past the finish distance fixes the rival's time; later steps leave it.</summary>
    public void CheckFinish(float clock)
    {
        if (!finishRace && GetDistance() >= maxDistance)
        {
            (finishRace, raceTime) = (true, clock);
        }
    }

    public override float GetDistance() => startRace ? Maths.Clamp((Owner.X - startX) / Global.meter, 0, 999999) : 0;

    public override void RemoveCar(bool remove)
    {
        if (remove)
        {
            Owner.Destroy();
        }
    }

    public override void Eliminated() => eliminated = true;

    public override bool isEliminated() => eliminated;

    public override string GetName() => carName;

    public override void InitUI()
    {
        ModeManager.Instance.AddCarToList(this);
        pin = GameInterface.instance.distanceBar.CreateAIPin(avatarFile);
    }

    protected override void OnStart() => InitUI();

    protected override void OnUpdate()
    {
        if (IsFrozen)
        {
            return;
        }

        if (!startRace || eliminated)
        {
            (currRMP, currentSpeed, gearIndex, gearTime) = (0, 0, 0, 1);
            return;
        }

        CheckFinish(Race.raceTime);

        pin?.Progress(GetDistance() / maxDistance);
        Drive(carControl.isBrake());
        SpeedCalculation();
        Advance();
    }

    protected override void OnContactEnter(BoxCollider other)
    {
        if (other.Owner.Get<CarIE>() is { } car && !car.CarBlink())
        {
            Hit(car);
        }
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Owner.Get<CarIE>() is { } car)
        {
            Hit(car);
        }
    }

    protected void Advance()
    {
        if (isMoving)
        {
            Owner.Position = new Vector3(Owner.X + Global.GetWorldSpeed(currentSpeed) * Time.Delta, 0, carControl.carZ);
        }

        UpdateRPM();
    }

    private void Drive(bool brake)
    {
        if (brake && !braking)
        {
            StartBraking();
        }
        else if (!brake && braking)
        {
            StopBraking();
        }

        if (brake && accelerating)
        {
            StopAcceleration();
        }

        if (!brake && !accelerating)
        {
            StartAcceleration();
        }
    }

    private void Hit(CarIE other)
    {
        if (other is PlayerCarControl || !isMoving)
        {
            return;
        }

        pin?.Crash();
        crashPosition = Owner.Position;
        if (IsFatalContact(other.GetBackward(), currentSpeed))
        {
            GameInterface.instance.hornButton.Deactivate();
            if (ModeManager.Active is null && Global.playModeType is Global.PlayModeType.one_line or Global.PlayModeType.two_line or Global.PlayModeType.minigame)
            {
                ExplodeWith(other);
                return;
            }
        }

        isMoving = false;
        Invoke(RestartCar, RestartDelay);
        other.RemoveCar(true);
        ShowBody(false);
    }

    /// <summary>A contact with oncoming traffic, or from 80 km/h, is fatal where the race allows it.</summary>
    public static bool IsFatalContact(bool oncoming, float speed) => oncoming || speed >= FatalSpeed;

    private void RestartCar()
    {
        Owner.Position = crashPosition;
        RestartInFirstGear();
    }

    /// <summary>A stretch of the race, in metres, given as a crash window.</summary>
    public sealed record AICarCrash(int min, int max)
    {
        public bool CrashDistance(float distance) => min <= distance && distance <= max;
    }
}
