namespace Ziriv.Game.Progression;

/// <summary>The switch that ends advertising for good, and makes every video pay without being watched.</summary>
public static class NoAdsManager
{
    public const string NoAdsStatePrefsKey = "NoAdsManager.noads_active";
    public const string IapId = "no_ads";
    public const string BundleId = "noads";

    private static bool _noAdsActive;
    private static ShopItemParameters? _noads_iap;
    private static RemoteConfigValues? _remoteConfig;
    private static bool _remoteConfigWaiting;
    private static bool listening;

    /// <summary>Raised with the new state whenever no-ads comes into force or leaves it.</summary>
    public static event Action<bool>? OnNoAdStatusChanged;

    /// <summary>Switched off by the remote values; while it is, a taken no-ads has no effect.</summary>
    public static bool Disabled { get; set; }

    /// <summary>The menu offers the no-ads popup after every race whose count is a multiple of this.</summary>
    public static int noads_popup_counter { get; set; } = TSV.Instance.NoAdsCounter;

    /// <summary>The menu's no-ads button, while one is shown.</summary>
    public static NoAdsButton? button { get; set; }

    public static ShopItemParameters? noads_iap => _noads_iap is { iap_id: IapId } ? _noads_iap : _noads_iap = ShopManager.Instance.iapList.Find(item => item.bundle_id == BundleId);

    public static bool IsReady() => !string.IsNullOrEmpty(noads_iap?.iap_id);

    public static bool GetAdBlock() => !Disabled && _noAdsActive;

    public static bool ShouldHideUI() => Disabled || _noAdsActive;

    public static void UpdateNoAdsStatus(bool isActive)
    {
        if (isActive == _noAdsActive)
        {
            return;
        }

        _noAdsActive = isActive;
        OnNoAdStatusChanged?.Invoke(isActive);
        button?.Refresh();
    }

    /// <summary>Loads the state from the save once the shop's items are known, and listens for remote values from then on.</summary>
    public static void RefreshNoAdsStatus()
    {
        if (!listening)
        {
            listening = true;
            RemoteConfig.FetchConfigCompletedEvent += OnRemoteConfig;
            if (RemoteConfig.init)
            {
                OnRemoteConfig();
            }
        }

        UpdateNoAdsStatus(Preferences.GetInt(NoAdsStatePrefsKey) == 1);
        ApplyWaitingRemoteConfig();
    }

    public static void Bought()
    {
        Preferences.SetInt(NoAdsStatePrefsKey, 1);
        Preferences.Save();
        UpdateNoAdsStatus(true);
    }

    public static bool Buy() => noads_iap is { } item && ShopManager.Buy(item);

    public static string GetCost() => noads_iap is { } item ? ShopManager.GetPrice(item.bundle_id) : "";

    /// <summary>The offer goes off at once when the remote values say so; the counter waits until the item is known.</summary>
    private static void OnRemoteConfig()
    {
        _remoteConfig = RemoteConfig.configValues;
        _remoteConfigWaiting = true;
        if (_remoteConfig.no_ads_toggle != 1)
        {
            Disabled = true;
        }

        ApplyWaitingRemoteConfig();
    }

    private static void ApplyWaitingRemoteConfig()
    {
        if (!_remoteConfigWaiting || _remoteConfig is null || !IsReady())
        {
            return;
        }

        (Disabled, noads_popup_counter) = (_remoteConfig.no_ads_toggle != 1, _remoteConfig.no_ads_counter);
        (_remoteConfig, _remoteConfigWaiting) = (null, false);
        button?.Refresh();
    }
}
