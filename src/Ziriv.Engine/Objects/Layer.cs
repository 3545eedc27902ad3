/*
 * Hands out one shared instance per name, each owning one bit of a 64-bit mask.
 */
namespace Ziriv.Engine;

/// <summary>A named group of objects, by which cameras and rays choose what they see.</summary>
public sealed class Layer
{
    /// <summary>
    /// Must stay above Default and Interface: static initialisers run in textual order, and both
    /// call Named.
    /// </summary>
    private static readonly Dictionary<string, Layer> Known = [];

    private Layer(string name, int index) => (Name, Bit) = (name, 1UL << index);

    public static Layer Default { get; } = Named("Default");

    public static Layer Interface { get; } = Named("UI");

    public string Name { get; }

    internal ulong Bit { get; }

    public static Layer Named(string name)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(name, out var layer))
            {
                // Indices 0 to 63 fit the mask; a 65th name throws, as its shift would wrap round
                // to bit 0.
                ArgumentOutOfRangeException.ThrowIfGreaterThan(Known.Count, 63);
                Known[name] = layer = new Layer(name, Known.Count);
            }

            return layer;
        }
    }

    public override string ToString() => Name;
}
