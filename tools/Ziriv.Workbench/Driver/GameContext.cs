using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Ziriv.Workbench;

/// <summary>
/// A private copy of the game's assemblies, and so of all its statics. The engine and the art are shared with the
/// caller; code that needs the game's own types is carried across with <see cref="Carry"/>.
/// </summary>
/// <remarks>
/// A copy that can be unloaded gives its memory back once its game has ended, but the runtime never tiers such code:
/// each method is compiled once, fully optimised, which makes a launch several times slower. So copies are unloaded
/// only in a process whose compiler makes quick code throughout (<c>DOTNET_JITMinOpts=1</c>), as the test run's
/// settings ask: it launches the game well over a thousand times. The workbench's commands, the benchmark among them,
/// compile as a player's game does and keep their copies.
/// </remarks>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: Unloads)
{
    public static readonly bool Unloads = Environment.GetEnvironmentVariable("DOTNET_JITMinOpts") == "1";

    private static readonly string[] Private = ["Ziriv.Platform", "Ziriv.Game", "Ziriv.Content", "Ziriv.Sheets", "Ziriv.Workbench", "Ziriv.Tests"];

    /// <summary>The same lambda in this copy, with the values that it has captured.</summary>
    public T Carry<T>(T lambda) where T : Delegate
    {
        var method = (MethodInfo)LoadFromAssemblyName(lambda.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(lambda.Method.MetadataToken)!;
        return method.CreateDelegate<T>(lambda.Target is null ? null : CopyClosure(lambda.Target, method.DeclaringType!));
    }

    /// <summary>Lets the copy go once nothing uses it any more, where this host unloads copies.</summary>
    public void Release()
    {
        if (Unloads)
        {
            Unload();
        }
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
