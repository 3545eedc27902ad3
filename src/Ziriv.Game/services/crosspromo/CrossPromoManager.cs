namespace Ziriv.Game.Services;

/// <summary>The promotion of two other games of ours: a reward the first time each is opened, and the switch and the trigger from the remote values.</summary>
public sealed class CrossPromoManager : Behaviour
{
    public const string RewardPrefsKeyBase = "CrossPromoManager.RewardClaimed.Promo";
    public const int PromoCount = 2;

    /// <summary>The fixed event code of each promo.</summary>
    private static readonly string[] EventCodes = ["g204", "h317"];

    public CrossPromoButton? button;
    public RemoteConfigValues? remoteConfig;
    public bool remoteConfigWaiting;

    public static CrossPromoManager? Instance { get; private set; }

    public int crosspromo_popup_trigger { get; private set; }

    public bool Disabled { get; private set; }

    public static string? GetRewardPrefsKey(int id) => id is >= 0 and < PromoCount ? $"{RewardPrefsKeyBase}{id}" : null;

    public static bool IsRewardClaimed(int id) => GetRewardPrefsKey(id) is not { } key || Preferences.GetInt(key) == 1;

    public static void SetRewardClaimed(int id)
    {
        if (GetRewardPrefsKey(id) is { } key)
        {
            Preferences.SetInt(key, 1);
        }
    }

    public static string GetAppName(int id) => TSV.Instance.GetCrossPromoAppName(id);

    public static int GetReward(int id) => TSV.Instance.GetCrossPromoHardReward(id);

    public static void SendAnalyticsEvent(int id)
    {
        if (id is >= 0 and < PromoCount)
        {
            AnalyticsManager.crosspromo(EventCodes[id]);
        }
    }

    public bool ShouldHideUI() => Disabled;

    /// <summary>Whether the menu may offer the popup by itself after so many races: after the trigger's race alone, while switched on.</summary>
    public bool IsDue(int races) => crosspromo_popup_trigger > 0 && !Disabled && races == crosspromo_popup_trigger;

    /// <summary>Opens the promo's page while online; offline nothing happens at all.</summary>
    public bool Play(int id)
    {
        if (!Connectivity.Instance.IsInternetConnected)
        {
            return false;
        }

        var link = TSV.Instance.GetCrossPromoAppLink(id);
        SendAnalyticsEvent(id);
        WebLink.Open(link, "[CrossPromoManager] ");
        return true;
    }

    public void AddReward(int id, Vector3 position)
    {
        ShopManager.CreditBalance(GetReward(id), SourceOfFunds.game, CurrencyType.hard, true, flyFrom: position);
        SetRewardClaimed(id);
    }

    public void SetRemoteConfig()
    {
        remoteConfig = RemoteConfig.configValues;
        if (remoteConfig is not null)
        {
            remoteConfigWaiting = true;
            StartRoutine(ApplyRemoteConfig());
        }

        if (RemoteConfig.configValues.crosspromo_switch != "on")
        {
            Disabled = true;
            RefreshButton();
        }
    }

    public IEnumerator ApplyRemoteConfig()
    {
        while (!IsReady())
        {
            yield return null;
        }

        Disabled = remoteConfig!.crosspromo_switch != "on";
        RefreshButton();
        crosspromo_popup_trigger = remoteConfig.crosspromo_trigger;
        (remoteConfig, remoteConfigWaiting) = (null, false);
    }

    public bool IsReady() => ShopManager.Instance.IsAlive();

    public void RefreshButton()
    {
        if (button.IsAlive() && button.Owner.IsActive)
        {
            button.Refresh();
        }
    }

    /// <summary>
    /// The manager lives in the menu, which opens after the values were applied, so it would never hear the event that
    /// announced them: it takes them on waking when they are already there.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        crosspromo_popup_trigger = RemoteConfig.configValues.crosspromo_trigger;
        RemoteConfig.FetchConfigCompletedEvent += SetRemoteConfig;
        if (RemoteConfig.init)
        {
            SetRemoteConfig();
        }
    }

    protected override void OnDestroy()
    {
        RemoteConfig.FetchConfigCompletedEvent -= SetRemoteConfig;
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
