using System.Numerics;

namespace Ziriv.Desktop.Rendering;

/// <summary>
/// Where the headlamp's pool of light can fall, as the world shader draws it: ahead of the eye along the road, from
/// <see cref="Start"/> to <see cref="Reach"/>, and no farther to either side than <see cref="HalfWidth"/> at the lamp,
/// widening by <see cref="Widening"/> per unit ahead. Change these with the shader's pool.
/// </summary>
public static class HeadlampPool
{
    public const float Start = 0.5f / 0.3f;
    public const float Reach = 85;
    public const float HalfWidth = 1.6f;
    public const float Widening = 0.2f;

    /// <summary>Spares the shader's arithmetic the last bits of rounding.</summary>
    private const float Margin = 0.05f;

    /// <summary>
    /// Whether any point of a box, in the world before the road bends, can be lit by the pool seen from
    /// <paramref name="eye"/>. A triangle's pixels lie within its corners' box, so outside it the pool adds nothing.
    /// </summary>
    public static bool CanLight(Bounds box, Vector3 eye)
    {
        var (min, max) = (box.Min - eye, box.Max - eye);
        if (max.X <= Start - Margin || min.X >= Reach + Margin)
        {
            return false;
        }

        var widest = HalfWidth + Widening * MathF.Min(max.X, Reach) + Margin;
        var nearest = min.Z > 0 ? min.Z : max.Z < 0 ? -max.Z : 0;
        return nearest < widest;
    }
}
