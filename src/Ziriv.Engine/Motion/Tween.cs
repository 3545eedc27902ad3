namespace Ziriv.Engine;

/// <summary>A change spread over time. It starts by itself, runs on hidden objects, and ends with its target.</summary>
public sealed class Tween : Wait
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? completed;
    private Tween? previous;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool realTime;
    private bool killed;
    private int laps = 1;
    private bool reverses;

    /// <param name="begin">Called when the tween's turn comes; reads the start value and answers the setter.</param>
    internal Tween(SceneObject target, string? channel, float duration, Func<Action<float>> begin)
    {
        (Target, Channel, this.duration, this.begin) = (target, channel, duration, begin);
        target.World.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    internal SceneObject Target { get; }

    /// <summary>The property that it drives. A tween that begins replaces the one running on the same property.</summary>
    internal string? Channel { get; }

    internal bool HasBegun => apply is not null;

    internal override bool IsOver => IsDone;

    public Tween Eased(Ease shape) => With(() => ease = shape);

    public Tween Delayed(float seconds) => With(() => elapsed = -seconds);

    /// <summary>Keeps running while game time stands still.</summary>
    public Tween InRealTime() => With(() => realTime = true);

    /// <summary>Plays so many times, or for ever with -1.</summary>
    public Tween Looped(int times = -1, bool backAndForth = false) => With(() => (laps, reverses) = (times, backAndForth));

    public Tween OnComplete(Action action) => With(() => completed += action);

    /// <summary>Makes a sequence: <paramref name="next"/> waits for this tween, and is answered for chaining.</summary>
    public Tween Then(Tween next) => next.With(() => next.previous = this);

    /// <summary>Stops where it is, with whatever was to follow it, and without completing.</summary>
    public void Kill() => (IsDone, killed) = (true, killed || !IsDone);

    internal void Advance(float gameDelta)
    {
        if (Target.IsDestroyed || previous is { killed: true })
        {
            Kill();
        }

        if (IsDone || previous is { IsDone: false })
        {
            return;
        }

        elapsed += realTime ? Time.Step : gameDelta;
        if (elapsed < 0)
        {
            return;
        }

        if (apply is null)
        {
            Target.World.Tweens.KillRivalsOf(this);
            apply = begin();
        }

        var progress = duration > 0 ? elapsed / duration + (float)Timeline.Slack : Math.Max(laps, 1);
        IsDone = laps >= 0 && progress >= laps;
        var lap = IsDone ? laps - 1 : (int)progress;
        var t = IsDone ? 1 : progress - lap;
        apply(ease.At(reverses && lap % 2 == 1 ? 1 - t : t));
        if (IsDone)
        {
            completed?.Invoke();
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
