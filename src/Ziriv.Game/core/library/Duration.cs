namespace Orbix;

/// <summary>A length of time, saved as its ticks.</summary>
public readonly record struct Duration(long ticks)
{
    public Duration(int hours, int minutes, int seconds) : this(new TimeSpan(hours, minutes, seconds).Ticks)
    {
    }

    public TimeSpan TimeSpan => new(ticks);

    public override string ToString() => TimeSpan.ToString();
}
