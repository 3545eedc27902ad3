/*
 * Evaluates a value between keys that AddKey keeps sorted by time, the order that the search in
 * Evaluate relies on. Evaluate wraps or holds the time, finds the segment around it and
 * interpolates there; Smooth adds a cubic correction built from the tangents at the segment's two
 * ends.
 */
namespace Ziriv.Engine;

/// <summary>A value over time, through keys. It holds its end values unless it loops.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value)> keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        foreach (var (time, value) in keys)
        {
            AddKey(time, value);
        }
    }

    public bool Loops { get; init; }

    /// <summary>Passes through the keys without corners and without overshooting them, instead of in straight lines.</summary>
    public bool Smooth { get; init; }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>A key at a time that already has one is ignored.</summary>
    public void AddKey(float time, float value)
    {
        // Inserting before the first key that is not earlier keeps the list sorted, and skipping
        // equal times keeps each span above zero for the divisions.
        var after = keys.FindIndex(key => key.Time >= time);
        if (after < 0 || keys[after].Time != time)
        {
            keys.Insert(after < 0 ? keys.Count : after, (time, value));
        }
    }

    public float Evaluate(float time)
    {
        if (keys.Count < 2)
        {
            return keys.Count == 0 ? 0 : keys[0].Value;
        }

        var (first, last) = (keys[0], keys[^1]);
        time = Loops ? first.Time + Maths.Repeat(time - first.Time, last.Time - first.Time) : time;
        // The negated comparison also catches NaN, which then yields the first value.
        if (!(time > first.Time) || time >= last.Time)
        {
            return time >= last.Time ? last.Value : first.Value;
        }

        var i = 0;
        while (keys[i + 1].Time <= time)
        {
            i++;
        }

        var (span, rise) = (keys[i + 1].Time - keys[i].Time, keys[i + 1].Value - keys[i].Value);
        var t = (time - keys[i].Time) / span;
        // The correction from the straight line to a cubic; it vanishes at both keys. From (0, 0)
        // to (1, 1) with flat tangents, t = 0.25 gives 0.25 - 0.09375 = 0.15625.
        var bulge = Smooth ? t * (1 - t) * ((1 - t) * (Tangent(i) * span - rise) - t * (Tangent(i + 1) * span - rise)) : 0;
        return keys[i].Value + rise * t + bulge;
    }

    private float Tangent(int i)
    {
        if (i == 0 || i == keys.Count - 1)
        {
            return 0;
        }

        var (before, after) = (Slope(i - 1), Slope(i));
        // The harmonic mean leans to the gentler slope, so 1 and 3 give 1.5. Where the slopes
        // differ in sign or one is flat, zero keeps a peak from being overshot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
}
