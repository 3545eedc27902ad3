/*
 * Walks a component tree by reflection, working out each component type's required reference
 * fields once, then reading them on each instance and logging those left empty.
 */
using System.Reflection;

namespace Ziriv.Workbench;

/// <summary>Logs an error for every public, non-nullable field of a component that its scene or template left unset.</summary>
public sealed class WiringCheck
{
    /// <summary>
    /// Neither this context nor the dictionary below is thread-safe, so one check must not run on
    /// two threads at once.
    /// </summary>
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, FieldInfo[]> wires = [];

    public void Inspect(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var field in WiresOf(component.GetType()).Where(field => IsUnset(field, component)))
            {
                Log.Error($"[WiringCheck] {component.GetType().Name}.{field.Name} is not set on {component.Owner}");
            }
        }
    }

    /// <summary>
    /// An array typed Component[] holding one null counts as unset, but the same contents in
    /// Component?[] pass, as does an empty array.
    /// </summary>
    private bool IsUnset(FieldInfo field, Component component) => field.GetValue(component) switch
    {
        null => true,
        object?[] items => items.Contains(null) && nullability.Create(field).ElementType?.ReadState == NullabilityState.NotNull,
        _ => false,
    };

    /// <summary>
    /// Value types are skipped because they can't be null, except Nullable, which is optional
    /// anyway.
    /// </summary>
    private FieldInfo[] WiresOf(Type type) => wires.TryGetValue(type, out var known) ? known : wires[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull),
    ];
}
