namespace Orbix.Ads;

/// <summary>The saved settings of advertising: the network to use, the content filter, and the versions that run without ads.</summary>
public static partial class AdHelper
{
    private const string SourceKey = "mediationSource";
    private const string FilterKey = "adContentFiltering";
    private const string NoAdsKey = "appVersionNoAds";

    public static bool currentAppVersionNoAds;

    public enum MediationSource { heyzap, adMob, ironsource }

    /// <summary>The most mature advertising that the player may be shown.</summary>
    public enum AdContentFiltering { None, G, PG, T, MA }

    public static MediationSource MediationSrc
    {
        get => Named(Preferences.GetString(SourceKey), StringComparison.Ordinal, MediationSource.adMob);
        set => Store(SourceKey, $"{value}");
    }

    public static AdContentFiltering AdContentFilteringVal
    {
        get => Named(Preferences.GetString(FilterKey), StringComparison.OrdinalIgnoreCase, AdContentFiltering.None);
        set => Store(FilterKey, $"{value}");
    }

    public static IEnumerable<int> AppVersionNoAds
    {
        get => Preferences.GetString(NoAdsKey).Split(',').Where(code => int.TryParse(code, out _)).Select(int.Parse);
        set => Store(NoAdsKey, string.Concat(value.Select(code => $"{code},")));
    }

    public static bool IsConnected() => AdParameters.current.isConnected();

    public static bool AgeTagFinished() => AdParameters.current.ageTagFinished();

    internal static T Named<T>(string? name, StringComparison comparison, T fallback) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(member => $"{member}".Equals(name, comparison), fallback);

    internal static void Store(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }
}
