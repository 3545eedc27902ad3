/*
 * Brings the ad framework up in stages and lets start-up poll how far it has got.
 * Init(AdParameters) puts the parameters and the configuration at hand into force, then starts two
 * routines: one fetches the age gate's rules, the other waits for the downloaded configuration,
 * for those rules and for the gate to finish before it sets up the network adapter.
 * MarkSceneLoaded starts the countdowns that limit the wait for an interstitial and for custom
 * preferences. It needs the handler that Init creates, as do the counters and RefreshSubConfig, so
 * Init comes before them.
 */
using Orbix.Ads.Internal;
using Orbix.ProjectPluginParameters;

namespace Orbix.Ads;

/// <summary>The face of the ad framework: brings up the configuration and the network, and tells start-up when it may go on.</summary>
public abstract partial class AdManagerBase<T> : Singleton<T> where T : AdManagerBase<T>, new()
{
    public const string VodAdiVersion = "v3.0.0b";

    /// <summary>The manager has been destroyed, and no other will be made in this run.</summary>
    public static bool applicationIsQuitting;

    public bool adSetterInitialized;
    public bool isUsingCustomPrefs;
    public Action<string, string>? customSaveDelegate;
    public Func<string, string?>? customLoadDelegate;

    /// <summary>
    /// Null until InitAdMediationSource has set an adapter up, and it stays null if this version
    /// runs without ads or no module loads.
    /// </summary>
    private IAdSetter? adSetter;
    private AgeTagManager ageTagManager = null!;
    private AdConfigHandler configHandler = null!;
    /// <summary>
    /// Seconds left, where below zero means timed out. The zero held before UpdateTimeouts runs
    /// therefore still counts as waiting.
    /// </summary>
    private float snrTimeoutLeft;
    private float customPrefsTimeoutLeft;

    public static bool IsConnected => AdHelper.IsConnected();

    public virtual bool AdsEnabled => !AdHelper.currentAppVersionNoAds;

    /// <summary>
    /// Jumps to 1 when the synchronous part of Init ends. The routines started there may still be
    /// waiting, so it does not show that a network is up.
    /// </summary>
    public float InitProgress { get; private set; }

    private bool ageTagReady;

    public bool HasNetwork => adSetter is not null;

    /// <summary>The plug-in parameters that name a rewarded slot's ad unit, by key.</summary>
    public static Dictionary<string, string> LoadRewardedVideoAdUnitIds() => ParameterManager.Instance.GetAll(key => key.Contains(AdParameters.rewardedVideoPrefix));

    public static bool ArrayContains<T1>(T1[] array, T1 element) => array.Contains(element);

    /// <summary>
    /// The final configuration is in force and has no country group for this player: no sub-configuration will come, so
    /// <see cref="IsInitFinished"/> stays false and start-up must not wait for it.
    /// </summary>
    public bool HasNothingToWaitFor => ageTagReady && configHandler is { IsConfigReady: false };

    private bool IsConfigReadyOrTimedOut => configHandler is { IsConfigDownloaded: true };

    private bool ArePrefsReadyOrTimedOut => customPrefsTimeoutLeft < 0 || configHandler.prefsReady;

    /// <summary>
    /// Four things end this wait: the countdown, a cached interstitial, a downloaded configuration
    /// with the entry interstitial off, or an adapter already switched to its in-game unit.
    /// </summary>
    private bool IsInitialInterstitialCachedOrTimedOut => snrTimeoutLeft < 0 || IsInterstitialReady
        || (IsConfigReadyOrTimedOut && !configHandler.IsEntryInterstitialEnabled) || adSetter?.IsIngameInterstitialMain() == true;

    public bool IsAgeTagManagerReady() => ageTagReady;

    /// <summary>Whether start-up may turn to the entry interstitial; never before a sub-configuration has been chosen.</summary>
    public bool IsInitFinished() => configHandler is { IsConfigReady: true }
        && (!AdsEnabled || (IsInitialInterstitialCachedOrTimedOut && ArePrefsReadyOrTimedOut && IsConfigReadyOrTimedOut));

    /// <summary>Replaces the parameters in force, as set-up does in its turn.</summary>
    public static void SetTestMode(bool option) => AdParameters.current = new AdParameters { debugAdsEnabled = option, logsEnabled = option };

    public static bool IsTestMode() => AdParameters.current.debugAdsEnabled;

    /// <summary>
    /// Applied in Init with the configuration at hand and again after the download, so that
    /// InitAdMediationSource picks the network and checks the ad-free versions by the later one.
    /// </summary>
    public static void SetConfig(AdConfig config)
    {
        SetAppVersionNoAds(config);
        SetAdMediationSource(config.mediationSwitch);
    }

    public static void SetAppVersionNoAds(AdConfig config) => AdHelper.AppVersionNoAds = config.appVersionNoAds;

    public static void SetAdMediationSource(string? name) => AdHelper.MediationSrc = AdHelper.Named(name, StringComparison.OrdinalIgnoreCase, AdHelper.MediationSource.adMob);

    /// <summary>A known rating in the age gate's document replaces the one that the game shipped with.</summary>
    public static void CheckESRB()
    {
        if (AgeTagManager.currentConfig.ESRB is { } rating && AgeTagManager.esrbToAge.ContainsKey(rating))
        {
            AdParameters.current.applicationContentRating = rating;
        }
    }

    public static string GetCurrentLocale() => AdParameters.current.mockLocale ?? App.Locale;

    public abstract void Init();

    public void Init(AdParameters adParameters)
    {
        ageTagManager = Owner.Add<AgeTagManager>();
        AdUtils.CheckPlatform();
        AdParameters.current = adParameters;
        // Reads AdParameters.current, so it must follow the assignment above.
        AdUtils.SetDebugAdsSettings();
        configHandler = AdConfigHandler.Create(Owner);
        configHandler.currentLocale = GetCurrentLocale();
        SetConfig(configHandler.config);
        RefreshSubConfig();
        if (isUsingCustomPrefs)
        {
            configHandler.SetCustomPrefsMethods(customSaveDelegate!, customLoadDelegate!);
        }
        else
        {
            LoadCounters();
        }

        StartRoutine(SetAgeTagConfig);
        StartRoutine(SetConfigWhenReady);
        InitProgress = 1;
    }

    public void MarkSceneLoaded()
    {
        configHandler.firstSceneLoaded = true;
        configHandler.downloader.StartRemoteTimeout();
        StartRoutine(UpdateTimeouts);
    }

    public void SetConfigUrl(string url)
    {
        if (AdParameters.current.waitForConfigUrl)
        {
            var downloader = configHandler.downloader;
            // A malformed address leaves the earlier one in place, and the download starts all the
            // same.
            downloader.configUrl = Uri.IsWellFormedUriString(url, UriKind.RelativeOrAbsolute) ? url : downloader.configUrl;
            downloader.StartDownloadNewConfig();
        }
    }

    /// <summary>Keeps the counters elsewhere than in the preferences. Must come before set-up.</summary>
    public void SetCustomPrefsMethods(Action<string, string> saveMethod, Func<string, string?> loadMethod) =>
        (isUsingCustomPrefs, customSaveDelegate, customLoadDelegate) = (true, saveMethod, loadMethod);

    public void MarkCustomPrefsReady()
    {
        configHandler.prefsReady = true;
        if (isUsingCustomPrefs)
        {
            // LoadCounters also adds a session, so a second call in the same run would count one
            // more.
            LoadCounters();
        }
    }

    public void SetMaxAdContentRating(AdHelper.AdContentFiltering value)
    {
        AdHelper.AdContentFilteringVal = value;
        RefreshSubConfig();
    }

    public void RefreshSubConfig()
    {
        configHandler.RefreshSubConfig();
        // Init comes through here before any adapter exists, and adSetter is then used without a
        // null check, so IsReadyForRequests must be false while it is null. A request is made only
        // when the in-game unit is the main one and nothing is loaded for it.
        if (IsReadyForRequests && AdsEnabled && configHandler.AreAnyIngameInterstitialsActive && adSetter.IsIngameInterstitialMain() && !adSetter.IsInterstitialLoaded())
        {
            EnqueueInterstitialRequest();
        }
    }

    public void IncrementCountersForTrigger(string triggerName, int amount = 1) => configHandler?.IncrementCountersForTrigger(triggerName, amount);

    public int GetCounterValue(string name) => configHandler.GetCounterValue(name);

    public int GetSnrIngameTimeout() => configHandler.config.snrIngameTimeout;

    public int GetSnrRewardedTimeout() => configHandler.config.snrRewardedTimeout;

    protected override void OnUpdate() => adSetter?.OnUpdate();

    protected override void OnAppPause(bool paused) => adSetter?.OnAppPause(paused);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyInternal();
        adSetter?.OnDestroy();
    }

    /// <summary>
    /// An override has to call this one, or applicationIsQuitting stays false after the manager is
    /// destroyed.
    /// </summary>
    protected virtual void OnDestroyInternal() => applicationIsQuitting = true;

    private static IEnumerator WaitFor(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    /// <summary>Runs beside the download of the ad configuration: start-up waits for the gate's rules before that download's time limit begins.</summary>
    private IEnumerator SetAgeTagConfig()
    {
        ageTagManager.DownloadAndSetConfig(() => IsConnected);
        yield return WaitFor(() => AgeTagManager.isConfigSet);
        CheckESRB();
    }

    private static IAdSetter? LoadModule()
    {
        if (ModuleManager.InitModule(ModuleManager.ClassNameOf(AdHelper.MediationSrc)))
        {
            return ModuleManager.adSetter;
        }

        // The recursion through FallbackToAdmob ends after one step, because the fallback makes
        // adMob the source. With ironsource configured but absent, adMob is tried next, and if
        // that is absent too the result is null and no adapter is set.
        return AdHelper.MediationSrc == AdHelper.MediationSource.adMob ? null : FallbackToAdmob(AdHelper.MediationSrc);
    }

    /// <summary>The network that this build lacks gives way to the default one, for this run and, saved, until the configuration says otherwise.</summary>
    private static IAdSetter? FallbackToAdmob(AdHelper.MediationSource medSrc)
    {
        SetAdMediationSource("admob");
        return LoadModule();
    }

    private void LoadCounters()
    {
        configHandler.LoadAdPrefs();
        configHandler.IncrementSessionCounter();
    }

    private IEnumerator SetConfigWhenReady()
    {
        yield return WaitFor(() => configHandler.IsConfigDownloaded);
        configHandler.RefreshConfig();
        yield return WaitFor(() => AgeTagManager.isConfigSet);
        SetConfig(configHandler.config);
        // No yield lies between this and RefreshSubConfig, so a start-up that polls
        // HasNothingToWaitFor does not see the flag before the sub-configuration has been
        // refreshed. The flag says that the gate's rules are in, not that the gate is finished.
        ageTagReady = true;
        RefreshSubConfig();
        yield return WaitFor(AdHelper.AgeTagFinished);
        InitAdMediationSource();
    }

    private void InitAdMediationSource()
    {
        var parameters = AdParameters.current;
        AdHelper.currentAppVersionNoAds = AdHelper.AppVersionNoAds.Contains(VersionChecker.GetBundleVersionCode());
        if (AdHelper.currentAppVersionNoAds)
        {
            return;
        }

        // The listener must be on the owner before an adapter is made, since MockAdSetter requires
        // it in its constructor.
        var listener = Owner.Get<AdsListener>() ?? Owner.Add<AdsListener>();
        if ((parameters.mockLocale is null ? LoadModule() : new MockAdSetter(Owner)) is not { } setter)
        {
            return;
        }

        if (setter is not MockAdSetter)
        {
            // Comes after LoadModule because a fallback there changes the source by which Init
            // picks the class to hook. The mock needs no hooks: it calls the relays itself.
            listener.Init();
        }

        ListenForEvents();
        // A tablet needs both a diagonal above 6 inches and a width above 728. A 720 by 1280
        // screen measures about 1469 / 170 = 8.6 inches but is too narrow, so it gets the phone
        // banner.
        var bannerAdUnitId = AdUtils.IsTablet() ? parameters.tabletBannerAdUnitId : parameters.phoneBannerAdUnitId;
        setter.Init(parameters.appId, parameters.entryInterstitialAdUnitId, parameters.ingameInterstitialAdUnitId, parameters.rewardedVideoAdUnitId, bannerAdUnitId);
        // Done before the initial requests, so that the first interstitial fetched is the in-game
        // unit. The switch also ends the wait for the entry interstitial.
        if (!configHandler.IsEntryInterstitialEnabled)
        {
            setter.SwitchMainInterstitialToIngame();
        }

        (adSetter, adSetterInitialized) = (setter, true);
        if (!parameters.delayInitialRequests || triedDelayedRequestsWithNoSetter)
        {
            RequestInitialAds();
        }
    }

    private IEnumerator UpdateTimeouts()
    {
        // Read once, so a configuration that arrives later does not change a countdown already
        // running.
        snrTimeoutLeft = configHandler.config.snrTimeout;
        customPrefsTimeoutLeft = isUsingCustomPrefs ? configHandler.config.customPrefsTimeout : 0;
        while (IsConnected)
        {
            if (IsInitialInterstitialCachedOrTimedOut && ArePrefsReadyOrTimedOut)
            {
                yield break;
            }

            // Each countdown stands still once its own condition is met. With a limit of 5 and
            // frames of 0.5 seconds, ten frames bring it to 0, which is still waiting, and the
            // eleventh to -0.5, which is timed out.
            snrTimeoutLeft -= IsInitialInterstitialCachedOrTimedOut ? 0 : Time.RealDelta;
            customPrefsTimeoutLeft -= ArePrefsReadyOrTimedOut ? 0 : Time.RealDelta;
            yield return null;
        }

        // Reached only when the connection is gone: nothing more can be expected, so both waits
        // end at once.
        snrTimeoutLeft = customPrefsTimeoutLeft = -1;
    }
}
