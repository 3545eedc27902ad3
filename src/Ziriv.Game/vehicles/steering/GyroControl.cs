namespace Ziriv.Game.Vehicles;

/// <summary>
/// The tilt of the device: a gyroscope's gravity, or else the smoothed accelerometer's, which on a desktop the left and
/// right keys provide. Each source is read by a task of its own, and a gyroscope that proves silent or stuck hands over
/// to the accelerometer.
/// </summary>
public sealed class GyroControl : Behaviour
{
    private const int DeadReadingsAllowed = 5;

    /// <summary>The gyroscope's gravity reading, when the device has one; a desktop has none.</summary>
    public Func<Vector3>? gyro;
    public bool deviceHasGyro;
    public bool deviceHasAccel;
    public float accelerometerUpdateInterval = 1 / 60f;
    public float lowPassKernelWidthInSeconds = 0.1f;
    public float lowPassFilterFactor = 1;
    public float currentInput;

    /// <summary>The last reading along x, before any smoothing.</summary>
    public float rawX;
    public float xLimit = 0.45f;

    private static GyroControl? instance;

    /// <summary>It goes with its scene, so each race makes its own, set up and reading. The desktop reports no gyroscope.</summary>
    public static GyroControl Instance
    {
        get
        {
            if (instance.OrNull() is null)
            {
                instance = CreationHelper.SpawnScriptInstance<GyroControl>();
                instance.Init(gyroscope: null);
                instance.StartGyro();
            }

            return instance!;
        }
    }

    public void Init(Func<Vector3>? gyroscope)
    {
        (gyro, deviceHasGyro, deviceHasAccel) = (gyroscope, gyroscope is not null, App.HasAccelerometer);
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    }

    /// <summary>The gyroscope's task when there is one, else the accelerometer's; a task already running starts afresh.</summary>
    public void StartGyro()
    {
        Func<IEnumerator>? task = deviceHasGyro ? GetGyroState : deviceHasAccel ? GetAccelState : null;
        if (task is not null)
        {
            StopRoutine(task);
            StartRoutine(task);
        }
    }

    public void StopGyro() => StopAllRoutines();

    /// <summary>A reading of nothing, or the very first reading again, counts against the gyroscope, the first one included.</summary>
    private IEnumerator GetGyroState()
    {
        yield return null;
        var (lives, first) = (DeadReadingsAllowed, gyro!());
        while (true)
        {
            var gravity = gyro!();
            lives -= gravity == Vector3.Zero || gravity == first ? 1 : 0;
            if (lives <= 0)
            {
                deviceHasGyro = false;
                if (deviceHasAccel)
                {
                    lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
                    StopRoutine(GetAccelState);
                    StartRoutine(GetAccelState);
                    yield break;
                }
            }

            (currentInput, rawX) = (Maths.Clamp(gravity.X, -xLimit, xLimit) / xLimit, gravity.X);
            yield return null;
        }
    }

    private IEnumerator GetAccelState()
    {
        var filtered = Input.Acceleration.X;
        yield return null;
        while (true)
        {
            rawX = Input.Acceleration.X;
            filtered += (rawX - filtered) * Maths.Clamp01(lowPassFilterFactor);
            currentInput = Maths.Clamp(filtered, -xLimit, xLimit) / xLimit;
            yield return null;
        }
    }
}
