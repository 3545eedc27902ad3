using System.Reflection;

namespace Orbix.Ads.Internal;

/// <summary>Makes the run's one adapter by its class name, if this build carries it, and hooks handlers to its listener's events by name.</summary>
public static class ModuleManager
{
    public const string LogTag = "[OrbixAdsModuleManager] ";

    private static readonly Dictionary<string, Func<IAdSetter>> Makers = new() { [typeof(IronSourceManager).FullName!] = () => new IronSourceManager() };

    /// <summary>The network listeners that this build carries, each with its events by name.</summary>
    private static readonly Dictionary<string, IReadOnlyDictionary<string, Action<Delegate>>> Listeners = new()
    {
        [typeof(IronSourceAdsListener).FullName!] = IronSourceAdsListener.Events,
    };

    public static object? classInstance { get; private set; }

    public static IAdSetter? adSetter { get; private set; }

    public static string ClassNameOf(AdHelper.MediationSource source) => source switch
    {
        AdHelper.MediationSource.heyzap => "Orbix.Ads.Internal.HeyzapManager",
        AdHelper.MediationSource.ironsource => "Orbix.Ads.Internal.IronSourceManager",
        _ => "Orbix.Ads.Internal.AdMobManager",
    };

    /// <summary>One module per run: a second call, or a class that this build lacks, fails.</summary>
    public static bool InitModule(string moduleManagerClassName)
    {
        if (adSetter is not null || !Makers.TryGetValue(moduleManagerClassName, out var make))
        {
            Logger.Log(LogTag, $"Init of module: {moduleManagerClassName} failed.");
            return false;
        }

        classInstance = adSetter = make();
        Logger.Log(LogTag, $"Init of module: {moduleManagerClassName} success.");
        return true;
    }

    public static IAdSetter? GetModuleIAdSetter() => adSetter;

    /// <summary>Adds to the named class's event of that name a handler that calls the handler's method on the instance.</summary>
    /// <exception cref="InvalidOperationException">The class or its event is not in this build.</exception>
    public static void HookUpDelegate(string className, string eventName, Delegate handler, object classInstance)
    {
        if (!Listeners.TryGetValue(className, out var events) || !events.TryGetValue(eventName, out var add))
        {
            throw new InvalidOperationException($"{LogTag}No event {eventName} on {className}.");
        }

        if (handler.Method.ReturnType != typeof(void))
        {
            throw new InvalidOperationException("Delegate has a return type.");
        }

        add(Delegate.CreateDelegate(handler.GetType(), classInstance, GetMethodInfo(handler)));
    }

    public static MethodInfo GetMethodInfo(Delegate handler) => handler.Method;
}
