namespace Orbix.Ads.Internal;

/// <summary>Makes the run's one adapter by its class name, if this build carries it.</summary>
public static class ModuleManager
{
    private static readonly Dictionary<string, Func<IAdSetter>> Makers = new() { [typeof(IronSourceManager).FullName!] = () => new IronSourceManager() };

    public static IAdSetter? adSetter { get; private set; }

    public static string ClassNameOf(AdHelper.MediationSource source) => source switch
    {
        AdHelper.MediationSource.heyzap => "Orbix.Ads.Internal.HeyzapManager",
        AdHelper.MediationSource.ironsource => "Orbix.Ads.Internal.IronSourceManager",
        _ => "Orbix.Ads.Internal.AdMobManager",
    };

    public static bool InitModule(string moduleManagerClassName) =>
        adSetter is null && (adSetter = Makers.GetValueOrDefault(moduleManagerClassName)?.Invoke()) is not null;
}
