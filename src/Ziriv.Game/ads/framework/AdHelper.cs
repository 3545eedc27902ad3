using Orbix.Ads.Internal;

namespace Orbix.Ads;

/// <summary>The saved settings of advertising: the network to use, the content filter, and the versions that run without ads.</summary>
public static partial class AdHelper
{
    private const string SourceKey = "mediationSource";
    private const string FilterKey = "adContentFiltering";
    private const string NoAdsKey = "appVersionNoAds";

    public static bool currentAppVersionNoAds;

    /// <summary>The phone networks' test ads; <see cref="AdUtils.SetDebugAdsSettings"/> replaces it there.</summary>
    public static bool testModeEnabled = true;
    public static MediationSource mediationSource = MediationSource.adMob;
    public static AdContentFiltering adContentFiltering = AdContentFiltering.None;
    public static List<int> appVersionNoAds = [];

    public enum MediationSource { heyzap, adMob, ironsource }

    /// <summary>The most mature advertising that the player may be shown.</summary>
    public enum AdContentFiltering { None, G, PG, T, MA }

    public static MediationSource MediationSrc
    {
        get => mediationSource = Named(Preferences.GetString(SourceKey), StringComparison.Ordinal, MediationSource.adMob);
        set => Store(SourceKey, $"{mediationSource = value}");
    }

    /// <summary>A saved name that matches none keeps the filter in memory.</summary>
    public static AdContentFiltering AdContentFilteringVal
    {
        get => adContentFiltering = Named(Preferences.GetString(FilterKey), StringComparison.OrdinalIgnoreCase, adContentFiltering);
        set => Store(FilterKey, $"{adContentFiltering = value}");
    }

    /// <summary>Each code is saved with a comma after it, so the piece after the last one reads back as 0.</summary>
    public static List<int> AppVersionNoAds
    {
        get => appVersionNoAds = [.. Preferences.GetString(NoAdsKey).Split(',').Select(code => int.TryParse(code, out var number) ? number : 0)];
        set => Store(NoAdsKey, string.Concat((appVersionNoAds = [.. value]).Select(code => $"{code},")));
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
