namespace Orbix;

/// <summary>A moment, saved as its ticks and without a time zone.</summary>
public readonly record struct Date(long ticks)
{
    public Date(DateTime time) : this(time.Ticks)
    {
    }

    public DateTime DateTime => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));

    public static implicit operator DateTime(Date date) => date.DateTime;

    public override string ToString() => DateTime.ToString("G");
}
