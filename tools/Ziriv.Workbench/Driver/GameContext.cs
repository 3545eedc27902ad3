using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Ziriv.Workbench;

/// <summary>
/// A private copy of the game's assemblies, and so of all its statics. The engine and the art are shared with the
/// caller; code that needs the game's own types is carried across with <see cref="Carry"/>. It is never unloaded.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext
{
    private static readonly string[] Private = ["Ziriv.Platform", "Ziriv.Game", "Ziriv.Content", "Ziriv.Sheets", "Ziriv.Workbench", "Ziriv.Tests"];

    private readonly (Func<string, string> FolderOf, bool Compiled) code = CodeFolders.Next();

    /// <summary>The same lambda in this copy, with the values that it has captured.</summary>
    public T Carry<T>(T lambda) where T : Delegate
    {
        var method = (MethodInfo)LoadFromAssemblyName(lambda.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(lambda.Method.MetadataToken)!;
        return method.CreateDelegate<T>(lambda.Target is null ? null : CopyClosure(lambda.Target, method.DeclaringType!));
    }

    /// <summary>
    /// Lets the collector take what this copy built, once nothing of it will run again: its code stays loaded, but the
    /// game's statics let go of the world, its scenes and its tables, which would otherwise live as long as the test host.
    /// </summary>
    /// <remarks>
    /// That runs the initialisers of the types that the launch never used. On compiled code it costs a few milliseconds;
    /// a copy that compiles as it goes would compile them all, which costs more than the memory is worth.
    /// </remarks>
    public void Release()
    {
        if (code.Compiled)
        {
            HeldStatics.Clear(Assemblies);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        Private.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(code.FolderOf(name.Name!), $"{name.Name}.dll")) : null;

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
