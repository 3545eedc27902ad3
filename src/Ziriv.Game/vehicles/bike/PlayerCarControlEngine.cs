namespace Ziriv.Game.Vehicles;

/// <summary>The motion model of every bike: gears, brake, nitro and revolutions.</summary>
public abstract partial class PlayerCarControlEngine : CarController
{
    private const float NitroEaseSeconds = 40;

    public float changeGearTime = 0.2f;

    public event Action? ShiftAction;

    public List<Gear> gears { get; private set; } = [];

    public bool accelerating { get; protected set; }

    public bool braking { get; private set; }

    public int gearIndex { get; protected set; }

    public float currRMP { get; protected set; } = 1000;

    public float maxSpeedInGame { get; private set; }

    /// <summary>Rises to 1 under throttle, falls to -1 under the brake.</summary>
    public float AccelerationValue { get; private set; }

    public bool nitroAvailable { get; private set; }

    public bool nitroRunning { get; private set; }

    public float nitroTime { get; protected set; }

    public float SpeedRatio => currentSpeed / GetMaxVel();

    /// <summary>The current gear's top speed with nitro; reading it eases the nitro like any call of <see cref="GetMaxVel"/>.</summary>
    public float MaxSpeed => GetMaxVel();

    public float CurrentRPM => currRMP;

    /// <summary>The gear in use; a change is announced to <see cref="ShiftAction"/>.</summary>
    public int GearIndex
    {
        get => gearIndex;
        set
        {
            if (value != gearIndex)
            {
                gearIndex = value;
                ShiftAction?.Invoke();
            }
        }
    }

    /// <summary>How fast <see cref="AccelerationValue"/> follows the drive, per second.</summary>
    public float AccelerationSpeed { get; set; } = 1;

    public float MaxRPM => gears[^2].maxRPM;

    /// <summary>The acceleration upgrade's factor on the gear curves.</summary>
    public float acc_mod { get; protected set; } = 1;

    protected float nitroMaxTime { get; private set; }

    protected float nitro_reg { get; private set; }

    /// <summary>What is left of the hold before the next gear; above 0 a change is pending.</summary>
    protected float gearTime { get; set; }

    /// <summary>The place on the current gear's curve.</summary>
    protected float currentAccelerationTime { get; set; }

    protected Gear CurrentGear => gears[gearIndex];

    private BreakController brakeController = null!;
    private float braking_mod = 1;
    private float nitro_mod = 1;
    private float nitro_vmax_mod = 1;
    private float nitroPower = 1;
    private float breakTime;

    public int GetCurrentGear() => gearIndex + 1;

    public float GetMaxSpeedArrow() => gears[^1].maxVel * nitro_vmax_mod;

    public void StartNitro() => nitroRunning = true;

    public void StopNitro() => nitroRunning = false;

    public void ResetNitro() => (nitroRunning, nitroTime) = (false, nitroMaxTime);

    /// <summary>Nitro burns while it runs, and stops once it is spent; the speed step runs this clock each time.</summary>
    public void NitroRunning()
    {
        nitroRunning &= nitroTime > 0;
        nitroTime -= nitroRunning ? Time.Delta : 0;
    }

    public float GetNitroTime() => nitroTime;

    /// <summary>Whether nitro is lifting the top speed, which it does only in the last gear.</summary>
    public bool IncreaseSpeed() => gearIndex == gears.Count - 1 && nitroRunning;

    public void StopAcceleration() => accelerating = false;

    /// <summary>Takes the gears, the brake and the turning of a bike from the tables.</summary>
    public void FitGears(int carID, int speedLevel)
    {
        var tables = TSV.Instance;
        var (curves, factor) = (tables.GetMotorcycles_tsv(carID)!.curve, tables.GetCarSpeedMod(carID, speedLevel));
        gears = [.. Enumerable.Range(0, tables.GetGearsCount(carID)).Select(g => new Gear
        {
            minVel = factor * tables.GetVelocityMin(carID, g),
            maxVel = (carID == 0 && g == 0 ? RemoteConfig.configValues.first_moto_slow : factor) * tables.GetVelocityMax(carID, g),
            timeToMax = tables.GetTimeToMax(carID, g),
            curve = curves.gearCurve[g],
            minRPM = tables.GetMinRPM(carID, g),
            maxRPM = tables.GetMaxRPM(carID, g),
        })];
        gears[^1].maxRPM = 3000 + 100 * carID;
        brakeController = new BreakController(tables.GetBrakeTime(carID), tables.GetBrakeVelocityMin(carID), tables.GetBrakeVelocityMax(carID), curves.breakCurve);
        (turnSpeed, currentSpeed, maxSpeed) = (tables.GetTurnSpeed(carID), gears[0].minVel, gears[^1].maxVel);
    }

    /// <summary>The current gear's top speed. Each call eases it a little toward, or back from, what nitro allows.</summary>
    public float GetMaxVel()
    {
        nitroPower = Maths.MoveTowards(nitroPower, IncreaseSpeed() ? nitro_vmax_mod : 1, Time.Delta / NitroEaseSeconds);
        return CurrentGear.maxVel * nitroPower;
    }

    public override float GetCurrentSpeed()
    {
        NitroRunning();
        if (braking)
        {
            var (brake, oneWheel) = (brakeController, OneWheelDrivingButton.IsOnOneWheel ? OneWheelDrivingButton.s_BrakeMod : 1);
            return currentSpeed - braking_mod * (brake.minVel + brake.curve.Evaluate(breakTime / brake.timeToMax) * oneWheel * (brake.maxVel - brake.minVel)) * Time.Delta;
        }

        if (!accelerating)
        {
            return currentSpeed - Time.Delta;
        }

        currentAccelerationTime += Time.Delta * acc_mod * (nitroRunning ? nitro_mod : 1) / CurrentGear.timeToMax;
        return SpeedAt(currentAccelerationTime);
    }

    protected void FitUpgrades(int carID, int accelerationLevel, int brakeLevel, int nitroLevel)
    {
        var tables = TSV.Instance;
        (acc_mod, braking_mod) = (tables.GetAccelerationUpgrade(carID, accelerationLevel), tables.GetBrakingUpgrade(carID, brakeLevel));
        nitroAvailable = tables.NitronAvaible(carID) && nitroLevel > 0;
        (nitro_mod, nitro_vmax_mod, nitro_reg) = (tables.GetNitroUpgrade(carID), tables.GetNitroVmax(carID), tables.GetNitroReg(carID));
        nitroTime = nitroMaxTime = tables.GetNitroTime(carID, nitroLevel);
    }

    protected float SpeedAt(float curvePosition) => CurrentGear.minVel + CurrentGear.curve.Evaluate(curvePosition) * (GetMaxVel() - CurrentGear.minVel);

    protected void StartAcceleration() => (accelerating, currentAccelerationTime) = (true, GetCurrentValue());

    protected virtual void StartBraking() => (braking, breakTime) = (true, 0);

    protected virtual void StopBraking()
    {
        UpdateGear();
        braking = false;
    }

    protected void SpeedCalculation()
    {
        if (accelerating && !braking)
        {
            Accelerate();
        }
        else
        {
            breakTime = braking ? Math.Min(breakTime + Time.Delta, brakeController.timeToMax) : breakTime;
            SlowDown();
        }

        var rising = !braking && (accelerating || AccelerationValue <= 0);
        AccelerationValue = Maths.Clamp(AccelerationValue + (rising ? 1 : -1) * Time.Delta * AccelerationSpeed, -1, 1);
    }

    protected void UpdateRPM()
    {
        var gear = CurrentGear;
        currRMP = gearTime > 0 && gearIndex + 1 < gears.Count
            ? float.Lerp(gears[gearIndex + 1].minRPM, gear.maxRPM, gearTime / changeGearTime)
            : float.Lerp(gear.minRPM, gear.maxRPM, Math.Min(1, (currentSpeed - gear.minVel) / (GetMaxVel() - gear.minVel)));
    }

    private void Accelerate()
    {
        if (gearTime > 0)
        {
            gearTime -= Time.Delta;
            if (gearTime <= 0 && currentSpeed >= GetMaxVel() && gearIndex + 1 < gears.Count)
            {
                Shift(gearIndex + 1);
                currentAccelerationTime = 0;
            }
        }
        else if ((currentSpeed = GetCurrentSpeed()) >= GetMaxVel())
        {
            currentSpeed = GetMaxVel();
            gearTime = gearIndex + 1 < gears.Count ? changeGearTime : gearTime;
        }

        maxSpeedInGame = Math.Max(maxSpeedInGame, currentSpeed);
    }

    private void SlowDown()
    {
        currentSpeed = GetCurrentSpeed();
        if (currentSpeed < CurrentGear.minVel)
        {
            currentSpeed = gearIndex == 0 ? CurrentGear.minVel : currentSpeed;
            Shift(Math.Max(gearIndex - 1, 0));
        }
    }

    private void Shift(int gear) => GearIndex = gear;

    /// <summary>Where on the current gear's curve the present speed lies; 0 if above all of it.</summary>
    private float GetCurrentValue()
    {
        for (var t = 0f; t <= 1; t += 0.001f)
        {
            if (currentSpeed <= SpeedAt(t))
            {
                return t;
            }
        }

        return 0;
    }

    private void UpdateGear()
    {
        for (var i = gearIndex; i >= 0; i--)
        {
            if (gears[i].minVel <= currentSpeed && currentSpeed <= GetMaxVel())
            {
                Shift(i);
                currentAccelerationTime = GetCurrentValue();
                return;
            }
        }
    }
}
