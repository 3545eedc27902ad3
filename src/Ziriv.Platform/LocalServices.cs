/*
 * Maps each service interface to a factory for its local implementation. Nothing is built until
 * Create runs a factory, and no instance is kept here: two calls for the same type build two
 * objects, so sharing one is up to the caller.
 */
namespace Ziriv.Platform;

/// <summary>The services that the game ships with. None of them leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>
    /// The compiler sees only Func&lt;object&gt;, so it does not check that a maker's object
    /// implements the interface it is filed under.
    /// </summary>
    private static readonly Dictionary<Type, Func<object>> Makers = new()
    {
        [typeof(IEngineAnalytics)] = () => new LocalEngineAnalytics(),
        [typeof(IMobileAnalytics)] = () => new LocalMobileAnalytics(),
        [typeof(IAttribution)] = () => new LocalAttribution(),
        [typeof(ISocialService)] = () => new LocalSocialService(),
        [typeof(IAdNetwork)] = () => new LocalAdNetwork(),
        [typeof(IBrowser)] = () => new LocalBrowser(),
        [typeof(IClipboard)] = () => new LocalClipboard(),
        [typeof(IOtherMusic)] = () => new LocalOtherMusic(),
        [typeof(INetwork)] = () => new LocalNetwork(),
        [typeof(IConsentService)] = () => new LocalConsentService(),
        [typeof(IGameService)] = () => new LocalGameService(),
        [typeof(ITimeServer)] = () => new LocalTimeServer(),
        [typeof(IUpdateService)] = () => new LocalUpdateService(),
        [typeof(IRemoteValues)] = () => new LocalRemoteValues(),
        [typeof(Orbix.Notifications.IDesktopNotifications)] = () => new Orbix.Notifications.LocalDesktopNotifications(),
    };

    /// <summary>
    /// The lookup is by exact type: an interface without an entry, or a concrete class such as
    /// LocalBrowser, gives null.
    /// </summary>
    public static object? Create(Type service) => Makers.GetValueOrDefault(service)?.Invoke();
}
