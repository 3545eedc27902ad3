using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Ziriv.Workbench;

/// <summary>
/// A private copy of the game's assemblies, and so of all its statics. The engine and the art are shared with the
/// caller; code that needs the game's own types is carried across with <see cref="Carry"/>. It is never unloaded: a copy costs a few
/// megabytes, and only such code gets the quick first compilation.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext
{
    private static readonly string[] Private = ["Ziriv.Platform", "Ziriv.Game", "Ziriv.Content", "Ziriv.Sheets", "Ziriv.Workbench", "Ziriv.Tests"];

    /// <summary>The same lambda in this copy, with the values that it has captured.</summary>
    public T Carry<T>(T lambda) where T : Delegate
    {
        var method = (MethodInfo)LoadFromAssemblyName(lambda.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(lambda.Method.MetadataToken)!;
        return method.CreateDelegate<T>(lambda.Target is null ? null : CopyClosure(lambda.Target, method.DeclaringType!));
    }

    protected override Assembly? Load(AssemblyName name) =>
        Private.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    private static object CopyClosure(object closure, Type twin)
    {
        const BindingFlags instanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var copy = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var field in twin.GetFields(instanceFields))
        {
            field.SetValue(copy, closure.GetType().GetField(field.Name, instanceFields)!.GetValue(closure) switch
            {
                null => null,
                var shared when field.FieldType.IsInstanceOfType(shared) => shared,
                Enum choice when field.FieldType.IsEnum => Enum.ToObject(field.FieldType, choice),
                var outer when field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(outer, field.FieldType),

                // Lambdas of one method share a closure, so it may hold things, such as the player, that this one never uses.
                _ => null,
            });
        }

        return copy;
    }
}
