namespace Ziriv.Game.Progression;

/// <summary>The switch that ends advertising for good, and makes every video pay without being watched.</summary>
public static class NoAdsManager
{
    public const string IapId = "no_ads";

    private const string NoAdsStatePrefsKey = "NoAdsManager.noads_active";

    public static bool Disabled => RemoteConfig.init && RemoteConfig.configValues.no_ads_toggle != 1;

    public static int noads_popup_counter => RemoteConfig.configValues.no_ads_counter;

    public static bool GetAdBlock() => !Disabled && Global.IsSet(NoAdsStatePrefsKey);

    public static bool ShouldHideUI() => Disabled || Global.IsSet(NoAdsStatePrefsKey);

    public static void Bought() => Preferences.SetInt(NoAdsStatePrefsKey, 1);
}
