using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Ziriv.Workbench;

/// <summary>
/// The game's statics that may hold what a launch built: its world, scenes, windows and tables. Every copy of the game
/// has the same ones, so they are listed once, from the caller's own copy, and each finished copy only empties them.
/// </summary>
internal static class HeldStatics
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Game = ["Ziriv.Platform", "Ziriv.Game", "Ziriv.Content"];

    private static readonly Lazy<Holder[]> Holders = new(List);

    /// <summary>
    /// Empties the statics of a copy whose launch is over. A type that the copy never used is made on the spot, and if it
    /// can't be made without the world, it holds nothing.
    /// </summary>
    public static void Clear(IEnumerable<Assembly> copy)
    {
        var loaded = copy.ToDictionary(assembly => assembly.GetName().Name!);
        foreach (var holder in Holders.Value)
        {
            if (!loaded.TryGetValue(holder.Assembly, out var assembly) || assembly.GetType(holder.Type) is not { } type)
            {
                continue;
            }

            for (var step = 0; step < holder.Depth; step++)
            {
                type = type.BaseType!;
            }

            try
            {
                foreach (var name in holder.Fields)
                {
                    type.GetField(name, Declared)!.SetValue(null, null);
                }

                if (holder.Fixed.Length > 0)
                {
                    Clearer(type, holder.Fixed)();
                }
            }
            catch (Exception exception) when (exception is TypeInitializationException or TargetInvocationException)
            {
            }
        }
    }

    /// <summary>Where a type's statics are: a generic type has them in each of its closed forms, which the singletons name as their bases.</summary>
    private sealed record Holder(string Assembly, string Type, int Depth, string[] Fields, string[] Fixed);

    private static Holder[] List()
    {
        var holders = new List<Holder>();
        var seen = new HashSet<Type>();
        foreach (var name in Game)
        {
            foreach (var type in TypesOf(AssemblyLoadContext.Default.LoadFromAssemblyName(new AssemblyName(name))))
            {
                if (type.IsDefined(typeof(CompilerGeneratedAttribute)))
                {
                    continue;
                }

                var depth = 0;
                for (var owner = type; owner is not null && Game.Contains(owner.Assembly.GetName().Name); owner = owner.BaseType, depth++)
                {
                    var fields = owner.ContainsGenericParameters || !seen.Add(owner)
                        ? []
                        : owner.GetFields(Declared).Where(field => !field.IsLiteral && !field.FieldType.IsValueType && MayHold(field.FieldType)).ToList();
                    if (fields.Count > 0)
                    {
                        holders.Add(new(name, type.FullName!, depth, [.. fields.Where(field => !field.IsInitOnly).Select(field => field.Name)],
                            [.. fields.Where(field => field.IsInitOnly).Select(field => field.Name)]));
                    }
                }
            }
        }

        return [.. holders];
    }

    /// <summary>Text and plain values can't lead to a launch's objects.</summary>
    private static bool MayHold(Type type) => type switch
    {
        _ when type == typeof(string) || type == typeof(Type) || type.IsPrimitive || type.IsEnum || type.IsPointer => false,
        { IsArray: true } => MayHold(type.GetElementType()!),
        { IsValueType: true, IsGenericType: true } when type.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal) => type.GenericTypeArguments.Any(MayHold),
        _ => true,
    };

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Read-only statics can be emptied only by code, which the runtime lets through as nobody checks it.</summary>
    private static Action Clearer(Type type, string[] fields)
    {
        var method = new DynamicMethod($"Clear{type.Name}", null, Type.EmptyTypes, type.Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldnull);
            code.Emit(OpCodes.Stsfld, type.GetField(field, Declared)!);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }
}
