namespace Ziriv.Engine;

/// <summary>Game time and real time. Both advance in fixed steps.</summary>
public static class Time
{
    public const float Step = 1f / 60;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => World.Current.Timeline.Delta;

    public static float RealDelta => Step;

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)World.Current.Timeline.Game;

    /// <summary>Real seconds since launch.</summary>
    public static float RealNow => (float)World.Current.Timeline.Real;

    public static int StepCount => World.Current.Timeline.Steps;

    /// <summary>How fast game time runs from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Timeline.Scale;
        set => World.Current.Timeline.Scale = Math.Max(0, value);
    }
}
