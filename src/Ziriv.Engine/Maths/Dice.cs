namespace Ziriv.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream of the rules: the same seed and input give the same race.</summary>
    public static Dice Game => World.Current.GameDice;

    /// <summary>The stream of sparks, shakes and pitches, which must not disturb the rules.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>In [0, 1).</summary>
    public float Value() => random.NextSingle();

    /// <summary>In [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
