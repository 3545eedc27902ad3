namespace Ziriv.Game.Vehicles;

/// <summary>The smoothed tilt of the device, which on a desktop the left and right keys provide.</summary>
public sealed class GyroControl : Behaviour
{
    private const float xLimit = 0.45f;
    private const float lowPassKernelWidthInSeconds = 0.1f;

    private static GyroControl? instance;
    private float filtered;

    /// <summary>It goes with its scene, so each race makes its own.</summary>
    public static GyroControl Instance => instance = instance.OrNull() ?? CreationHelper.SpawnScriptInstance<GyroControl>();

    public float currentInput => Maths.Clamp(filtered / xLimit, -1, 1);

    protected override void OnUpdate() => filtered += (Input.Acceleration.X - filtered) * (Time.Step / lowPassKernelWidthInSeconds);
}
