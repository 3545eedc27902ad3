using System.Collections.Immutable;

namespace Ziriv.Workbench;

/// <summary>Saved keys to launch from.</summary>
public sealed record Save(ImmutableDictionary<string, object> Values)
{
    public static Save Empty { get; } = new(ImmutableDictionary<string, object>.Empty);

    /// <param name="value">An int, a float or a string.</param>
    public Save With(string key, object value) => new(Values.SetItem(key, value));

    public Save Without(string key) => new(Values.Remove(key));
}
