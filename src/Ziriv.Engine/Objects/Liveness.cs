using System.Diagnostics.CodeAnalysis;

namespace Ziriv.Engine;

/// <summary>The one test for "is it still there", through interfaces too.</summary>
public static class Liveness
{
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or IMortal { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed: <c>rival.OrNull()?.Stop()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
