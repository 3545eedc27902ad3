namespace Ziriv.Engine;

/// <summary>Something that a routine can yield in order to wait for it.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the late updates of the step.</summary>
    public static Wait EndOfStep { get; } = new Condition(() => true);

    internal abstract bool IsOver { get; }

    /// <summary>Game seconds, counted from now.</summary>
    public static Wait Seconds(float seconds)
    {
        var timeline = World.Current.Timeline;
        var end = timeline.Game + seconds - Timeline.Slack;
        return new Condition(() => timeline.Game >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var timeline = World.Current.Timeline;
        var end = timeline.Real + seconds - Timeline.Slack;
        return new Condition(() => timeline.Real >= end);
    }

    /// <summary>Tests once per step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> test) : Wait
    {
        internal override bool IsOver => test();
    }
}
