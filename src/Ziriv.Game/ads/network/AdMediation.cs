/*
 * Keeps the choice of network and the ad-free version codes as text in the preferences, so both
 * outlast the run, and parses them again on each read.
 */
namespace Orbix.Ads.Internal;

/// <summary>What the configuration last said about the network to use, and about the versions that run without one.</summary>
public static class AdMediation
{
    private const string SourceKey = "mediationSource";
    private const string NoAdsKey = "appVersionNoAds";

    public enum MediationSource { heyzap, adMob, ironsource }

    public static MediationSource Source
    {
        get => Named(Preferences.GetString(SourceKey), StringComparison.Ordinal);
        set => Store(SourceKey, $"{value}");
    }

    public static IEnumerable<int> AppVersionNoAds
    {
        // Each code is stored with a comma after it, so 12 and 15 become "12,15,"; the empty piece
        // after the last comma fails to parse and is dropped.
        get => Preferences.GetString(NoAdsKey).Split(',').Where(code => int.TryParse(code, out _)).Select(int.Parse);
        set => Store(NoAdsKey, string.Concat(value.Select(code => $"{code},")));
    }

    /// <summary>
    /// A null or unknown name gives adMob.
    /// </summary>
    public static MediationSource Named(string? name, StringComparison comparison) =>
        Enum.GetValues<MediationSource>().FirstOrDefault(source => $"{source}".Equals(name, comparison), MediationSource.adMob);

    private static void Store(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }
}
