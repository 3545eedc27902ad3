/*
 * Runs the start-up sequence as a chain of routines. OnStart starts Begin, which counts the
 * launch, schedules RestartPelqaCheck and starts Load. While Load waits in CheckForUpdate, the
 * repeating restart may stop it and start it anew. Once the check has passed and cancelled the
 * restart, Load initialises the services in a fixed order, loads the menu and may show the privacy
 * card. WaitForInterstitialCache then tries the entry ad and destroys the object.
 */
namespace Ziriv.Game.Core;

/// <summary>Brings every long-lived service up, one in each step, then loads the menu and removes itself.</summary>
public sealed class Loader : Behaviour
{
    public const string LaunchCountKey = "_SessionVostrel";
    public const string PrivacyKey = "PrivacyPolicy";

    public SceneObject pp = null!;
    public OneButtonPopupController pelqaPopup = null!;
    public string pelqaPopupErrorMessage =
        "To install the game update and proceed \nfurther, please make sure to log in to your \nGoogle Play account. It's necessary for a \nsmooth gaming experience!";
    public string pelqaPopupErrorButtonText = "Login";
    public AgeTagWindow ageTagWindow = null!;

    /// <summary>The app's start is counted once a process, however often the update check restarts the loading.</summary>
    private static bool isFirstLoad = true;

    private static Loader? up;

    private int session;
    private bool showAgeTag;
    private bool interstitialShowing;

    public void PPPlay()
    {
        Preferences.SetInt(PrivacyKey, 1);
        pp.SetActive(false);
        AnalyticsManager.privacy_sec_session();
    }

    /// <summary>Whether the title card is still on screen, which it stays for a while over the menu it has loaded.</summary>
    public static bool IsUp => up.IsAlive() && up.Owner.IsActive;

    public static void LoginToGPGS() => GameServicesManager.Instance.TryLogin(PelqaUpdateManager.Instance.Init);

    protected override void OnEnable() => up = this;

    protected override void OnStart() => StartRoutine(Begin);

    private static void CountLaunch()
    {
        if (isFirstLoad)
        {
            Global.IncreaseSessionCount();
            isFirstLoad = false;
        }

        var now = Clock.Now.Ticks;
        var isFirst = Global.InstallationDateTime == 0;
        // The lifetime grows by one on the first launch, and on a launch more than 24 hours after
        // the last action. If only launches wrote that time, starts at hours 0, 20 and 50 would
        // give 1, 1 and 2. The old time has to be read here, before the last line replaces it.
        Global.Player_lifetime += isFirst || now - Global.LastActionDateTime > TimeSpan.TicksPerDay ? 1 : 0;
        Global.InstallationDateTime = isFirst ? now : Global.InstallationDateTime;
        Global.LastActionDateTime = now;
    }

    private static void SetQualityLevel()
    {
        if (Preferences.GetInt(Global.SavedKeyNames.graphics) is >= 0 and <= 2 and var level)
        {
            // Saved levels 0, 1 and 2 become 0, 2 and 4; any other value leaves the quality as it
            // is.
            App.QualityLevel = 2 * level;
        }
    }

    /// <summary>The machine's language counts only until the player has one saved.</summary>
    private static void SetLanguage()
    {
        LanguageController.Init();
        if (Preferences.GetString(LanguageController.SavedKey) is { Length: > 0 } saved)
        {
            LanguageController.Choose(saved);
        }
        else
        {
            LocalizationManager.SwitchTo(LanguageController.LangVal(LanguageController.systemLangShort)); // Spoken, not saved: the menu's first run asks.
        }
    }

    private static IEnumerator OnePerStep(params Action[] steps)
    {
        foreach (var step in steps)
        {
            step();
            yield return null;
        }
    }

    private IEnumerator Begin()
    {
        yield return null;
        // Counted here and not in Load, which the update check may restart several times in one
        // run.
        Preferences.SetInt(LaunchCountKey, session = Preferences.GetInt(LaunchCountKey) + 1);
        // Load carries on after the menu has replaced this scene, so its object has to outlive the
        // change.
        Owner.KeepAcrossScenes();
        // Scheduled before Load starts, because CheckForUpdate cancels it; in the other order, a
        // check that ends at once could cancel too early and leave the restarts running.
        InvokeRepeating(RestartPelqaCheck, 1, 2);
        StartRoutine(Load);
    }

    private IEnumerator Load()
    {
        yield return CheckForUpdate();
        CountLaunch();
        CMPManager.Init();
        yield return null;
        AdManager.Instance.Init();
        yield return PassAgeGate();
        ShopManager.Instance.Init();
        yield return Wait.Until(() => ShopManager.Instance.iapList.Count > 0);
        NoAdsManager.RefreshNoAdsStatus();
        yield return FirebaseManager.InitCoroutine();
        // Actions joined with + share one step and run from left to right.
        yield return OnePerStep(
            GameServicesManager.Instance.Init,
            (Action)FacebookManager.Init + SetQualityLevel,
            (Action)SetLanguage + Global.SetLastActivity,
            Connectivity.Create,
            () => CreationHelper.SpawnScriptInstance<TimeManager>(),
            () => CreationHelper.SpawnScriptInstance<AnalyticsManager>(),
            () => CreationHelper.SpawnScriptInstance<Notifications>(),
            () => CreationHelper.SpawnScriptInstance<LiveOpsController>(),
            () => CreationHelper.SpawnScriptInstance<RemoteConfig>());
        yield return Wait.Until(() => RemoteConfig.init);
        yield return OnePerStep(AdImpressionTrack.Register, () => StandardRater.Instance.Init(), SingularManager.Init, DailyQuestsManager.Init, BillboardsManager.Init);
        yield return Scenes.Load(SceneFlow.Menu);
        MenuController.FindHighestStage();
        MenuController.FindHighestWonStage();
        // PPPlay ends this wait, as it saves the key and hides the card. The card is left out
        // while the session count is 1.
        if (Preferences.GetInt(PrivacyKey) == 0 && Global.SessionsCount != 1)
        {
            pp.SetActive(true);
            yield return Wait.Until(() => !pp.ActiveSelf);
        }

        foreach (var key in new[] { Global.SavedKeyNames.stageHardcore + 0, Global.SavedKeyNames.hardcoreProgress })
        {
            // A negative saved value is raised to 0: -1 becomes 0, while 3 stays 3.
            Preferences.SetInt(key, Math.Max(0, Preferences.GetInt(key)));
        }

        yield return WaitForInterstitialCache();
    }

    private IEnumerator CheckForUpdate()
    {
        if (Connectivity.Instance.IsInternetConnected)
        {
            var updates = PelqaUpdateManager.Instance;
            updates.Init();
            while (!updates.IsUpdateFinished)
            {
                // Error has to be polled, so each wait ends after half a second or as soon as the
                // check finishes. The manager does not repeat a failed request; RestartPelqaCheck
                // asks again while the popup stays up.
                var patience = Time.Now + 0.5f;
                yield return Wait.Until(() => updates.IsUpdateFinished || Time.Now >= patience);
                if (updates.Error != 0 && !updates.IsUpdateFinished && !pelqaPopup.Owner.ActiveSelf)
                {
                    pelqaPopup.Owner.SetActive(true);
                    (pelqaPopup.text.Text, pelqaPopup.button.Text) = (pelqaPopupErrorMessage, pelqaPopupErrorButtonText);
                }
            }
        }

        pelqaPopup.Owner.SetActive(false);
        // The rest of Load must not be restarted, or its services would be initialised again.
        CancelInvoke(RestartPelqaCheck);
    }

    private void RestartPelqaCheck()
    {
        // The running query and the current load are stopped first, so that the new Load does not
        // run beside them.
        PelqaUpdateManager.Instance.StopChecking();
        StopRoutine(Load);
        StartRoutine(Load);
    }

    private IEnumerator PassAgeGate()
    {
        yield return Wait.Until(() => AgeTagManager.isConfigSet);
        var showType = RemoteConfig.configValues.ageTaggingShowType;
        // Type 0 opens this gate at any launch, 1 and 2 only from the second: during the first,
        // LoaderScene asks on the way to the menu (1) or to another scene (2).
        if (showType == 0 || (showType is 1 or 2 && session > 1))
        {
            showAgeTag = AgeTagManager.MustAsk;
            yield return showAgeTag ? ageTagWindow.Ask() : null;
            AdManager.Instance.StartDelayedRequests();
        }
    }

    private IEnumerator WaitForInterstitialCache()
    {
        Global.loaderDone = true;
        AdManager.Instance.MarkSceneLoaded();
        yield return Wait.Until(() => AdManager.Instance.IsInitFinished() || AdManager.Instance.HasNothingToWaitFor);
        yield return ShowEntryIfPossible();
        Owner.Destroy();
    }

    private IEnumerator ShowEntryIfPossible()
    {
        // An ad must not greet a subscriber whose subscription is not yet known to spare them ads.
        if (!SubscriptionManager.disabled && ShopManager.IsInitialized && Connectivity.Instance.IsInternetConnected && !SubscriptionManager.refreshed)
        {
            yield return Wait.Until(() => SubscriptionManager.refreshed);
        }

        var ads = AdManager.Instance;
        // A limit of 0 skips both the loop and the ad. With a limit of 5, an ad found ready after
        // two waits leaves tries at 2 and is shown; five waits without one leave tries at 5, and
        // none is.
        var limit = ads.CanFetchToShowEntryInterstitial ? Math.Max(showAgeTag ? RemoteConfig.configValues.ageTaggingAdsTimeOut : 1, 1) : 0;
        var tries = 0;
        for (; tries < limit && !ads.CanShowEntryInterstitial; tries++)
        {
            yield return Wait.Seconds(1);
        }

        if (tries < limit)
        {
            AdManager.InterstitialDismissedEvent += EntryInterstitialClosed;
            interstitialShowing = ads.TryShowEntryInterstitial();
            // Ends at once if no ad was shown; otherwise EntryInterstitialClosed clears the flag.
            yield return Wait.Until(() => !interstitialShowing);
            // The event is static and would otherwise keep a reference to this loader after its
            // destruction.
            AdManager.InterstitialDismissedEvent -= EntryInterstitialClosed;
        }

        if (showAgeTag)
        {
            // Reports one less than the waits made, but not below 0: 5 gives 4, while 1 and 0 both
            // give 0.
            AnalyticsManager.ageTagAdsTimeOutVer0(Math.Max(tries - 1, 0));
        }

        ads.MarkLoaderFinished();
    }

    private void EntryInterstitialClosed(string id) => interstitialShowing = false;
}
