namespace Ziriv.Game.Vehicles;

/// <summary>The tilt of the device: a gyroscope's, or else the smoothed accelerometer's, which on a desktop the left and right keys provide.</summary>
public sealed class GyroControl : Behaviour
{
    private const float xLimit = 0.45f;
    private const float lowPassKernelWidthInSeconds = 0.1f;
    private const int DeadReadingsAllowed = 5;

    public bool deviceHasAccel = App.HasAccelerometer;
    public float accelerometerUpdateInterval = 1 / 60f;
    public float lowPassFilterFactor = 1;

    /// <summary>The last reading along x, before any smoothing.</summary>
    public float rawX;

    private static GyroControl? instance;
    private Func<Vector3>? gyro;
    private Vector3? firstReading;
    private int deadReadings;
    private float filtered;

    /// <summary>It goes with its scene, so each race makes its own.</summary>
    public static GyroControl Instance => instance = instance.OrNull() ?? CreationHelper.SpawnScriptInstance<GyroControl>();

    public bool deviceHasGyro => gyro is not null && deadReadings < DeadReadingsAllowed;

    public float currentInput => Maths.Clamp(filtered / xLimit, -1, 1);

    /// <summary>Steers by a gyroscope's gravity, unless that proves silent or stuck.</summary>
    public void StartGyro(Func<Vector3> gravity) =>
        (gyro, firstReading, deadReadings, Enabled, lowPassFilterFactor) = (gravity, null, 0, true, accelerometerUpdateInterval / lowPassKernelWidthInSeconds);

    public void StopGyro() => Enabled = false;

    protected override void OnCreate() => lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;

    protected override void OnUpdate()
    {
        if (gyro is not null)
        {
            ReadGyro(gyro());
        }
        else if (deviceHasAccel)
        {
            rawX = Input.Acceleration.X;
            filtered += (rawX - filtered) * Maths.Clamp01(lowPassFilterFactor);
        }
    }

    private void ReadGyro(Vector3 gravity)
    {
        (firstReading, rawX) = (firstReading ?? gravity, gravity.X);
        deadReadings += gravity == Vector3.Zero || gravity == firstReading ? 1 : 0;
        (gyro, filtered) = deviceHasGyro || !deviceHasAccel ? (gyro, gravity.X) : (null, Input.Acceleration.X);
    }
}
