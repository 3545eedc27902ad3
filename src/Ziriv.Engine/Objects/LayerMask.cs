/*
 * Keeps the set as bits of a ulong, so union, removal and membership are single bitwise
 * operations.
 */
namespace Ziriv.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(layer.Bit);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        LayerMask mask = default;
        foreach (var name in names)
        {
            // An unknown name is registered by Named and so takes up one of the 64 bits.
            mask |= Layer.Named(name);
        }

        return mask;
    }

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(Layer layer) => (Bits & layer.Bit) != 0;
}
